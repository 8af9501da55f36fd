namespace Grovemark.Protocol.Relay;

/// <summary>
/// The sending half of a reliable stream: cuts it into numbered segments and repeats each until it is acknowledged.
/// A lost segment holds up all behind it for a round trip, so on a link that has lately lost one, each goes out twice.
/// </summary>
internal sealed class StreamSender
{
    /// <summary>Segments in flight. One acknowledgement mask covers them all.</summary>
    public const int Window = 32;
    public const int MaxSegmentBytes = 1100;

    private const int SegmentHeaderBytes = 4;
    private const double LossMemorySeconds = 10;

    private readonly WireWriter _waiting = new();
    private readonly Segment[] _segments = [.. Enumerable.Range(0, Window).Select(_ => new Segment())];
    private readonly Queue<int> _due = new(Window);
    private int _oldest;
    private int _next;
    private double _lossyUntil = double.NegativeInfinity;

    public int Backlog => _waiting.Length;

    public bool HasDueSegments => _due.Count > 0;

    public bool IsLossy(double now) => now < _lossyUntil;

    public void Enqueue(ReadOnlySpan<byte> message) => _waiting.Block(message);

    /// <param name="expected">The first segment that the other end lacks.</param>
    /// <param name="later">Bit n is set when it has segment <paramref name="expected"/> + n.</param>
    public void Acknowledge(ushort expected, uint later)
    {
        int firstMissing = _oldest + (short)(expected - _oldest);
        if (firstMissing < _oldest || firstMissing > _next)
        {
            return;
        }

        _oldest = firstMissing;
        for (int number = _oldest + 1; number < _next; number++)
        {
            At(number).Arrived |= (later >> (number - _oldest) & 1) != 0;
        }
    }

    /// <summary>Decides which segments go out in this flush.</summary>
    public void Prepare(double now, double roundTrip)
    {
        CutSegments();
        double patience = roundTrip * 1.25 + 2 * RelayRules.SendInterval;
        for (int number = _oldest; number < _next; number++)
        {
            var segment = At(number);
            if (segment.Arrived)
            {
                continue;
            }

            bool overdue = segment.TimesSent > 0 && now - segment.SentAt > patience;
            if (overdue)
            {
                _lossyUntil = now + LossMemorySeconds;
            }

            if (overdue || segment.TimesSent == 0 || (segment.TimesSent == 1 && IsLossy(now)))
            {
                segment.TimesSent++;
                segment.SentAt = now;
                _due.Enqueue(number);
            }
        }
    }

    public void WriteDueSegments(WireWriter datagram)
    {
        int count = 0;
        int length = datagram.Length + 1;
        foreach (int number in _due)
        {
            length += SegmentHeaderBytes + At(number).Bytes.Length;
            if (length > RelayRules.MaxDatagramBytes)
            {
                break;
            }

            count++;
        }

        datagram.Byte((byte)count);
        for (; count > 0; count--)
        {
            int number = _due.Dequeue();
            datagram.Fixed16((ushort)number).Block(At(number).Bytes.Written);
        }
    }

    private void CutSegments()
    {
        int taken = 0;
        while (taken < _waiting.Length && _next - _oldest < Window)
        {
            int length = Math.Min(MaxSegmentBytes, _waiting.Length - taken);
            var segment = At(_next++);
            segment.Bytes.Clear().Bytes(_waiting.Written.Slice(taken, length));
            segment.TimesSent = 0;
            segment.Arrived = false;
            taken += length;
        }

        _waiting.Discard(taken);
    }

    private Segment At(int number) => _segments[number % Window];

    private sealed class Segment
    {
        public WireWriter Bytes { get; } = new();

        public int TimesSent { get; set; }

        public double SentAt { get; set; }

        public bool Arrived { get; set; }
    }
}
