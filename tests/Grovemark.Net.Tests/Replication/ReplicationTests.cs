/*
 * Checks that peers agree on the networked world when their lines delay, lose and double packets.
 * A PeerGroup joins the peers and steps them forward, Run executes a delegate against one peer's
 * own World statics, and Settle closes a scenario before worlds or notes are compared. Objects
 * change through the Ticked delegate of Sample, set in a test or by Walk, or through the random
 * acts of DoSomething.
 */
namespace Grovemark.Net.Tests.Replication;

public sealed class ReplicationTests
{
    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Four_peers_on_poor_lines_end_equal_whatever_they_do_and_so_does_a_late_joiner(int seed)
    {
        var group = new PeerGroup(LinkConditions.Poor, seed);
        group.Join(4);
        for (var round = 0; round < 300; round++)
        {
            // One act per peer and round, over 300 rounds of 3 steps, makes acts overlap with
            // packets that are still under way.
            group.RunAll(DoSomething);
            group.Step(3);
        }

        var world = group.Settle();
        // Empty worlds would be equal too, so the text must also have more than 20 lines.
        Assert.True(world.Split('\n').Length > 20);
        Assert.InRange(group.RunAll(() => World.Runner.Tick).Max() - group.RunAll(() => World.Runner.Tick).Min(), 0, 4);

        var late = group.Join();
        Assert.Equal(world, group.Settle());
        // A late joiner receives the state that calls left behind, not the calls: shouts made
        // before it joined leave no note with it.
        Assert.DoesNotContain(late.Events(), note => note.Contains("heard"));
    }

    [IsolatedFact]
    public void Calls_arrive_once_in_order_and_after_the_spawns_that_they_name()
    {
        var group = new PeerGroup(() => new LinkConditions { RoundTrip = 0.15, Jitter = 0.07, Loss = 0.25, Duplication = 0.2 });
        var peers = group.Join(2);
        peers[0].Run(() => { World.Spawn("a"); });
        for (var i = 0; i < 100; i++)
        {
            // The argument is evaluated first, so the spawn of "#7" precedes the call that names
            // it, and the receiver needs that object to print its label.
            peers[0].Run(() => World.Get("a").RPC_Shout(i, World.Spawn($"#{i}")));
            group.Step();
        }

        group.Settle();
        // Call 7 gives "a heard 7#7 from 1". Comparing whole sequences catches a call that is
        // lost, doubled or out of order, on the sender as well.
        var expected = Enumerable.Range(0, 100).Select(number => $"a heard {number}#{number} from 1");
        Assert.All(peers, peer => Assert.Equal(expected, peer.Events().Where(note => note.Contains("heard"))));
    }

    [IsolatedFact]
    public void A_local_write_stands_for_half_a_second_of_the_holders_packets_or_until_it_sends_that_property()
    {
        var group = new PeerGroup();
        var (holder, other) = (group.Join(), group.Join());
        holder.Run(() => { World.Spawn("a"); });
        group.Settle();
        (float, int) Seen() => other.Run(() => (World.Get("a").Health, World.Get("a").Count));

        // The writer does not hold the object, so both values are only its local view. Count gives
        // way as soon as the holder sends Count, while Health, which the holder never sends here,
        // stays at 70 until the half second is over.
        other.Run(() => (World.Get("a").Health, World.Get("a").Count) = (70, 7));
        holder.Run(() => World.Get("a").Count = 1);
        group.StepSeconds(0.4f);
        Assert.Equal((70, 1), Seen());
        group.StepSeconds(0.15f);
        Assert.Equal((100, 1), Seen());

        // With no packets from the holder the half second does not run, so 60 is still seen after
        // 4 seconds and falls back to 100 only once the line is restored.
        holder.Line.IsCut = true;
        other.Run(() => World.Get("a").Health = 60);
        group.StepSeconds(4);
        Assert.Equal((60, 1), Seen());
        holder.Line.IsCut = false;
        group.StepSeconds(0.7f);
        Assert.Equal((100, 1), Seen());
    }

    [IsolatedFact]
    public void Motion_is_shown_smoothly_on_a_poor_line_and_a_teleport_never()
    {
        var group = new PeerGroup(LinkConditions.Poor);
        var (holder, other) = (group.Join(), group.Join());
        holder.Run(() => { World.Spawn("a").Ticked = () => World.Get("a").Transform.Position += Vector3.UnitX * 0.1f; });
        group.StepSeconds(4);
        List<Vector3> shown = [];
        for (var frame = 0; frame < 600; frame++)
        {
            if (frame == 300)
            {
                // Only Z jumps, from 0 to 50, while X keeps its course. A blended teleport would
                // therefore show as a third value of Z below.
                holder.Run(() =>
                    World.Get("a").RequireComponent<Mover>().Teleport(World.Get("a").Transform.Position with { Z = 50 }));
            }

            group.Step();
            shown.Add(other.Run(() => World.Get("a").Transform.Position));
        }

        var steps = shown.Zip(shown.Skip(1), (from, to) => to.X - from.X).ToList();
        Assert.Equal([0, 50], shown.Select(position => MathF.Round(position.Z, 2)).Distinct());
        Assert.True(steps.Min() >= 0);
        // The holder moves 0.1 a tick, so a smooth step lies within half of that. At most 24 of
        // the 599 steps may fall outside.
        Assert.InRange(steps.Count(step => step is < 0.05f or > 0.15f), 0, 24);
        // At 0.1 a tick, 2.4 allows the shown position to trail by 24 ticks, and it may not run
        // ahead.
        Assert.InRange(holder.Run(() => World.Get("a").Transform.Position.X) - shown[^1].X, 0, 2.4f);
    }

    [IsolatedFact]
    public void Four_players_and_eight_walkers_stay_within_56_kilobits_a_second()
    {
        const int Seconds = 10;
        var group = new PeerGroup(LinkConditions.Poor);
        var peers = group.Join(4);
        group.RunAll(() => Walk(World.Spawn("hero"), sendsVelocity: true));
        peers[0].Run(() => Enumerable.Range(0, 8).ToList().ForEach(_ => Walk(World.Spawn("crew"), sendsVelocity: false)));
        group.StepSeconds(3);
        var before = peers[3].Traffic.BytesReceived;
        group.StepSeconds(Seconds);

        // Dividing by the share that arrives turns received traffic into sent traffic: 50,000
        // bytes in 10 seconds are 40 kbit/s, and 50 at a loss of 0.2.
        var kilobits = (peers[3].Traffic.BytesReceived - before) * 8 / 1000.0 / Seconds / (1 - peers[3].Line.Loss);
        Console.WriteLine($"{kilobits:F1} kbit/s down");
        Assert.InRange(kilobits, 20, 56);
    }

    /// <summary>
    /// Turning by 0.005 radians and advancing 0.07 each tick traces a circle of radius 14, so
    /// position and rotation both change on every tick.
    /// </summary>
    private static void Walk(Sample walker, bool sendsVelocity) => walker.Ticked = () =>
    {
        walker.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.005f);
        walker.Transform.Position += walker.Transform.Forward * 0.07f;
        walker.Velocity = sendsVelocity ? walker.Transform.Forward : default;
    };

    /// <summary>Acts on any object, held or not, so that writes, calls and despawns cross hand-overs.</summary>
    private static void DoSomething()
    {
        var all = World.Samples.ToList();
        var number = Rng.Range(0, 10_000);
        if (all.Count == 0 || number % 12 == 0)
        {
            World.Runner.Spawn<Sample>(World.Template, new Vector3(number, 0, 1), null, World.Runner.LocalPlayer, made =>
                made.Label = $"{number}");
            return;
        }

        // The target comes from the first eight objects, so peers often act on the same one; the
        // object it refers to may be any, even itself.
        var (one, another) = (all[Rng.Range(0, Math.Min(all.Count, 8))], all[Rng.Range(0, all.Count)]);
        switch (number % 12)
        {
            case 1: World.Runner.Despawn(one.Object); break;
            case 2 or 3: one.Object.RequestStateAuthority(); break;
            case 4: one.RPC_Hurt(1.5f); break;
            case 5: one.RPC_Shout(number, another); break;
            // Label holds 5 characters, so for 4218 only "ü4218" remains of the text.
            case 6: (one.Friend, one.Label) = (another, $"ü{number}xyz"); break;
            case 7: one.Targets.Add(another); break;
            case 8:
                one.Transform.SetPose(new Vector3(number / 7f, 1, -2), Quaternion.CreateFromYawPitchRoll(number, number % 2, 0));
                break;
            // The casts wrap: 9981 gives the byte 253, the sbyte -3, the short -9981 and, with
            // remainder 6, Saturday.
            case 9:
                (one.Small, one.Flag, one.Day) =
                    (((byte)number, (sbyte)number, (short)-number), !one.Flag, (DayOfWeek)(number % 7));
                break;
            default:
                (one.Count, one.Velocity, one.Player) = (-number * 9999, new Vector3(number / 3f), World.Runner.LocalPlayer);
                break;
        }
    }
}
