/*
 * Runs one match as two linked games, a hunter's and a monster's, and checks that they agree on
 * what happens in the arena. Run executes a lambda inside one player's game and RunAll inside
 * both, with the hunter's result first in the expected arrays. Static lookups such as Mode, Hunter
 * and All answer for the game that runs the lambda, so they belong inside those calls. Each side
 * moves its own character, while time passes for the group as a whole.
 */
using Grovemark.Game.Tests.Arena.Objectives;
using static Grovemark.Game.Tests.Characters.Bodies.TwoPlayerMatch;

namespace Grovemark.Game.Tests.Arena;

/// <summary>The arena between a hunter player and a monster player, each in a game of their own on a poor line.</summary>
public sealed class SharedArenaTests
{
    private static GameController Mode => GameController.GetInstance();

    [IsolatedFact]
    public void Both_players_agree_on_generators_food_turrets_and_pads()
    {
        using var group = new GameGroup(LinkConditions.Poor, LongBackfill);
        var (hunter, monster) = Start(group, MatchPlan.Containment);

        hunter.Run(() => QuietMatch.Put(Hunter, All<GeneratorController>()[0].GetPosition()));
        monster.Run(() => QuietMatch.Put(Monster, All<FoodDepositController>()[0].GetPosition()));
        // The collecting time is read inside the hunter's game, and the second on top leaves room
        // for the result to reach the other game.
        group.StepSeconds(hunter.Run(() => All<GeneratorController>()[0].CollectingTime) + 1);
        Assert.Equal(["1/4", "1/4"], group.RunAll(() => Mode.GetObjectiveProgressList()[1].Text));
        Assert.Equal([2, 2], group.RunAll(() => Mode.GetCollectableObjectivesMonster().Count));

        hunter.Run(() => QuietMatch.Put(Hunter, All<TeleporterController>()[0].Center.Position));
        group.StepUntilAll(
            () => Vector3.Distance(Hunter.GetPosition(), All<TeleporterController>()[0].Target!.Center.Position) < 0.1f, 3);

        monster.Run(() => QuietMatch.Put(Monster, StationTurretTests.ClearLineFrom(All<StationTurretController>()[0], 6)));
        hunter.Run(() => All<GeneratorController>().ForEach(generator => generator.RPC_Collected()));
        group.StepUntilAll(() => Monster.Health.GetHealthPercentage() < 0.95f, limitSeconds: 15);
    }

    [IsolatedFact]
    public void The_hunters_workers_and_drone_pass_to_the_monster_player()
    {
        using var group = new GameGroup(LinkConditions.Poor, LongBackfill);
        var (hunter, monster) = Start(group, MatchPlan.Duel);

        monster.Run(() =>
        {
            Mode.Runner.Spawn<ReinforcementController>(
                NetworkTemplates.Named("arena.reinforcement"), Hunter.GetPosition(),
                beforeSpawn: drop => drop.InitNetworkState(true));
        });
        group.StepUntilAll(() => All<ReinforcementDroneController>().Count == 1, limitSeconds: 7);
        hunter.Run(() => Hunter.KillCharacter());
        group.StepUntilAll(() => All<AIWorkerController>().Count == 2, limitSeconds: 20);
        group.StepSeconds(1);

        // Both games see two workers by now, but the hunter's has authority over none of them and
        // the monster's over both.
        Assert.Equal([0, 2], group.RunAll(() => All<AIWorkerController>().Count(worker => worker.HasStateAuthority)));
        Assert.Equal([false, true], group.RunAll(() => All<ReinforcementDroneController>().Single().HasStateAuthority));
        Assert.Equal([0, 0], group.RunAll(() => All<SpaceshipController>()[0].GetPosition().Y));
        Assert.Equal([0, 0], group.RunAll(() => All<StationTurretController>().Count));
    }

    [IsolatedFact]
    public void A_monster_who_rejoins_finds_the_station_armed_and_is_not_dealt_its_old_hits_again()
    {
        using var group = new GameGroup(remoteValues: LongBackfill);
        var (hunter, monster) = Start(group, MatchPlan.Containment);
        monster.Run(() => QuietMatch.Put(Monster, StationTurretTests.ClearLineFrom(All<StationTurretController>()[0], 6)));
        hunter.Run(() => All<GeneratorController>().ForEach(generator => generator.RPC_Collected()));
        group.StepUntilAll(() => Monster.Health.GetHealthPercentage() < 0.9f, limitSeconds: 20);
        // Picks the point whose nearest turret is farthest off, so that further turret hits do not
        // blur the health that is read a second later.
        monster.Run(() =>
            QuietMatch.Put(Monster, EnvironmentController.GetInstance().PointsOfInterest.MaxBy(DistanceFromTurrets)));
        group.StepSeconds(1);
        var health = monster.Run(() => Monster.Health.CurrentHealth);

        hunter.Run(() => { GameGroup.Game.Stepped += QuietMatch.StillPlayers; });
        monster.Line.IsCut = true;
        // The cut lasts until the monster's game has dropped its match altogether, so what follows
        // is a rejoin and not a short loss of packets.
        group.StepUntil(() => monster.Run(() => GameController.Current is null), limitSeconds: 30);
        monster.Line.IsCut = false;
        group.StepUntil(() => monster.Run(() => Hands.Own is { HasStateAuthority: true }), limitSeconds: 30);
        // Gives hits that might be dealt again time to show in the health.
        group.StepSeconds(4);

        Assert.Equal("4/4", monster.Run(() => Mode.GetObjectiveProgressList()[1].Text));
        Assert.Equal([health, health], group.RunAll(() => Monster.Health.CurrentHealth));
    }

    /// <summary>
    /// Needs at least one turret, since Min of an empty sequence of floats throws.
    /// </summary>
    private static float DistanceFromTurrets(Vector3 point) =>
        All<StationTurretController>().Min(turret => Vector3.Distance(turret.Transform.Position, point));

    /// <summary>
    /// Sorts by network id, so that index 0 means the same object in both games; objects without a
    /// T give null, which OfType drops.
    /// </summary>
    private static List<T> All<T>()
        where T : Component =>
        [.. Mode.Runner.Objects.OrderBy(held => held.Id).Select(held => held.GetComponent<T>()).OfType<T>()];
}
