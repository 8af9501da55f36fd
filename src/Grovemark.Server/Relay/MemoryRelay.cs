using System.Net;
using Microsoft.Extensions.Logging.Abstractions;

namespace Grovemark.Server.Relay;

/// <summary>
/// The real relay behind links in memory, on a clock that its owner steps: whole matches run through it faster than
/// real time and the same way every time. Wrap a link in a <see cref="LossyLink"/> to make it poor.
/// </summary>
public sealed class MemoryRelay : IRelayTransport
{
    private readonly Dictionary<EndPoint, Link> _links = [];
    private int _lastAddress;
    private double _now;

    /// <param name="seats">The seats of the server whose relay this stands for, which its results are paid by.</param>
    public MemoryRelay(
        Func<string, string?> accountOfToken, RelayLimits? limits = null, ILogger? log = null, RelaySeats? seats = null) =>
        Server = new RelayServer(this, accountOfToken, limits ?? new RelayLimits(), log ?? NullLogger.Instance, seats);

    public RelayServer Server { get; }

    /// <param name="traffic">Where to count the link's bytes, if several links are to be counted together.</param>
    /// <param name="host">
    /// The address that the link shares with others, as the players behind one router do; by default one of its own, in a
    /// private network, as the relay counts all loopback addresses as one machine.
    /// </param>
    public IDatagramLink Connect(LinkTraffic? traffic = null, IPAddress? host = null)
    {
        int number = ++_lastAddress;
        var address = host is null
            ? new IPEndPoint(new IPAddress([10, (byte)(number >> 16), (byte)(number >> 8), (byte)number]), 1)
            : new IPEndPoint(host, 1 + number % IPEndPoint.MaxPort);
        return _links[address] = new Link(this, address, traffic ?? new LinkTraffic());
    }

    public void Step(double seconds) => Server.Update(_now += seconds);

    void IRelayTransport.Send(EndPoint to, ReadOnlySpan<byte> datagram) => _links.GetValueOrDefault(to)?.Deliver(datagram);

    private sealed class Link(MemoryRelay relay, EndPoint address, LinkTraffic traffic) : IDatagramLink
    {
        private readonly WireWriter _inbox = new();
        private int _read;

        public LinkTraffic Traffic => traffic;

        public void Deliver(ReadOnlySpan<byte> datagram) => _inbox.Block(datagram);

        public void Send(ReadOnlySpan<byte> datagram)
        {
            traffic.CountSent(datagram.Length);
            relay.Server.Receive(address, datagram, relay._now);
        }

        public bool TryReceive(out ReadOnlySpan<byte> datagram)
        {
            var reader = new WireReader(_inbox.Written[_read..]);
            if (!reader.HasMore)
            {
                _inbox.Clear();
                _read = 0;
                datagram = default;
                return false;
            }

            datagram = reader.Block();
            _read = _inbox.Length - reader.Rest.Length;
            traffic.CountReceived(datagram.Length);
            return true;
        }

        public void Dispose() => relay._links.Remove(address);
    }
}
