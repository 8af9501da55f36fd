/*
 * Checks teleporter pads and mines in a settled duel with the hunter as the person's side. The
 * tests place characters and mines by hand, step the game by measured times and compare positions,
 * health and spawned projectiles. LayMine supplies mines that belong to the hunter.
 */
using static Grovemark.Playtest.Driving.QuietMatch;

namespace Grovemark.Game.Tests.Arena.Mechanisms;

public sealed class MechanismTests
{
    [IsolatedFact]
    public void A_pad_carries_whoever_is_on_it_a_second_later_and_then_rests()
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Vesper).Settle();
        var pad = stage.All<TeleporterController>()[0];
        var (here, there) = (pad.Center.Position, pad.Target!.Center.Position);

        // The monster starts the countdown and leaves at 0.5 s. At 1.3 s the hunter, who came
        // later, has been carried, while the monster and the mine have not, so the pad looks at
        // who is on it when it fires.
        Put(stage.Monster, here);
        stage.Game.StepSeconds(0.5f);
        Put(stage.Monster, stage.Open);
        Put(stage.Hunter, here);
        var mine = LayMine(stage, here);
        stage.Game.StepSeconds(0.8f);
        Assert.Equal([there, stage.Open, here], new[] { stage.Hunter, stage.Monster, mine }.Select(one => one.GetPosition()));

        stage.Match.Runner.Despawn(mine.Object);
        // The hunter is still at the far end 10.3 s after the first step onto the pad, and back by
        // 11.8 s.
        stage.Game.StepSeconds(9);
        Assert.Equal(there, stage.Hunter.GetPosition());
        stage.Game.StepUntil(() => stage.Hunter.GetPosition() == here, limitSeconds: 1.5f);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mine_ignores_hunters_and_goes_off_once_when_stepped_on_or_destroyed(bool isSteppedOn)
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Vesper).Settle();
        Put(stage.Hunter, stage.Open);
        var mine = LayMine(stage, stage.Open);
        stage.Game.StepSeconds(2);
        Assert.False(mine.IsDead());

        // Collected at every step, because a blast could come and go between two checks. The set
        // counts each projectile once.
        var blasts = new HashSet<ProjectileController>();
        stage.Game.Stepped += () => blasts.UnionWith(stage.All<ProjectileController>().Where(one => one.Object != mine.Object));
        // At 1 m the monster sets the mine off, while at 3 m it does not but is still hurt by the
        // blast.
        Put(stage.Monster, stage.Open + (Vector3.Right * (isSteppedOn ? 1 : 3)));
        stage.Game.Step(2);
        Assert.Equal(isSteppedOn, mine.RequireComponent<CollisionTrapController>().Exploded);
        // Destroys the mine in both cases. After a step on it this is a second cause, which must
        // not make a second blast.
        mine.GetHealthController()!.Hit(100_000, stage.Monster.Slot);
        stage.Game.StepSeconds(3);

        Assert.Single(blasts);
        Assert.True(mine.IsDead() && stage.Monster.Health.GetHealthPercentage() < 1);
    }

    /// <summary>
    /// The owner is set before the spawn, so the mine belongs to the hunter's side from its first
    /// tick.
    /// </summary>
    private static KorvalenCharacterController LayMine(QuietMatch stage, Vector3 place) => stage.Match.Runner
        .Spawn<ProjectileController>(HunterProjectiles.Mine, place, beforeSpawn: mine => mine.InitNetworkState(stage.HunterSlot))
        .RequireComponent<KorvalenCharacterController>();
}
