namespace Grovemark.Protocol.Relay;

/// <summary>The rates and bounds that the relay and its peers must agree on. Times are in seconds.</summary>
public static class RelayRules
{
    /// <summary>Raise this whenever a message changes shape: the relay refuses peers of any other version.</summary>
    public const byte Version = 1;

    public const int TickRate = 60;

    /// <summary>The tick at which a session begins; 0 is kept to mean "never".</summary>
    public const int FirstTick = 1;

    public const double SendInterval = 1.0 / 30;

    /// <summary>How long either end waits for a silent other end before it gives the connection up.</summary>
    public const double Timeout = 10;

    public const int MaxDatagramBytes = 1200;
    public const int MaxPeerMessageBytes = 4096;
    public const int MaxBacklogBytes = 1 << 20;
    public const int MaxTokenBytes = 1024;
    public const int MaxTextBytes = 128;
    public const int MaxPlayers = 16;
    public const int MaxProperties = 16;
    public const int MaxScene = 1023;
    public const int MaxWordsPerObject = 256;
    public const int MaxTransformsPerObject = 4;
    public const int MaxEmptySessionTtlMilliseconds = 300_000;
}
