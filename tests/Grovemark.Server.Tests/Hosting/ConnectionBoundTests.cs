using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using Microsoft.AspNetCore.SignalR.Client;

namespace Grovemark.Server.Tests.Hosting;

public sealed class ConnectionBoundTests : ServerTest
{
    private const string AccountFull = "This account holds as many realtime connections as the server lets one account hold.";
    private const string RealtimeAddressFull =
        "Your address holds as many realtime connections as the server lets one address hold.";

    private string DatabaseArgument => $"--Database={Path.Combine(Folder, ServerSettings.DatabaseFileName)}";

    [Fact]
    public async Task Realtime_connections_past_the_bound_of_their_account_or_address_are_refused_and_another_player_connects()
    {
        const int PerAddress = Logins.LiveTicketsPerAccount + 4;
        using var process = new ServerProcess(DatabaseArgument, $"--WebLimits:RealtimeConnectionsPerAddress={PerAddress}");
        var address = await process.Address;
        var script = await TestPlayer.Login(address, "script");
        var held = new List<RealtimeListener>();
        try
        {
            for (var game = 0; game < Logins.LiveTicketsPerAccount; game++)
            {
                held.Add(await RealtimeListener.Connect(script));
            }

            var pastAccount = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => Upgrade(address, script)));

            // Another player of the same address still logs in and hears their channel.
            var other = await TestPlayer.Login(address, "other");
            var otherHears = await RealtimeListener.Connect(other);
            held.Add(otherHears);
            await other.Run(ServerFunctions.PlayerHeartbeat, new { mins = 1, ltv = 0, onlineFriends = "[]" });

            // Other accounts of the address take what is left of its share, and one more is refused.
            for (var guest = held.Count; guest < PerAddress; guest++)
            {
                held.Add(await RealtimeListener.Connect(await TestPlayer.Login(address, $"guest-{guest}")));
            }

            var late = await TestPlayer.Login(address, "late");
            var pastAddress = await Upgrade(address, late);

            // Once the script's games are closed, their share is free again.
            await Task.WhenAll(held[..Logins.LiveTicketsPerAccount].Select(listener => listener.DisposeAsync().AsTask()));
            held.RemoveRange(0, Logins.LiveTicketsPerAccount);
            held.Add(await Eventually(() => RealtimeListener.Connect(late)));

            Assert.All(pastAccount, refusal => Assert.Equal((HttpStatusCode.TooManyRequests, AccountFull), refusal));
            Assert.Equal((HttpStatusCode.TooManyRequests, RealtimeAddressFull), pastAddress);
            Assert.Equal(HubConnectionState.Connected, otherHears.Hub.State);
        }
        finally
        {
            await Task.WhenAll(held.Select(listener => listener.DisposeAsync().AsTask()));
        }
    }

    [Theory]
    [InlineData("ConnectionsPerAddress", HttpStatusCode.TooManyRequests,
        "Your address holds as many connections as the server lets one address hold.")]
    [InlineData("Connections", HttpStatusCode.ServiceUnavailable,
        "The server holds as many connections as it takes: try again later.")]
    public async Task A_connection_past_a_bound_is_refused_and_closed_and_one_let_go_makes_room(
        string limit, HttpStatusCode status, string refusal)
    {
        const int Bound = 6;
        using var process = new ServerProcess(DatabaseArgument, $"--WebLimits:{limit}={Bound}");
        var address = await process.Address;
        var held = new List<HttpClient>();
        try
        {
            // Each client keeps its connection open after its call, as a game's does.
            for (var connection = 0; connection < Bound; connection++)
            {
                held.Add(OneConnection(address));
                Assert.Equal(HttpStatusCode.OK, (await Call(held[^1])).StatusCode);
            }

            using var refused = await Call(OneConnection(address));
            var answer = await refused.Content.ReadFromJsonAsync<ServiceError>();

            held[0].Dispose();
            held.RemoveAt(0);
            using var welcomed = await Eventually(async () =>
            {
                var response = await Call(OneConnection(address));
                return response.IsSuccessStatusCode ? response : throw new InvalidOperationException($"{response.StatusCode}");
            });

            Assert.Equal((status, refusal), (refused.StatusCode, answer?.Message));
            Assert.True(refused.Headers.ConnectionClose, "The refused connection was kept open.");
        }
        finally
        {
            held.ForEach(client => client.Dispose());
        }
    }

    private static HttpClient OneConnection(Uri address) =>
        new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 1 }) { BaseAddress = address };

    private static Task<HttpResponseMessage> Call(HttpClient client) =>
        client.PostAsync(Routes.RemoteValues.Path, new StringContent("{}"));

    /// <summary>What the server answers to the opening of a realtime connection that the test sees through.</summary>
    private static async Task<(HttpStatusCode, string?)> Upgrade(Uri address, TestPlayer player)
    {
        using var client = OneConnection(address);
        using var request = new HttpRequestMessage(HttpMethod.Get, RealtimeMethods.Path);
        request.Headers.Authorization = new("Bearer", player.Session.Ticket);
        request.Headers.Connection.Add("Upgrade");
        request.Headers.Upgrade.Add(new("websocket"));
        request.Headers.Add("Sec-WebSocket-Version", "13");
        request.Headers.Add("Sec-WebSocket-Key", Convert.ToBase64String(Guid.NewGuid().ToByteArray()));
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        return (response.StatusCode, response.StatusCode == HttpStatusCode.SwitchingProtocols
            ? null
            : (await response.Content.ReadFromJsonAsync<ServiceError>())?.Message);
    }

    /// <summary>Tries again until it works: the server learns of a closed connection a little after the test closes it.</summary>
    private static async Task<T> Eventually<T>(Func<Task<T>> attempt)
    {
        for (var waited = Stopwatch.StartNew(); ; await Task.Delay(100))
        {
            try
            {
                return await attempt();
            }
            catch (Exception) when (waited.Elapsed < RealtimeListener.Patience)
            {
            }
        }
    }
}
