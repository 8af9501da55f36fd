using System.Net;

namespace Grovemark.Server.Relay;

/// <summary>One connection to the relay and, once it has joined, its seat in a session.</summary>
internal sealed class RelayPeer(uint key, string account, EndPoint address, IRelayTransport transport, double now) : IDatagramSink
{
    private double _debt;

    public uint Key { get; } = key;

    public string Account { get; } = account;

    public EndPoint Address { get; } = address;

    public RelayChannel Channel { get; } = new(RelayRules.MaxPeerMessageBytes);

    public double OpenedAt { get; } = now;

    public double HeardAt { get; private set; } = now;

    /// <summary>Set once the connection is over. The peer is kept a moment longer, to be told why if it asks again.</summary>
    public CloseReason? Closed { get; set; }

    public double ClosedAt { get; set; }

    public RelaySession? Session { get; set; }

    public int Player { get; set; }

    public NetworkId PlayerObject { get; set; }

    public bool HeardSinceBeat { get; set; }

    public int SpawnedObjects { get; set; }

    /// <summary>Books a datagram against the peer's allowance; false when it is flooding.</summary>
    public bool Hear(int bytes, double now, RelayLimits limits)
    {
        _debt = Math.Max(0, _debt - (now - HeardAt) * limits.BytesPerSecond) + Math.Max(bytes, limits.LeastBytesPerDatagram);
        HeardAt = now;
        HeardSinceBeat = true;
        return _debt <= limits.BurstBytes;
    }

    public void Send(ReadOnlySpan<byte> datagram) => transport.Send(Address, datagram);
}
