namespace Grovemark.Protocol.Relay;

/// <summary>
/// One end of a connection: an ordered, reliable stream of messages and a side lane of unreliable ones, packed into
/// datagrams that may be lost, repeated or reordered. It knows no socket and no clock; times are the caller's seconds.
/// </summary>
/// <remarks>A packet is: send time, echoed time, acknowledgements, stream segments, unreliable messages.</remarks>
public sealed class RelayChannel(int maxMessageBytes)
{
    private const int MaxUnreliableBacklog = 16 * RelayRules.MaxDatagramBytes;
    private const int BlockHeaderBytes = 2;

    private readonly StreamSender _sender = new();
    private readonly StreamReceiver _receiver = new(maxMessageBytes);
    private readonly WireWriter _unreliable = new();
    private readonly WireWriter _datagram = new();
    private ushort? _remoteStamp;
    private double _remoteStampAt;
    private double? _roundTripSample;
    private bool _measured;

    public double RoundTrip { get; private set; } = 0.1;

    /// <summary>Reliable bytes that wait their turn because the other end is not acknowledging fast enough.</summary>
    public int Backlog => _sender.Backlog;

    /// <summary>Whether any message has yet to be sent for the first time.</summary>
    public bool HasNews => _sender.Backlog > 0 || _unreliable.Length > 0;

    /// <summary>Whether a reliable segment has lately been lost.</summary>
    public bool IsLossy(double now) => _sender.IsLossy(now);

    public void SendReliable(WireWriter message) => _sender.Enqueue(message.Written);

    public void SendUnreliable(WireWriter message)
    {
        if (message.Length <= StreamSender.MaxSegmentBytes && _unreliable.Length < MaxUnreliableBacklog)
        {
            _unreliable.Block(message.Written);
        }
    }

    /// <summary>Takes in a packet, and returns a reader of its unreliable messages, each a block.</summary>
    public WireReader Receive(ReadOnlySpan<byte> packet, double now)
    {
        var reader = new WireReader(packet);
        ReadStamps(ref reader, now);
        _sender.Acknowledge(reader.Fixed16(), reader.Varying());
        for (int segments = reader.Byte(); segments > 0; segments--)
        {
            _receiver.Accept(reader.Fixed16(), reader.Block());
        }

        return reader;
    }

    /// <summary>The next reliable message. It stays valid until the next <see cref="Receive"/>.</summary>
    public bool TryRead(out ReadOnlySpan<byte> message) => _receiver.TryRead(out message);

    /// <summary>Sends what is due, and at least one datagram, which also tells the other end that this one lives.</summary>
    public void Flush(uint key, double now, IDatagramSink sink)
    {
        UpdateRoundTrip();
        _sender.Prepare(now, RoundTrip);
        do
        {
            _datagram.Begin(DatagramKind.Data).Fixed32(key);
            WriteStamps(now);
            _receiver.WriteAcknowledgements(_datagram);
            _sender.WriteDueSegments(_datagram);
            WriteUnreliable();
            sink.Send(_datagram.Written);
        }
        while (_sender.HasDueSegments || _unreliable.Length > 0);
    }

    private static ushort Milliseconds(double seconds) => (ushort)(long)(seconds * 1000);

    /// <summary>The echo is moved on by the time it was held here, so the other end measures the path alone.</summary>
    private void WriteStamps(double now)
    {
        int echo = _remoteStamp is { } stamp ? Math.Max(1, (int)(ushort)(stamp + Milliseconds(now - _remoteStampAt))) : 0;
        _datagram.Fixed16(Milliseconds(now)).Fixed16((ushort)echo);
    }

    private void ReadStamps(ref WireReader reader, double now)
    {
        _remoteStamp = reader.Fixed16();
        _remoteStampAt = now;
        if (reader.Fixed16() is var echo and not 0)
        {
            _roundTripSample = Math.Max(0, (int)(short)(Milliseconds(now) - echo)) / 1000.0;
        }
    }

    /// <summary>One bounded sample a flush, so that packets which queued up during a stall count for little.</summary>
    private void UpdateRoundTrip()
    {
        if (_roundTripSample is not { } sample)
        {
            return;
        }

        RoundTrip = double.Lerp(RoundTrip, Math.Min(sample, RoundTrip * 2 + 0.1), _measured ? 0.1 : 1);
        _measured = true;
        _roundTripSample = null;
    }

    private void WriteUnreliable()
    {
        var waiting = new WireReader(_unreliable.Written);
        int taken = 0;
        while (waiting.HasMore)
        {
            var message = waiting.Block();
            if (_datagram.Length + BlockHeaderBytes + message.Length > RelayRules.MaxDatagramBytes)
            {
                break;
            }

            _datagram.Block(message);
            taken = _unreliable.Length - waiting.Rest.Length;
        }

        _unreliable.Discard(taken);
    }
}
