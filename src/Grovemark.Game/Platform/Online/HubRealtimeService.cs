/*
 * Subscribe builds a hub connection, tries it once in the background, then leaves it to a loop
 * that looks every three seconds and connects again if it has dropped. Publish sends over the
 * connection of the latest Subscribe and turns any failure into text; before the first Subscribe
 * it answers with an error. A new Subscribe, or Dispose, only cancels the token: the loop that
 * owns the old connection then ends and disposes of it.
 */
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Grovemark.Game.Platform.Online;

/// <summary>Keeps one connection to the server's hub open, and opens it again for as long as it keeps breaking.</summary>
public sealed class HubRealtimeService(HttpBackendService backend) : IRealtimeService, IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan PublishTimeLimit = TimeSpan.FromSeconds(8);

    private HubConnection? _hub;
    private CancellationTokenSource? _subscription;

    /// <summary>Raised on the hub's thread, with the keys that the operator has changed.</summary>
    public event Action<string[]>? RemoteValuesUpdated;

    public void Subscribe(string channel, Action<RealtimeMessage> received)
    {
        Dispose();
        var hub = _hub = BuildConnection(backend.Ticket);
        hub.On(RealtimeMethods.Message, received);
        hub.On<string[]>(RealtimeMethods.RemoteValuesUpdated, keys => RemoteValuesUpdated?.Invoke(keys));

        // Each subscription has its own token, so cancelling an old one cannot stop the loop of
        // its successor.
        var stop = (_subscription = new()).Token;
        var firstAttempt = Task.Run(() => Connect(hub, channel, stop));
        MainThread.Receive(firstAttempt, attempt =>
        {
            if (attempt.Result is { } problem)
            {
                Log.Warning($"The realtime channel is not open yet - {problem}");
            }

            // Started even when the first attempt failed or was cancelled, since this loop both
            // retries and disposes of the connection.
            Task.Run(() => StayConnected(hub, channel, stop)).Forget();
        });
    }

    public void Publish(string channel, RealtimeMessage message, Action<string?> answered)
    {
        // Taken before leaving the caller's thread, so a later Subscribe cannot change which
        // connection carries this message.
        var hub = _hub;
        // The time limit ends only the waiting: a message reported as timed out may still arrive.
        var publishing = Task.Run(() => hub is null
            ? Task.FromResult<string?>("Not logged in")
            : ProblemWith(() => hub.InvokeAsync(RealtimeMethods.Publish, channel, message).WaitAsync(PublishTimeLimit)));
        MainThread.Receive(publishing, outcome => answered(outcome.Result));
    }

    public void Dispose() => _subscription?.Cancel();

    private static async Task<string?> ProblemWith(Func<Task> attempt)
    {
        try
        {
            await attempt();
            return null;
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }

    private static Task<string?> Connect(HubConnection hub, string channel, CancellationToken stop) => ProblemWith(async () =>
    {
        await hub.StartAsync(stop);
        // The server sees a restarted connection as a new one, so the channel is asked for after
        // every start.
        await hub.InvokeAsync(RealtimeMethods.Subscribe, channel, stop);
    });

    private static async Task StayConnected(HubConnection hub, string channel, CancellationToken stop)
    {
        using var retries = new PeriodicTimer(RetryInterval);
        using var ending = stop.Register(retries.Dispose);
        // Cancelling disposes of the timer, which makes this wait return false. Passing the token
        // here would throw instead and skip the disposal below.
        while (await retries.WaitForNextTickAsync(CancellationToken.None))
        {
            if (hub.State == HubConnectionState.Disconnected && await Connect(hub, channel, stop) is null)
            {
                Log.Info("The realtime channel is open again");
            }
        }

        await hub.DisposeAsync();
    }

    private HubConnection BuildConnection(string? ticket) => new HubConnectionBuilder()
        .WithUrl(backend.AddressOf(RealtimeMethods.Path), options =>
        {
            options.AccessTokenProvider = () => Task.FromResult(ticket);
            options.Transports = HttpTransportType.WebSockets;
            // SignalR allows this only when WebSockets is the sole transport.
            options.SkipNegotiation = true;
        })
        .AddJsonProtocol()
        .Build();
}
