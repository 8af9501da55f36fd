namespace Grovemark.Protocol.Relay;

/// <summary>Counts what crosses one or more links, as the line would see it: IP and UDP headers included.</summary>
public sealed class LinkTraffic
{
    private const int HeaderBytes = 28;

    public long BytesSent { get; private set; }

    public long BytesReceived { get; private set; }

    public void CountSent(int payloadBytes) => BytesSent += HeaderBytes + payloadBytes;

    public void CountReceived(int payloadBytes) => BytesReceived += HeaderBytes + payloadBytes;
}
