/*
 * Gives a test a second account that can befriend, invite and receive messages. The constructor
 * seeds the account, logs in for a ticket and then subscribes to the account's own messages; the
 * members after that block on the game driver until an answer comes.
 */
using System.Collections.Concurrent;

namespace Grovemark.Game.Tests.Backend;

/// <summary>A second client of the same server, with the real services but without the process's one set of managers.</summary>
internal sealed class OtherPlayer : IDisposable
{
    private readonly GameDriver _game;
    private readonly HttpBackendService _backend;

    public OtherPlayer(GameDriver game, string name)
    {
        _game = game;
        _backend = new HttpBackendService(game.Server.Address);
        var guestId = Guid.NewGuid().ToString();
        Id = game.Server.Seed(guestId, new() { Name = name, Skulls = 77 });
        // The ticket has to be set before the realtime service is built on this backend and
        // subscribes.
        _backend.Ticket = Call(Routes.Login, new(LoginProvider.CustomId, guestId)).Ticket;
        Realtime = new HubRealtimeService(_backend);
        Realtime.Subscribe(Id, Received.Enqueue);
        game.Step();
    }

    public string Id { get; }

    public HubRealtimeService Realtime { get; }

    public ConcurrentQueue<RealtimeMessage> Received { get; } = new();

    public void CallFunction(string name, string key, object value) =>
        Call(Routes.Function(name), new Dictionary<string, object> { [key] = value });

    /// <summary>
    /// Publish hands its callback an error text, and null means that the message went out.
    /// </summary>
    public void Invite(string accountId, GameInvitation invitation) => Assert.Null(_game.Answer<string?>(done =>
        Realtime.Publish(accountId, new(RealtimeMessage.GameInvite, WireJson.Write(invitation)), done)));

    public void Dispose()
    {
        // The realtime service uses the backend, so it goes first. The game driver belongs to the
        // test and is left running.
        Realtime.Dispose();
        _backend.Dispose();
    }

    /// <summary>
    /// A refused request fails the test at once, so callers see only successful answers.
    /// </summary>
    private TAnswer Call<TRequest, TAnswer>(ServiceRoute<TRequest, TAnswer> route, TRequest request) =>
        _game.Answer<TAnswer>(done => _backend.Call(route, request, done, error => Assert.Fail(error.Message)));
}
