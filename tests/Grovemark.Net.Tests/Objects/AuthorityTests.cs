/*
 * Checks what happens to objects, calls and ticks when a peer leaves, freezes, rejoins or loses
 * its line. Each test joins peers to a PeerGroup, acts inside one peer's world through Run, and
 * steps the group so that messages travel and timeouts pass. The notes that each world keeps of
 * its events are the main evidence, so their wording and order matter.
 */
namespace Grovemark.Net.Tests.Objects;

public sealed class AuthorityTests
{
    [IsolatedFact]
    public void Each_of_a_leavers_objects_passes_to_exactly_one_taker_with_its_last_state()
    {
        var group = new PeerGroup(LinkConditions.Poor);
        var peers = group.Join(4);
        peers[0].Run(() => Enumerable.Range(0, 10).ToList().ForEach(number => World.Spawn($"#{number}")));
        group.Settle();
        // Makes the three remaining peers compete for the same ten objects once these lose their
        // holder.
        group.RunAll(() => World.Samples.ToList().ForEach(sample => sample.AsksWhenOrphaned = true));
        peers[0].Run(() =>
        {
            // No step lies between this write and the shutdown, so the takers see 42 only if the
            // final state still goes out as the peer leaves.
            World.Samples.ToList().ForEach(sample => sample.Count = 42);
            World.Runner.Shutdown();
        });
        group.StepSeconds(1);
        // Frozen only after a second, so that the shutdown can go out first. RunAll then leaves
        // this peer out, and Settle compares the other three worlds.
        peers[0].IsFrozen = true;
        group.Settle();

        // The notes of all peers are pooled, so an object gained twice or not at all breaks the
        // match. Sorting as text works because the numbers have one digit.
        Assert.Equal(
            Enumerable.Range(0, 10).Select(number => $"#{number} gained at 42"),
            peers.SelectMany(peer => peer.Events()).Where(note => note.Contains("gained")).Order());
        // Each remaining peer notes all ten objects: a peer that gains four should see the other
        // six move.
        Assert.All(peers[1..], peer =>
            Assert.Equal(10, peer.Events().Count(note => note.Contains("gained") || note.Contains("moved"))));
        Assert.Equal([true, false, false], group.RunAll(() => World.Runner.IsMasterClient));
    }

    [IsolatedFact]
    public void A_call_and_a_write_made_while_the_holder_is_dead_take_effect_on_the_taker()
    {
        var group = new PeerGroup(LinkConditions.Poor);
        var (holder, taker) = (group.Join(), group.Join());
        holder.Run(() => { World.Spawn("a"); });
        group.Settle();
        taker.Run(() => World.Get("a").RPC_Hurt(1));
        group.Settle();

        holder.IsFrozen = true;
        group.StepSeconds(1);
        taker.Run(() =>
        {
            World.Get("a").RPC_Hurt(10);
            World.Get("a").RPC_Decree();
            (World.Get("a").Count, World.Get("a").AsksWhenOrphaned) = (5, true);
        });
        // Nine seconds after the freeze the holder has not yet been reported as gone. The two
        // seconds that follow pass the timeout of about ten seconds, and the object becomes free
        // to take.
        group.StepSeconds(8);
        Assert.DoesNotContain("left 1", taker.Events());
        group.StepSeconds(2);
        var late = group.Join();
        group.Settle();

        // Health is 100 - 1 - 10 = 89: the first call reached the living holder, the second took
        // effect on the taker. A peer that joined later reads both values, so they are part of the
        // shared state and not just local to the taker.
        Assert.Equal((89, 5), late.Run(() => (World.Get("a").Health, World.Get("a").Count)));
        Assert.DoesNotContain("a decree", taker.Events());
    }

    [IsolatedFact]
    public void A_rejoiner_replaces_its_old_connection_and_wins_its_objects_back_with_one_request()
    {
        var group = new PeerGroup(LinkConditions.Poor);
        var (old, taker) = (group.Join(), group.Join());
        old.Run(() => World.Runner.SetLocalPlayerObject(World.Spawn("a").Object));
        group.Settle();
        Assert.True(taker.Run(() => World.Runner.GetPlayerObject(new PlayerRef(1)) == World.Get("a").Object));
        taker.Run(() => World.Get("a").AsksWhenOrphaned = true);

        old.IsFrozen = true;
        // Joining under the same account is what ends the frozen connection, without waiting for
        // its timeout.
        var back = group.Join(old.Account);
        group.StepUntil(() => back.Run(() => World.Has("a")));
        Assert.True(back.Run(() => World.Get("a").Object.StateAuthority.IsNone));
        back.Run(() => World.Get("a").Object.RequestStateAuthority());
        group.Settle();

        // The taker first gains the orphaned object by its own request, then sees it move to the
        // rejoiner, whose single request is enough.
        Assert.Equal(["left 1", "a gained at 0", "a moved"], taker.Events()[^3..]);
        Assert.True(back.Run(() => World.Get("a").HasStateAuthority));
    }

    [IsolatedFact]
    public void A_peer_that_stalls_runs_every_missed_tick_and_one_that_is_cut_off_is_told()
    {
        var group = new PeerGroup();
        var (peer, other) = (group.Join(), group.Join());
        // The spawn tick is the baseline: the object's own count must equal the ticks the runner
        // has advanced since, including those missed while frozen.
        var first = peer.Run(() => World.Spawn("a").Runner.Tick);
        peer.IsFrozen = true;
        group.StepSeconds(3);
        peer.IsFrozen = false;
        group.Step(2);
        Assert.Equal(peer.Run(() => World.Runner.Tick) - first, peer.Run(() => World.Get("a").Ticks));
        Assert.InRange(peer.Run(() => World.Runner.Tick) - other.Run(() => World.Runner.Tick), -2, 2);

        peer.Line.IsCut = true;
        // The peer keeps running here with only its line cut, so it has to notice the silence by
        // itself, just after ten seconds.
        group.StepSeconds(10.2f);
        Assert.Equal(["disconnected ConnectionTimeout", "a shut down", "shutdown ConnectionTimeout"], peer.Events()[^3..]);
    }
}
