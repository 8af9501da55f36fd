/*
 * Connects two RelayChannels over simulated poor lines, with no relay or socket, and checks that
 * reliable messages arrive complete and in order. Each round queues at most one message and then
 * calls Carry once per direction. The way back carries no test messages, but it is how the sender
 * hears from the receiver.
 */
namespace Grovemark.Net.Tests.Connection;

public sealed class RelayChannelTests
{
    [Fact]
    public void Messages_of_any_size_arrive_once_and_in_order_for_longer_than_the_counters_take_to_wrap()
    {
        const int Messages = 80_000;
        var random = new Random(3);
        var (sender, receiver) = (new RelayChannel(5000), new RelayChannel(5000));
        var (there, back) =
            (new LossyLink(new Echo(), LinkConditions.Poor(), 1), new LossyLink(new Echo(), LinkConditions.Poor(), 2));
        var message = new WireWriter();
        var received = 0;
        // The last 100 rounds queue nothing and leave time for late or lost messages to get
        // through.
        for (var round = 0; round < Messages + 100; round++)
        {
            if (round < Messages)
            {
                // Each message starts with its round number. Rounds 0, 500, 1000 and so on add up
                // to 3999 bytes, and the fixed seed repeats the same sizes.
                sender.SendReliable(message.Clear().Natural(round).Bytes(new byte[round % 500 == 0 ? random.Next(4000) : 0]));
            }

            Carry(sender, there, receiver, round * RelayRules.SendInterval);
            Carry(receiver, back, sender, round * RelayRules.SendInterval);
            while (receiver.TryRead(out var bytes))
            {
                // The running count is also the number expected next, so a lost, repeated or
                // swapped message fails here at once.
                Assert.Equal(received++, new WireReader(bytes).Natural());
            }
        }

        Assert.Equal(Messages, received);
        Assert.InRange(sender.RoundTrip, 0.3, 0.45);
    }

    private static void Carry(RelayChannel from, LossyLink link, RelayChannel to, double now)
    {
        // One byte of kind and four of key precede what the channel reads.
        const int KindAndKeyBytes = 5;
        link.Advance(RelayRules.SendInterval);
        while (link.TryReceive(out var datagram))
        {
            to.Receive(datagram[KindAndKeyBytes..], now);
        }

        from.Flush(1, now, link);
    }

    /// <summary>Hands back what it is sent, so that a datagram suffers both directions of a lossy link.</summary>
    private sealed class Echo : IDatagramLink
    {
        private readonly Queue<byte[]> _sent = [];

        public LinkTraffic Traffic { get; } = new();

        public void Send(ReadOnlySpan<byte> datagram) => _sent.Enqueue(datagram.ToArray());

        public bool TryReceive(out ReadOnlySpan<byte> datagram)
        {
            // A null becomes an empty span, so the return value, not the length, tells whether a
            // datagram was there.
            datagram = _sent.TryDequeue(out var next) ? next : null;
            return next is not null;
        }

        public void Dispose()
        {
        }
    }
}
