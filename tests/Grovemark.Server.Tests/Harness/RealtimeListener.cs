/*
 * Lets a test send and receive realtime messages as a player over SignalR. Connect starts the hub
 * and subscribes it to the player's id; the hub's handler then queues what arrives, and Next takes
 * it out in order of arrival.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Grovemark.Server.Tests.Harness;

/// <summary>A player's realtime connection, subscribed to their own channel.</summary>
internal sealed class RealtimeListener : IAsyncDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Channel<RealtimeMessage> _received = Channel.CreateUnbounded<RealtimeMessage>();

    private RealtimeListener(TestPlayer player)
    {
        Hub = new HubConnectionBuilder()
            .WithUrl(
                new Uri(player.Address, RealtimeMethods.Path),
                // As the game opens it.
                http =>
                {
                    http.Headers["Authorization"] = $"Bearer {player.Session.Ticket}";
                    http.Transports = HttpTransportType.WebSockets;
                    // SignalR allows this only with WebSockets as the sole transport, so it
                    // depends on the line above.
                    http.SkipNegotiation = true;
                })
            .Build();
        // Registered before Connect starts the hub, so that no early message is missed; the
        // unbounded channel takes each one without waiting for a reader.
        Hub.On<RealtimeMessage>(RealtimeMethods.Message, message => _received.Writer.TryWrite(message));
    }

    public HubConnection Hub { get; }

    public static async Task<RealtimeListener> Connect(TestPlayer player)
    {
        var listener = new RealtimeListener(player);
        await listener.Hub.StartAsync();
        await listener.Subscribe(player.Id);
        return listener;
    }

    public Task Subscribe(string channel) => Hub.InvokeAsync(RealtimeMethods.Subscribe, channel);

    public Task Publish(string channel, string name, string data) =>
        Hub.InvokeAsync(RealtimeMethods.Publish, channel, new RealtimeMessage(name, data, channel));

    /// <summary>
    /// Returns a message already queued at once; if none comes within Patience, throws a
    /// TimeoutException rather than hang the test.
    /// </summary>
    public Task<RealtimeMessage> Next() => _received.Reader.ReadAsync().AsTask().WaitAsync(Patience);

    public ValueTask DisposeAsync() => Hub.DisposeAsync();
}
