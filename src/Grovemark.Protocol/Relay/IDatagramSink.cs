namespace Grovemark.Protocol.Relay;

/// <summary>Somewhere to send datagrams, with no promise that they arrive.</summary>
public interface IDatagramSink
{
    void Send(ReadOnlySpan<byte> datagram);
}
