using System.Net;
using System.Net.Sockets;

namespace Grovemark.Server.Relay;

/// <summary>Runs the relay for as long as the server runs, as widely reachable as the server's own addresses are.</summary>
internal sealed class RelayService(
    ServerSettings settings,
    IConfiguration configuration,
    RelayTokens tokens,
    RelaySeats seats,
    RelayEndpoint endpoint,
    IHostApplicationLifetime lifetime,
    ILogger<RelayService> log)
    : IHostedService, IDisposable
{
    private UdpRelay? _relay;

    public Task StartAsync(CancellationToken cancellationToken)
    {
        // Left to itself, the relay takes the number of the web port, so that an operator opens one number for both.
        var web = BindingAddress.Parse(ServerApplication.FirstAddress(configuration));
        var address = settings.RelayAddress is { } chosen ? IPAddress.Parse(chosen) : AddressOf(web.Host);
        var listen = new IPEndPoint(address, settings.RelayPort ?? web.Port);
        try
        {
            _relay = new UdpRelay(listen, tokens.Verify, settings.RelayLimits, log, seats);
        }
        catch (SocketException refused)
        {
            throw new IOException($"The relay cannot listen on UDP {listen}: {refused.Message}", refused);
        }

        endpoint.Port = _relay.Address.Port;

        // Only once the web server listens too, so that the log never tells of a relay in a server that failed to start.
        var relayAddress = _relay.Address;
        lifetime.ApplicationStarted.Register(() => log.LogInformation("The relay listens on UDP {Address}", relayAddress));
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken)
    {
        Dispose();
        return Task.CompletedTask;
    }

    public void Dispose() => Interlocked.Exchange(ref _relay, null)?.Dispose();

    private static IPAddress AddressOf(string host) =>
        host == "localhost" ? IPAddress.Loopback : IPAddress.TryParse(host, out var address) ? address : IPAddress.Any;
}
