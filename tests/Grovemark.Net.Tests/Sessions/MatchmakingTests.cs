/*
 * Checks how a session is found, refused and governed. Peers start through World.Start with
 * variations of World.Room, and the outcome is read from the session's name, the ShutdownReason or
 * the recorded notes. The steps within each test build on one another, since every start meets the
 * sessions left by those before it.
 */
namespace Grovemark.Net.Tests.Sessions;

public sealed class MatchmakingTests
{
    [IsolatedFact]
    public void A_start_with_no_name_joins_only_an_open_session_with_room_and_equal_properties()
    {
        var group = new PeerGroup(LinkConditions.Poor);
        string Search(SessionProperties properties, bool isOpen = true)
        {
            var peer = group.AddPeer();
            group.Start(peer, () =>
                World.Start(World.Room with { SessionName = null, Properties = properties, IsOpen = isOpen, PlayerCount = 2 }));
            return peer.Run(() => World.Runner.SessionInfo.Name);
        }

        // This session has the wanted property but is closed, so the later searches must pass it
        // by.
        var closed = Search(new() { ["mo"] = 4 }, isOpen: false);
        var open = Search(new() { ["mo"] = 4, ["h"] = "true" });
        // The text "4" is not equal to the number 4, so this search opens a session of its own.
        var asText = Search(new() { ["mo"] = "4" });
        // Lands in the open session: the extra "h" there does not matter, and neither does this
        // peer's own isOpen, since the session already exists.
        var matched = Search(new() { ["mo"] = 4 }, isOpen: false);
        // The match has filled the second of two places, so a fifth peer with the same wish gets a
        // new session.
        var overflow = Search(new() { ["mo"] = 4 });

        Assert.Equal(open, matched);
        Assert.Equal(4, new[] { closed, open, asText, overflow }.Distinct().Count());
        Assert.Equal(
            (true, "true", 2),
            group.Peers[3].Run(() => (World.Runner.SessionInfo.IsOpen,
                World.Runner.SessionInfo.Properties["h"].Text, World.Runner.ActivePlayers.Count)));
    }

    [IsolatedFact]
    public void A_start_fails_with_its_reason()
    {
        var group = new PeerGroup();
        var (host, guest) = (group.AddPeer(), group.AddPeer());
        ShutdownReason Try(Peer peer) =>
            group.Start(peer, () => World.Start(World.Room with { MayCreateSession = false })).ShutdownReason;

        Assert.Equal(ShutdownReason.GameNotFound, Try(guest));
        // The session is now both closed and full; closed is the reason reported, and full shows
        // only after it has been opened.
        group.Start(host, () => World.Start(World.Room with { PlayerCount = 1, IsOpen = false }));
        Assert.Equal(ShutdownReason.GameClosed, Try(guest));
        host.Run(() => World.Runner.SessionInfo.IsOpen = true);
        Assert.Equal(ShutdownReason.GameIsFull, Try(guest));
        // The session is still full here, yet the rejected identity is what the start reports.
        Assert.Equal(ShutdownReason.InvalidAuthentication, Try(group.AddPeer("forged")));
        guest.Line.IsCut = true;
        Assert.Equal(ShutdownReason.CloudTimeout, Try(guest));
        Assert.Empty(guest.Events());
    }

    [IsolatedFact]
    public void Only_the_master_client_changes_settings_and_throws_players_out_even_just_before_it_leaves()
    {
        var group = new PeerGroup(() => new LinkConditions { RoundTrip = 0.15, Loss = 0.3 });
        var peers = group.Join(3);
        // The second peer is not the master client, so neither request takes effect: "x" is absent
        // at the end and player 1 leaves only by its own shutdown.
        peers[1].Run(() =>
        {
            World.Runner.SessionInfo.UpdateProperties(new SessionProperties { ["x"] = 1 });
            World.Runner.Disconnect(new PlayerRef(1));
        });
        group.StepSeconds(2);
        // All four requests are made without a step between them, so the first three must get
        // through a line with 30% loss although their sender is leaving.
        peers[0].Run(() =>
        {
            World.Runner.SessionInfo.UpdateProperties(new SessionProperties { ["m"] = "false" });
            World.Runner.SessionInfo.IsOpen = false;
            World.Runner.Disconnect(new PlayerRef(3));
            World.Runner.Shutdown();
        });
        group.StepSeconds(3);

        Assert.Equal(["disconnected Ok", "shutdown Ok"], peers[0].Events());
        Assert.Equal(["left 3", "left 1"], peers[1].Events());
        Assert.Equal(["disconnected DisconnectedByRelay", "shutdown DisconnectedByRelay"], peers[2].Events());
        Assert.Equal(
            (true, false, "m=false"),
            peers[1].Run(() =>
                (World.Runner.IsMasterClient, World.Runner.SessionInfo.IsOpen, $"{World.Runner.SessionInfo.Properties}")));
    }
}
