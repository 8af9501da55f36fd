using System.ComponentModel.DataAnnotations;

namespace Grovemark.Server.Hosting;

/// <summary>
/// The connections that callers may hold open on the web host, for each account, each address and in all. An address is
/// counted as the relay counts its own: every loopback address as one, and an IPv6 address by its /64 network.
/// </summary>
/// <remarks>
/// A game holds one realtime connection, and an HTTP connection or a few while its calls run. A realtime connection is an
/// HTTP connection too, so it counts against both.
/// </remarks>
public sealed record WebLimits
{
    [Setting("N", "TCP connections at once: calls and realtime")]
    [Range(1, int.MaxValue)]
    public int Connections { get; init; } = 2000;

    [Setting("N", "TCP connections from one IP address, as the relay counts one")]
    [Range(1, int.MaxValue)]
    public int ConnectionsPerAddress { get; init; } = 256;

    [Setting("N", "realtime connections at once")]
    [Range(1, int.MaxValue)]
    public int RealtimeConnections { get; init; } = 1000;

    [Setting("N", "realtime connections from one IP address")]
    [Range(1, int.MaxValue)]
    public int RealtimeConnectionsPerAddress { get; init; } = 64;

    /// <summary>One for each game open on the account, which holds at most <see cref="Logins.LiveTicketsPerAccount"/> tickets.</summary>
    [Setting("N", "realtime connections of one account")]
    [Range(1, int.MaxValue)]
    public int RealtimeConnectionsPerAccount { get; init; } = Logins.LiveTicketsPerAccount;
}
