using System.Net;

namespace Grovemark.Server.Relay;

/// <summary>How the relay's datagrams leave it.</summary>
public interface IRelayTransport
{
    void Send(EndPoint to, ReadOnlySpan<byte> datagram);
}
