namespace Grovemark.Protocol.Relay;

/// <summary>A peer's path to the relay. It is polled from the game's frame and never blocks.</summary>
public interface IDatagramLink : IDatagramSink, IDisposable
{
    LinkTraffic Traffic { get; }

    /// <summary>Tells a link that delays datagrams how many seconds have passed.</summary>
    void Advance(double seconds)
    {
    }

    /// <summary>The next datagram that has arrived. It stays valid until the next call.</summary>
    bool TryReceive(out ReadOnlySpan<byte> datagram);
}
