/*
 * Holds datagrams in one queue per direction until a clock that only Advance moves reaches their
 * due time. Delay drops, doubles or postpones each one, and TakeDue releases it. Both directions
 * draw on one random sequence, so a run repeats only if its calls do.
 */
namespace Grovemark.Protocol.Relay;

/// <summary>Makes any link slow and unreliable in both directions, the same way every time for the same seed.</summary>
public sealed class LossyLink(IDatagramLink inner, LinkConditions conditions, int seed) : IDatagramLink
{
    private readonly Random _random = new(seed);
    private readonly PriorityQueue<byte[], (double Due, long Order)> _outgoing = new();
    private readonly PriorityQueue<byte[], (double Due, long Order)> _incoming = new();
    private double _now;
    private long _order;

    public LinkTraffic Traffic => inner.Traffic;

    public void Advance(double seconds)
    {
        _now += seconds;
        inner.Advance(seconds);
        SendDue();
        while (inner.TryReceive(out var datagram))
        {
            Delay(datagram, _incoming);
        }
    }

    public void Send(ReadOnlySpan<byte> datagram)
    {
        Delay(datagram, _outgoing);
        SendDue();
    }

    public bool TryReceive(out ReadOnlySpan<byte> datagram)
    {
        byte[]? due = TakeDue(_incoming);
        datagram = due;
        return due is not null;
    }

    public void Dispose() => inner.Dispose();

    private void SendDue()
    {
        while (TakeDue(_outgoing) is { } datagram)
        {
            inner.Send(datagram);
        }
    }

    private void Delay(ReadOnlySpan<byte> datagram, PriorityQueue<byte[], (double, long)> queue)
    {
        if (conditions.IsCut || _random.NextDouble() < conditions.Loss)
        {
            return;
        }

        for (int copies = _random.NextDouble() < conditions.Duplication ? 2 : 1; copies > 0; copies--)
        {
            // Drawn for each copy: a round trip of 0.15 with jitter 0.02 gives 0.055 to 0.095
            // seconds.
            double delay = conditions.RoundTrip / 2 + (_random.NextDouble() * 2 - 1) * conditions.Jitter;
            // Copied, since a received span is valid only until the next TryReceive. The running
            // number keeps datagrams due together in order, which the queue alone does not
            // promise.
            queue.Enqueue(datagram.ToArray(), (_now + delay, _order++));
        }
    }

    /// <summary>
    /// The earliest is at the head, so if that is not due, nothing is.
    /// </summary>
    private byte[]? TakeDue(PriorityQueue<byte[], (double Due, long Order)> queue) =>
        queue.TryPeek(out _, out var next) && next.Due <= _now ? queue.Dequeue() : null;
}
