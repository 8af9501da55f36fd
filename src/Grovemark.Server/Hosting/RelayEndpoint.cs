namespace Grovemark.Server.Hosting;

/// <summary>The UDP port that players are sent to. The relay sets it once it has bound.</summary>
public sealed class RelayEndpoint
{
    public int Port { get; set; }
}
