using System.Runtime.CompilerServices;
using Grovemark.Server.Relay;
using Xunit;

namespace Grovemark.Testing.Peers;

/// <summary>
/// Several games in one test, each with statics of its own, stepped together through the real wire encoding and the real
/// relay. The same seed gives the same run.
/// </summary>
/// <param name="conditions">Makes each peer's line; perfect by default. Try <see cref="LinkConditions.Poor"/>.</param>
/// <param name="seed">Decides the games' chance and the lines' losses.</param>
public class PeerGroup(Func<LinkConditions>? conditions = null, int seed = 1)
{
    private readonly List<Peer> _peers = [];

    public MemoryRelay Relay => field ??= new MemoryRelay(AccountOf, seats: Seats);

    public IReadOnlyList<Peer> Peers => _peers;

    /// <summary>Loads one more game, with no scene yet. Name an earlier peer's account for a player who restarts.</summary>
    public Peer AddPeer(string? account = null)
    {
        var number = _peers.Count + 1;
        var peer = new Peer($"peer {number}", account
            ?? $"account-{number}", Relay, conditions?.Invoke() ?? new(), seed * 1000 + number);
        _peers.Add(peer);
        return peer;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _peers.ForEach(peer => peer.Step(Frames.Length));
            Relay.Step(Frames.Length);
            Stepped();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frames.Length));

    /// <summary>
    /// Steps until a condition of the test's own holds. To look into a game, it calls <see cref="Peer.Run{T}"/>.
    /// </summary>
    public void StepUntil(
        Func<bool> condition, float limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var seconds = 0f; !condition(); seconds += Frames.Length)
        {
            Assert.True(seconds < limitSeconds, $"After {limitSeconds} s, still not: {text}");
            Step();
        }
    }

    /// <summary>Steps until a condition holds inside every game that is not frozen.</summary>
    public void StepUntilAll(
        Func<bool> inGame, float limitSeconds = 30, [CallerArgumentExpression(nameof(inGame))] string text = "") =>
        StepUntil(() => !RunAll(inGame).Contains(false), limitSeconds, text);

    /// <summary>Asks every game that is not frozen.</summary>
    public List<T> RunAll<T>(Func<T> inGame) => [.. _peers.Where(peer => !peer.IsFrozen).Select(peer => peer.Run(inGame))];

    public void RunAll(Action inGame) => _peers.FindAll(peer => !peer.IsFrozen).ForEach(peer => peer.Run(inGame));

    /// <summary>The seats of the server whose relay this stands for, if there is a server.</summary>
    protected virtual RelaySeats? Seats => null;

    /// <summary>With no server, a token is its account's name, and is good if it begins as the peers' own do.</summary>
    protected virtual string? AccountOf(string token) => token.StartsWith("account-", StringComparison.Ordinal) ? token : null;

    protected virtual void Stepped()
    {
    }
}
