/*
 * Checks what happens to networked objects when scenes load, when a session stands empty and when
 * a player quits. World.Map supplies the scene objects "door" and "crate", while World.Spawn adds
 * objects at run time, and LoadMap waits until the loading peer has them. Most assertions compare
 * a peer's complete list of notes, so unrelated notes are cleared first.
 */
namespace Grovemark.Net.Tests.Sessions;

public sealed class SessionSceneTests
{
    [IsolatedFact]
    public void A_slow_peer_gets_the_new_scenes_objects_and_calls_after_it_has_loaded()
    {
        var group = new PeerGroup(LinkConditions.Poor);
        var (slow, loader) = (group.Join(), group.Join());
        loader.Run(() => { World.Spawn("slot", World.Persistent).Friend = World.Spawn("lobby"); });
        group.Settle();
        slow.Run(() => World.Events.Clear());
        // Frozen through the loading and everything after it, the slow peer has to take in the new
        // scene, the writes and the call all at once when it wakes.
        slow.IsFrozen = true;
        LoadMap(group, loader);
        loader.Run(() =>
        {
            // The map is already loaded and is requested again, yet the slow peer notes one spawn
            // each for door and crate.
            World.Runner.LoadScene(World.Map);
            World.Get("door").Count = 3;
            World.Spawn("hero").RPC_Shout(1, World.Get("door"));
        });
        group.StepSeconds(1);
        slow.IsFrozen = false;
        group.Settle();

        // No note says that "slot" despawned, because its template makes it persistent. Both scene
        // objects are spawned before either gets its after hook, and the call comes last, when the
        // door it names exists.
        Assert.Equal(
            ["lobby despawned", "door spawned",
                "crate spawned", "door after", "crate after", "hero spawned", "hero after", "hero heard 1door from 2"],
            slow.Events());
        Assert.Equal((3, 2), slow.Run(() => (World.Get("door").Count, World.Get("door").Object.StateAuthority.PlayerId)));
    }

    [IsolatedFact]
    public void An_empty_session_keeps_its_world_and_its_tick_for_a_rejoiner_until_its_time_is_up()
    {
        var group = new PeerGroup(LinkConditions.Poor);
        var peer = group.Join();
        peer.Run(() => { World.Spawn("slot", World.Persistent); });
        LoadMap(group, peer);
        var leftAt = peer.Run(() =>
        {
            World.Get("slot").Friend = World.Spawn("hero");
            World.Get("hero").Transform.Position = new Vector3(3, 0, 4);
            World.Get("door").Health = 0;
            World.Runner.Despawn(World.Get("crate").Object);
            World.Runner.Shutdown();
            // Clearing after the shutdown removes notes written so far, so the list starts empty
            // for the rejoin.
            World.Events.Clear();
            return World.Runner.Tick;
        });
        group.StepSeconds(30);

        Assert.True(group.Start(peer, Rejoin).Ok);
        // The start completes before any object has spawned; the spawns are noted only during
        // Settle.
        Assert.Empty(peer.Events());
        // The session's tick ran on at 60 a second through the 30 empty seconds, with up to 2
        // seconds allowed for the rejoin.
        Assert.InRange(peer.Run(() => World.Runner.Tick) - leftAt, 30 * 60, 32 * 60);
        group.Settle();
        // The friend's label can be read in the first hook, although the hero's own hook runs
        // later. The despawned crate does not return.
        Assert.Equal(
            ["slot spawned with hero", "door spawned", "hero spawned", "slot after", "door after", "hero after"], peer.Events());
        Assert.Equal((0, new Vector3(3, 0, 4)), peer.Run(() => (World.Get("door").Health, World.Get("hero").Transform.Position)));
        peer.Run(() => World.Samples.ToList().ForEach(sample => sample.Object.RequestStateAuthority()));
        group.StepUntilAll(() => World.Samples.All(sample => sample.HasStateAuthority));

        peer.Run(() => { World.Runner.Shutdown(); });
        // The world was still there after 30 empty seconds and must be gone after 36.
        group.StepSeconds(36);
        Assert.Equal(ShutdownReason.GameNotFound, group.Start(peer, Rejoin).ShutdownReason);

        // Since it may not create a session, a successful start proves that the old one still
        // exists.
        static void Rejoin() => World.Start(World.Room with { MayCreateSession = false, Scene = World.Map });
    }

    [IsolatedFact]
    public void A_player_who_quits_the_game_leaves_at_once_and_leaves_its_objects_behind()
    {
        var group = new PeerGroup();
        var (quitter, other) = (group.Join(), group.Join());
        quitter.Run(() => { World.Spawn("hero"); });
        group.Settle();
        quitter.Run(GameLoop.Stop);
        // Nothing more runs on this peer, so its goodbye must have been sent by the stop itself.
        quitter.IsFrozen = true;
        group.StepSeconds(0.2f);

        Assert.Equal(["hero spawned", "hero after", "left 1"], other.Events());
    }

    private static void LoadMap(PeerGroup group, Peer loader)
    {
        loader.Run(() => World.Runner.LoadScene(World.Map));
        group.StepUntil(() => loader.Run(() => World.Has("door")));
    }
}
