/*
 * Drives a RelaySocket over real loopback UDP, with UdpLink clients sending to it and reading what
 * returns. Echo makes one checked round trip and hands back the end point that the relay named as
 * sender, which the tests then compare by reference or by value. Pass makes the same trip without
 * assertions, so that its allocations can be measured. Both go through _buffer, so a datagram is
 * gone once the next arrives.
 */
using System.Net;
using Grovemark.Protocol.Relay;
using Grovemark.Server.Relay;

namespace Grovemark.Server.Tests.Relay;

public sealed class RelaySocketTests
{
    private readonly byte[] _buffer = new byte[RelayRules.MaxDatagramBytes];

    /// <param name="listen">Where the relay listens: on both kinds of address, senders of the older kind come mapped.</param>
    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("::")]
    public void Each_sender_keeps_one_end_point_and_passing_datagrams_makes_no_garbage(string listen)
    {
        using var relay = new RelaySocket(new IPEndPoint(IPAddress.Parse(listen), 0), maxKnown: 16);
        // Port 0 above lets the system choose, so the port is read back; "::" is no address to
        // send to, so the links aim at loopback.
        var target = new IPEndPoint(IPAddress.Loopback, relay.Address.Port);
        using var first = new UdpLink(target);
        using var second = new UdpLink(target);

        var heardFirst = Echo(relay, first, 1);
        var heardSecond = Echo(relay, second, 2);
        Assert.Same(heardFirst, Echo(relay, first, 3));
        Assert.NotEqual(heardFirst, heardSecond);

        // The echoes above come first, so the relay already knows this sender when the measuring
        // starts.
        Allocations.AssertNone(() => Pass(relay, first));
    }

    [Fact]
    public void Past_its_limit_it_forgets_senders_yet_still_reaches_and_knows_them()
    {
        using var relay = new RelaySocket(new IPEndPoint(IPAddress.Loopback, 0), maxKnown: 1);
        using var first = new UdpLink(relay.Address);
        using var second = new UdpLink(relay.Address);

        var heardFirst = Echo(relay, first, 1);
        Echo(relay, second, 2);
        relay.Send(heardFirst, [9]);
        Assert.Equal(9, Receive(first));
        // Equal and not Same: a sender that was forgotten may come back as a new object with the
        // same address.
        Assert.Equal(heardFirst, Echo(relay, first, 3));
    }

    /// <summary>The link sends a byte, and the relay sends it back to whoever it came from.</summary>
    private EndPoint Echo(RelaySocket relay, UdpLink link, byte value)
    {
        link.Send([value]);
        Assert.True(relay.Poll(TimeSpan.FromSeconds(5)));
        int length = relay.Receive(_buffer, out var from);
        Assert.Equal((1, value), (length, _buffer[0]));
        relay.Send(from, _buffer.AsSpan(0, length));
        Assert.Equal(value, Receive(link));
        return from;
    }

    /// <summary>An echo with no checks, which could allocate themselves.</summary>
    private void Pass(RelaySocket relay, UdpLink link)
    {
        link.Send(_buffer.AsSpan(0, 1));
        relay.Poll(TimeSpan.FromSeconds(5));
        relay.Send(relay.Receive(_buffer, out var from) > 0 ? from : relay.Address, _buffer.AsSpan(0, 1));
        // The bound ends the wait when a datagram is lost, and yielding instead of sleeping keeps
        // the trip short.
        for (var spins = 0; spins < 1_000_000 && !link.TryReceive(out _); spins++)
        {
            Thread.Yield();
        }
    }

    private static byte Receive(UdpLink link)
    {
        for (var tries = 0; tries < 5000; tries++)
        {
            if (link.TryReceive(out var datagram))
            {
                return datagram[0];
            }

            Thread.Sleep(1);
        }

        throw new TimeoutException("Nothing came back.");
    }
}
