using Grovemark.Server.Accounts;
using Grovemark.Server.Hosting;
using Grovemark.Server.Relay;
using Microsoft.Extensions.DependencyInjection;

namespace Grovemark.Game.Tests;

/// <summary>Several whole games, each logged in to its own account on one real server, that meet on one relay.</summary>
public sealed class GameGroup : PeerGroup, IDisposable
{
    private static GameDriver? _game;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("grovemark-");
    private readonly SteppedClock _clock = new(new DateTimeOffset(2030, 1, 7, 9, 0, 0, TimeSpan.Zero));

    /// <param name="conditions">Makes each player's line to the relay; perfect by default.</param>
    /// <param name="remoteValues">Remote values that take the place of the content's, such as the backfill time.</param>
    /// <param name="seed">Decides the games' chance and the lines' losses.</param>
    public GameGroup(
        Func<LinkConditions>? conditions = null, IReadOnlyDictionary<string, string>? remoteValues = null, int seed = 1)
        : base(conditions, seed) => Server = EmbeddedServer.Start(_folder.FullName, _clock, remoteValues);

    /// <summary>Inside <see cref="Peer.Run{T}"/>, the driver of that peer's game.</summary>
    public static GameDriver Game => _game ?? throw new InvalidOperationException("This is not inside a player's game.");

    public EmbeddedServer Server { get; }

    /// <summary>Starts one more game, logged in and in an empty scene.</summary>
    /// <param name="account">The account's head start; by default a returning player's.</param>
    /// <param name="overUdp">Uses the server's own relay on real sockets; the test must then keep to real time.</param>
    public Peer AddPlayer(AccountSeed? account = null, bool overUdp = false)
    {
        var guestId = $"0b5e55ed-0000-4000-8000-{Peers.Count + 1:D12}";
        var peer =
            AddPeer(Server.Seed(guestId, account ?? GameDriver.ReturningPlayer with { Name = $"player{Peers.Count + 1}" }));
        var (address, now) = (Server.Address, _clock.GetUtcNow());
        peer.Run(() => StartGame(address, guestId, now, overUdp));
        return peer;
    }

    public void Dispose()
    {
        foreach (var peer in Peers)
        {
            peer.Run(() => _game?.Dispose());
        }

        Server.Dispose();
        _folder.Delete(recursive: true);
    }

    protected override RelaySeats Seats => Server.Services.GetRequiredService<RelaySeats>();

    protected override string? AccountOf(string token) => Server.Services.GetRequiredService<RelayTokens>().Verify(token);

    protected override void Stepped() => _clock.Advance(TimeSpan.FromSeconds(Frames.Length));

    private static void StartGame(Uri server, string guestId, DateTimeOffset now, bool overUdp)
    {
        _game = GameDriver.StartLoggedIn(new DriverOptions
        {
            Server = server,
            GuestId = guestId,
            StartTime = now,
            Seed = Rng.Range(0, int.MaxValue),
            Host = host => host with { OpenRelayLink = overUdp ? null : ThisPeer.OpenLink },
        });
        ThisPeer.Frame = Frame;
    }

    private static void Frame(float seconds)
    {
        // The driver's frames are all of one length, so a stall comes as a frame of its own.
        if (seconds - GameDriver.FrameSeconds is > 0 and var stall)
        {
            Game.Clock.Advance(TimeSpan.FromSeconds(stall));
            GameLoop.Frame(stall);
        }

        Game.Step();
    }
}
