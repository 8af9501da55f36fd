/*
 * Runs networked objects on several simulated peers and checks their ticks, their authority, their
 * drawn position and their reuse from a pool. Join starts a session on a peer and spawns its slot,
 * whose TickRaiser drives the ticks, and SpawnCrate then puts a Counter into the shared session.
 * Counter records what it saw at each tick, and the tests compare those records between peers.
 * Scene lookups depend on the peer that is running, so code for one peer has to go through its Run
 * or the group's RunAll.
 */
using System.Reflection;

namespace Grovemark.Game.Tests.Match.Networking;

public sealed partial class NetworkedComponentTests
{
    /// <summary>
    /// Looked up anew at each use, because the same expression has to find a different runner on
    /// each peer.
    /// </summary>
    private static NetworkRunner Runner =>
        SceneLoader.Find<NetworkRunner>() ?? throw new InvalidOperationException("No session.");

    private static Counter Crate => SceneLoader.Find<Counter>() ?? throw new InvalidOperationException("No crate.");

    [IsolatedFact]
    public void An_object_ticks_once_a_tick_on_every_peer_wherever_its_authority_goes_and_a_lone_rejoiner_retakes_it()
    {
        var group = new PeerGroup(LinkConditions.Poor);
        var (first, second) = (Join(group), Join(group));
        SpawnCrate(group, first);
        // Authority goes to the second peer and back to the first, so that both have gained and
        // lost it before the ticks are counted.
        second.Run(() => Crate.Object.RequestStateAuthority());
        group.StepSeconds(1);
        first.Run(() => Crate.Object.RequestStateAuthority());
        group.StepSeconds(1);

        Assert.Equal([false, true], group.RunAll(() => Crate.HasProxyTick()));
        // The ticks since the spawn must equal the ticks counted: spawned at tick 100 and now at
        // 160, a crate must have counted 60. A skipped tick gives a positive rest, a doubled one a
        // negative rest.
        Assert.All(group.RunAll(() => Runner.Tick - Crate.SpawnedAt - Crate.Ticks), missed => Assert.Equal(0, missed));

        // The first peer freezes without leaving, the second shuts down, and a new peer joins with
        // the first one's account. With both old peers frozen, the newcomer has to take the crate
        // back by itself.
        first.IsFrozen = true;
        second.Run(() => { Runner.Shutdown(); });
        Join(group, first.Account);
        second.IsFrozen = true;
        group.StepUntilAll(() => SceneLoader.Find<Counter>() is { HasStateAuthority: true });
        Assert.True(TestLog.Contains("Retaking object after reconnection + Crate"));
    }

    [IsolatedFact]
    public void A_proxy_ticks_at_the_latest_pose_and_is_drawn_behind_it_unless_the_game_has_moved_it()
    {
        var group = new PeerGroup();
        var (holder, other) = (Join(group), Join(group));
        SpawnCrate(group, holder);
        for (var frame = 0; frame < 60; frame++)
        {
            // The holder moves the crate one unit a frame, so the gap measured below equals the
            // number of frames by which drawing trails the tick.
            holder.Run(() => Crate.Transform.Position += Vector3.UnitX);
            group.Step();
        }

        var (ticked, drawn) = other.Run(() => (Crate.TickedAt.X, Crate.Transform.Position.X));
        Assert.InRange(ticked - drawn, 1, 6);

        // A move made by the game on a proxy must be seen by its next tick, not overwritten by the
        // drawn pose. A second later the holder's position, 60, has won again.
        other.Run(() => Crate.Transform.Position = -Vector3.One);
        group.Step();
        Assert.Equal(-Vector3.One, other.Run(() => Crate.TickedAt));
        group.StepSeconds(1);
        Assert.Equal((60, 60), other.Run(() => (Crate.TickedAt.X, Crate.Transform.Position.X)));
    }

    [IsolatedFact]
    public void A_pooled_object_comes_back_with_a_new_id_and_fresh_state()
    {
        Start(SessionMode.Single, new KorvalenPooledNetworkObjectProvider());
        Frames.Step();
        // Health starts at 1 instead of its default 10, so that a value carried over through the
        // pool would show.
        var used = Runner.Spawn<Counter>(NetworkTemplates.Named("crate"), beforeSpawn: crate => crate.Health = 1);
        var oldId = used.Object.Id;
        Runner.Despawn(used.Object);
        Frames.Step();
        Assert.True(used.IsDespawned());

        // Being the same instance proves that the pool was used; the new id and the default health
        // prove that it was reset.
        Assert.Same(used, Runner.Spawn<Counter>(NetworkTemplates.Named("crate")));
        Assert.Equal((10, false), (used.Health, used.IsDespawned()));
        Assert.NotEqual(oldId, used.Object.Id);
    }

    private static Peer Join(PeerGroup group, string? account = null)
    {
        var peer = group.AddPeer(account);
        peer.Run(() => Start(SessionMode.Shared));
        // Spawning needs a running session, and joining takes some steps of the whole group.
        group.StepUntil(() => peer.Run(() => Runner.IsRunning));
        peer.Run(() => { Runner.Spawn(NetworkTemplates.Named("slot")); });
        return peer;
    }

    private static void SpawnCrate(PeerGroup group, Peer holder)
    {
        holder.Run(() => { Runner.Spawn(NetworkTemplates.Named("crate")); });
        // Waits for the crate on all peers, since the tests look it up on each of them and the
        // lookup throws when there is none.
        group.StepUntilAll(() => SceneLoader.Find<Counter>() is not null);
    }

    private static void Start(SessionMode mode, params Component[] beside)
    {
        // Templates are registered before the game starts, so that objects arriving from other
        // peers can be built by name.
        NetworkTemplates.Register("slot", () => new SceneObject("Slot") { Components = [new TickRaiser()] });
        NetworkTemplates.Register("crate", () =>
            new SceneObject("Crate") { Components = [new Counter(), new KorvalenNetworkTransform()] });
        SceneLoader.Add(new SceneObject("runner") { Components = [new NetworkRunner(), .. beside] });
        Runner.StartGame(new StartGameArgs { Mode = mode, SessionName = "room" });
    }

    /// <summary>Stands in for the local player's slot, which needs a whole match around it.</summary>
    private sealed class TickRaiser : NetworkBehaviour
    {
        /// <summary>
        /// The listeners sit in a non-public static field, hence the reflection. If the field were
        /// not found, Tick would quietly do nothing and the crates' counts would fall behind.
        /// </summary>
        private static readonly FieldInfo? Listeners = typeof(PlayerWrapperController)
            .GetField(nameof(PlayerWrapperController._onPlayerTick), BindingFlags.Static | BindingFlags.NonPublic);

        protected override void Tick() => (Listeners?.GetValue(null) as Action)?.Invoke();
    }

    private sealed partial class Counter : KorvalenNetworkBehaviour
    {
        [Networked]
        public partial int Health { get; set; } = 10;

        public int SpawnedAt { get; private set; }

        public int Ticks { get; private set; }

        public Vector3 TickedAt { get; private set; }

        protected override void Spawned()
        {
            base.Spawned();
            // Remembers the tick of the spawn on this peer, the base from which its own ticks are
            // counted.
            SpawnedAt = Runner.Tick;
        }

        /// <summary>
        /// Stores the position as it stands during the tick, which on a proxy differs from the one
        /// drawn afterwards.
        /// </summary>
        protected override void Tick() => (Ticks, TickedAt) = (Ticks + 1, Transform.Position);
    }
}
