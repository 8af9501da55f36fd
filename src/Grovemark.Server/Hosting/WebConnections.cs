using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Grovemark.Server.Hosting;

/// <summary>
/// The connections that callers hold open on the web host, each kind bounded by the host's <see cref="WebLimits"/>: every
/// TCP connection from the moment that it is accepted, and a realtime connection, which names its account, as it opens.
/// </summary>
internal sealed class WebConnections(ServerSettings settings, TimeProvider clock, ILogger<WebConnections> log)
{
    /// <summary>A refused connection is answered at its first request, and ended by then if it sends none.</summary>
    private static readonly TimeSpan RefusedLifetime = TimeSpan.FromSeconds(2);

    private static readonly object RefusalKey = new();

    private readonly WarningThrottle _refusals = new();

    public ConnectionBounds Tcp { get; } = new(
        "connections", int.MaxValue, settings.WebLimits.ConnectionsPerAddress, settings.WebLimits.Connections);

    public ConnectionBounds Realtime { get; } = new(
        "realtime connections",
        settings.WebLimits.RealtimeConnectionsPerAccount,
        settings.WebLimits.RealtimeConnectionsPerAddress,
        settings.WebLimits.RealtimeConnections);

    /// <summary>
    /// For every endpoint of the web server: holds a connection's share for as long as it is open, before it is read, and
    /// marks one past a bound to be refused at its first request.
    /// </summary>
    public ConnectionDelegate Hold(ConnectionDelegate next) => async connection =>
    {
        using var held = Tcp.TryHold((connection.RemoteEndPoint as IPEndPoint)?.Address, account: null, out var refusal);
        if (held is not null)
        {
            await next(connection);
            return;
        }

        Refused(refusal!);
        connection.Items[RefusalKey] = refusal;
        using var ending = new CancellationTokenSource(RefusedLifetime);
        using var abort = ending.Token.Register(connection.Abort);
        await next(connection);
    };

    /// <summary>The refusal of the connection that the request came on, if it is past a bound.</summary>
    public static ServiceError? RefusalOf(HttpContext http) =>
        http.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(RefusalKey, out object? refusal) == true
            ? refusal as ServiceError
            : null;

    /// <summary>Tells the host, at most once a minute, that callers are being refused.</summary>
    public void Refused(ServiceError refusal) => _refusals.Happened(
        clock.GetTimestamp() / (double)clock.TimestampFrequency,
        () => log.LogWarning("Refused a connection past a bound of WebLimits: {Refusal}", refusal.Message),
        refusals => log.LogWarning(
            "Refused {Refusals} connections past a bound of WebLimits since the last warning, the last: {Refusal}",
            refusals, refusal.Message));
}
