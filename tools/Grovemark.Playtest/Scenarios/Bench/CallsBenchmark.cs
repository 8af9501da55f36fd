/*
 * Measures how many authenticated calls per second a server in a process of its own answers. Every
 * client first logs in as a new guest, and only then does the clock start. The clients then run
 * side by side over one shared HttpClient, each sending its next call when the last one is
 * answered.
 */
using System.Diagnostics;
using Grovemark.Playtest.Scenarios.Online;

namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>Clients that each call a function which writes to their account, again and again, on a separate server.</summary>
internal sealed class CallsBenchmark() : Benchmark("calls")
{
    private const int Clients = 200;
    /// <summary>
    /// Caps a run at 200 x 500 = 100,000 calls, however quick the server is.
    /// </summary>
    private const int MostCallsOfOneClient = 500;

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(5);
    private static readonly string Function = Routes.Function(ServerFunctions.PlayerHeartbeat).Path;
    private static readonly object Arguments = new { onlineFriends = "[]", ltv = 0 };

    public override object Measure(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            // Declared inside the try, so the server is disposed before the finally block deletes
            // the folder it was given.
            using var server = new SeparateServer(folder.FullName);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
            return new { callsPerSecond = Math.Round(Load(http).GetAwaiter().GetResult()), server.Errors };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<double> Load(HttpClient http)
    {
        var tickets = await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => LogIn(http)));
        var watch = Stopwatch.StartNew();
        var calls = await Task.WhenAll(tickets.Select(async ticket =>
        {
            var answered = 0;
            // The time is checked only before a call, so one that is under way at five seconds is
            // still awaited and counted. That is why the sum is divided by the time that really
            // passed and not by the planned duration.
            for (; answered < MostCallsOfOneClient && watch.Elapsed < Duration; answered++)
            {
                await Post(http, Function, Arguments, ticket);
            }

            return answered;
        }));
        return calls.Sum() / watch.Elapsed.TotalSeconds;
    }

    private static async Task<string> LogIn(HttpClient http)
    {
        var guest = new Credential(LoginProvider.CustomId, Guid.NewGuid().ToString());
        return WireJson.Read<LoginResult>(await Post(http, Routes.Login.Path, guest, ticket: null)).Ticket;
    }

    private static async Task<string> Post(HttpClient http, string path, object body, string? ticket)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(WireJson.Write(body)) };
        request.Headers.Authorization = ticket is null ? null : new("Bearer", ticket);
        using var response = await http.SendAsync(request);
        // A status other than success throws, which ends the whole measurement instead of counting
        // a failed call as answered.
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}
