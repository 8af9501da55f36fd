/*
 * Checks when station turrets become active, whom they hit and at what range. The tests put the
 * monster at a spot from ClearLineFrom, which the turret can see and a character can stand on, so
 * that a missing shot comes from the rule under test and not from a wall. Turrets are armed either
 * by collecting generators or by calling Activate directly.
 */
using static Grovemark.Playtest.Driving.QuietMatch;

namespace Grovemark.Game.Tests.Arena.Objectives;

public sealed class StationTurretTests
{
    [IsolatedFact]
    public void The_fourth_generator_arms_the_turrets_and_whoever_is_in_the_way_takes_the_shot()
    {
        using var stage = new QuietMatch(MatchPlan.Containment, Vesper).Settle();
        var (turret, generators) = (stage.All<StationTurretController>()[0], stage.All<GeneratorController>());
        var (monster, hunter) = (stage.Monster.Health, stage.Hunter.Health);
        Put(stage.Monster, ClearLineFrom(turret, 6));
        stage.Monster.Reveal(6000);
        // Three generators are not enough: a lit monster in plain view stays unhurt for 4 s.
        generators[..3].ForEach(generator => generator.RPC_Collected());
        stage.Game.StepSeconds(4);
        Assert.Equal(1, monster.GetHealthPercentage());

        generators[3].RPC_Collected();
        // Stops at the first step with damage, so the loss compared below is that of a single
        // shot, scaled by the power of the hunter's side.
        stage.Game.StepUntil(() => monster.GetHealthPercentage() < 1, limitSeconds: 5);
        Assert.Equal(
            25 * KorvalenHelper.GetPowerStatMultiplier(stage.HunterSlot.GetPower()),
            monster.MaximumHealth - monster.CurrentHealth, 0.01f);

        // At 0.6 of the line the hunter stands 3.6 m from the turret, between it and the monster,
        // and takes the shot though on its own side.
        Put(stage.Hunter, Vector3.Lerp(turret.Transform.Position, stage.Monster.GetPosition(), 0.6f));
        stage.Game.StepUntil(() => hunter.GetHealthPercentage() < 1, limitSeconds: 2);
    }

    [IsolatedTheory]
    [InlineData(0.85f, true, true)]
    [InlineData(0.95f, true, false)]
    [InlineData(0.85f, false, false)]
    public void A_turret_fires_at_a_lit_monster_well_within_its_range(float shareOfRange, bool isLit, bool fires)
    {
        using var stage = new QuietMatch(MatchPlan.Containment, Gnash).Settle();
        var turret = stage.All<StationTurretController>()[0];
        Put(stage.Monster, ClearLineFrom(turret, turret.Range * shareOfRange));
        stage.Monster.Reveal(isLit ? 600 : -600);

        turret.Activate();
        // Longer than the 5 s within which an armed turret must have hit in the test above, so
        // silence here means refusal.
        stage.Game.StepSeconds(7);

        Assert.Equal(fires, stage.Monster.Health.GetHealthPercentage() < 1);
    }

    [IsolatedFact]
    public void Other_modes_have_no_turrets()
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Vesper);

        Assert.Null(SceneLoader.Find<StationTurretController>());
    }

    /// <summary>
    /// Tries 72 directions, 5 degrees apart, for a full turn, and takes the first that passes both
    /// tests. The ray starts at the gun and reaches 1 m past the spot, and the spot must lie within
    /// 1 cm of the walkable floor. The cast to a nullable type makes a failed search give null
    /// instead of a zero vector, so that it ends in the exception.
    /// </summary>
    internal static Vector3 ClearLineFrom(StationTurretController turret, float distance) => Enumerable.Range(0, 72)
        .Select(step => Quaternion.FromYaw(step * 5) * turret.Transform.Forward)
        .Where(way =>
            !Physics.Raycast(turret.GunRotation.Position, way, out _, distance + 1, CollisionConfiguration.Vision.CollideLayer))
        .Select(way => turret.Transform.Position + (way * distance))
        .Select(point => (Vector3?)point)
        .FirstOrDefault(point => NavMesh.SamplePosition(point!.Value, 0.01f, out _))
        ?? throw new InvalidOperationException(
            $"{OpenGround.MapName}: no floor {distance} m from the turret at {turret.Transform.Position} that it can see.");
}
