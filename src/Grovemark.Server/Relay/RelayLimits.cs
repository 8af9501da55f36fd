namespace Grovemark.Server.Relay;

/// <summary>What the relay lets its peers use. A real match stays far below each of these.</summary>
public sealed record RelayLimits
{
    public int Sessions { get; init; } = 1000;

    public int Connections { get; init; } = 4000;

    /// <summary>Connections from one IP address, loopback too, so that free guest accounts on one machine cannot fill the relay.</summary>
    public int ConnectionsPerAddress { get; init; } = 16;

    /// <summary>Sessions that one account may leave behind empty; one more ends the oldest.</summary>
    public int EmptySessionsPerAccount { get; init; } = 4;

    public int ObjectsPerPeer { get; init; } = 512;

    public int ObjectsPerSession { get; init; } = 2048;

    public int WordsPerSession { get; init; } = 65_536;

    /// <summary>Bytes of calls that may wait for the holders of a session's objects.</summary>
    public int WaitingCallBytesPerSession { get; init; } = 65_536;

    public int BytesPerSecond { get; init; } = 64 * 1024;

    public int BurstBytes { get; init; } = 256 * 1024;

    /// <summary>What even the smallest datagram is charged, so that the byte limit also bounds their number.</summary>
    public int LeastBytesPerDatagram { get; init; } = 128;
}
