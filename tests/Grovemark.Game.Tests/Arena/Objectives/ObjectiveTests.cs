/*
 * Plays through generators, food deposits, supply drops and the hunters' drone, checking who may
 * use them, how long they take and that each reward comes once. Most tests settle a QuietMatch,
 * put characters on the objective and step the game by times derived from the objective's own
 * settings. One test runs an unscripted hunter bot instead and only keeps the monster out of its
 * way. Repeated RPC_Collected calls stand for reports that arrive after the objective has already
 * been taken.
 */
using static Grovemark.Playtest.Driving.QuietMatch;

namespace Grovemark.Game.Tests.Arena.Objectives;

public sealed class ObjectiveTests
{
    /// <summary>Metres within which a bot would see the monster and fight it, which a test of its errands stages away.</summary>
    private const float KeepAway = 30;

    [IsolatedFact]
    public void Only_a_hunter_who_stays_switches_a_generator_on()
    {
        using var stage = new QuietMatch(MatchPlan.Containment, Vesper).Settle();
        var (generator, hands) = (stage.All<GeneratorController>()[0], new Hands());
        // Six seconds of a monster on the spot must leave the generator untouched.
        Put(stage.Monster, generator.GetPosition());
        stage.Game.StepSeconds(6);
        Assert.True(generator.IsValid() && generator.ObjectiveIndicator.ActiveSelf);

        Put(stage.Hunter, generator.GetPosition());
        stage.Game.StepSeconds(4);
        // A short step aside has to throw away the 4 s of progress. Had it been kept, 4 +
        // CollectingTime - 2 would be more than enough and the next check would fail.
        hands.Walk(Vector3.Right);
        stage.Game.StepSeconds(0.1f);
        hands.LetGo();
        stage.Game.StepSeconds(generator.CollectingTime - 2);
        Assert.False(generator.IsActive());

        // Now CollectingTime + 1 has passed since the hunter stopped.
        stage.Game.StepSeconds(3);
        Assert.Equal((true, false), (generator.IsActive(), generator.ObjectiveIndicator.ActiveSelf));
        Assert.Equal("1/4", stage.Match.GetObjectiveProgressList()[1].Text);
    }

    [IsolatedFact]
    public void A_hunter_cannot_walk_into_a_generator_and_works_it_from_where_it_stops()
    {
        using var stage = new QuietMatch(MatchPlan.Containment, Vesper).Settle();
        var (generator, hands) = (stage.All<GeneratorController>()[0], new Hands(onPad: true));
        // Starts 2.2 m away and walks straight at the generator.
        Put(stage.Hunter, generator.GetPosition() - Vector3.Right * 2.2f);
        hands.Walk(Vector3.Right);
        var nearest = float.MaxValue;
        // The closest approach over all steps is kept, since the final position alone would hide a
        // moment spent inside.
        stage.Game.Stepped += () => nearest = MathF.Min(
            nearest, Vector3.Distance(stage.Hunter.GetPosition(), generator.GetPosition()));
        stage.Game.StepSeconds(0.5f);
        hands.LetGo();

        stage.Game.StepUntil(generator.IsActive, limitSeconds: generator.CollectingTime + 1.5f);
        // The lower bound shows that the generator blocks the way, and the upper one that the
        // hunter did come closer before working it.
        Assert.InRange(nearest, 1.5f, 1.9f);
    }

    /// <summary>
    /// The monster keeps out of the bot's sight, so that however fast or strong the tables make either side, no fight ends the
    /// match before the bot has worked the generators.
    /// </summary>
    [IsolatedFact]
    public void A_bot_finds_a_place_to_stand_at_a_generator()
    {
        using var game = GameDriver.StartInMatch(
            new MatchPlan(MatchPlan.Containment, Gnash) { Map = MapIds.StationNine, Bots = [Vesper] });
        var monster = Hands.Own!;
        var arena = EnvironmentController.GetInstance();
        // Applied again on every step, so the monster stays harmless even if something switches
        // its bot or attacks back on. Until the hunter has spawned the pattern finds nothing and
        // no one is moved.
        game.Stepped += () =>
        {
            monster.GetComponentInChildren<AIPlayerController>()?.DisableAI();
            monster.SetAttackDisabled(true);
            if (SceneLoader.FindAll<HunterPlayerCharacterController>().FirstOrDefault() is { } hunter
                && Vector3.Distance(monster.GetPosition(), hunter.GetPosition()) < KeepAway)
            {
                // Of the monster's spawn points, the one farthest from the hunter is chosen.
                Put(monster, Enumerable.Range(0, arena.MonsterSpawnPositions.Count).Select(arena.GetMonsterSpawnPoint)
                    .MaxBy(spawn => Vector3.Distance(spawn, hunter.GetPosition())));
            }
        };
        game.StepUntil(
            () => SceneLoader.FindAll<GeneratorController>().Count(generator => generator.IsActive()) >= 2, limitSeconds: 150);
    }

    [IsolatedFact]
    public void Food_feeds_a_monster_once_and_grows_back_in_its_time()
    {
        using var stage = new QuietMatch(MatchPlan.Containment, Gnash).Settle();
        var food = stage.All<FoodDepositController>()[0];
        stage.Monster.Health.SetHealthPercentage(0.5f);

        Put(stage.Monster, food.GetPosition());
        stage.Game.StepUntil(() => !food.IsValid(), limitSeconds: 5);
        // A second report, with a tick long past, must neither add a point nor count the regrowth
        // from that tick, which would bring the food back too soon.
        food.RPC_Collected(1);
        stage.Game.StepSeconds(food.RespawnTime - 1);

        Assert.Equal((false, 1), (food.IsValid(), stage.Monster.Slot.ProgressPoints));
        Assert.True(stage.Monster.Health.GetHealthPercentage() > 0.6f);
        // Together with the step before, this is 0.2 s beyond RespawnTime.
        stage.Game.StepSeconds(1.2f);
        Assert.True(food.IsValid() && food.ObjectiveIndicator.ActiveSelf);
    }

    [IsolatedFact]
    public void A_deposit_that_was_eaten_under_a_monsters_nose_can_be_eaten_again()
    {
        using var stage = new QuietMatch(MatchPlan.Containment, Gnash).Settle();
        var food = stage.All<FoodDepositController>()[0];
        Put(stage.Monster, food.GetPosition());
        stage.Game.StepUntil(stage.Monster.GetCollectionController().IsCollecting, limitSeconds: 2);

        // Takes the deposit away while the monster is still eating, without giving it the point.
        food.RPC_Collected(food.Runner.Tick);
        stage.Game.StepSeconds(5);

        Assert.Equal((false, 0), (food.Animator.GetBool("eating"), stage.Monster.Slot.ProgressPoints));
        // The monster has not been moved, so it has to start again by itself once the food has
        // grown back.
        stage.Game.StepUntil(() => stage.Monster.Slot.ProgressPoints == 1, limitSeconds: 120);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drop_lands_and_rewards_its_own_side_once(bool forHunters)
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Vesper).Settle();
        var (taker, other) = forHunters ? (stage.Hunter, stage.Monster) : (stage.Monster, stage.Hunter);
        var drop = stage.Drop(forHunters, stage.Open);
        // The wrong side waits on the spot from the start. It must still not have taken the drop
        // at 5.9 s, long after landing.
        Put(other, stage.Open);
        stage.Game.StepSeconds(1.9f);
        Assert.False(drop.IsValid());
        stage.Game.StepSeconds(4);
        // The person plays the hunter, so only the hunters' drop shows its indicator.
        Assert.Equal((true, forHunters), (drop.IsValid(), drop.ObjectiveIndicator.ActiveSelf));

        Put(taker, stage.Open);
        stage.Game.StepUntil(() => !drop.IsValid(), limitSeconds: 4);
        // A repeated report must not bring a second drone or a second point.
        drop.RPC_Collected(drop.Runner.Tick);
        stage.Game.StepSeconds(3.9f);

        Assert.Equal(
            forHunters ? (1, 0) : (0, 1), (stage.All<ReinforcementDroneController>().Count, stage.Monster.Slot.ProgressPoints));
        // The taken drop stays for about 4 s: it is there at 3.9 s and gone at 4.1 s.
        Assert.False(drop.IsDespawned());
        stage.Game.StepSeconds(0.2f);
        Assert.True(drop.IsDespawned());
    }

    [IsolatedFact]
    public void The_drone_passes_over_a_nearer_minion_unless_only_that_is_hidden()
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Gnash).Settle();
        var minion = stage.Match.Runner.Spawn<KorvalenCharacterController>(
            MonsterProjectiles.Spitter, stage.Open, beforeSpawn: spawned => spawned.InitNetworkState(stage.Monster.Slot));
        stage.Game.StepUntil(() => minion.IsLightHidden() && stage.Monster.IsLightHidden(), limitSeconds: 10);
        Assert.Same(stage.Monster, ChoiceOfNewDrone());

        // Five seconds of light cover the wait of up to one second and the new drone's choice
        // after it.
        stage.Monster.Reveal(5 * NetworkRunner.TickRate);
        stage.Game.StepUntil(() => !stage.Monster.IsLightHidden(), limitSeconds: 1);
        Assert.Same(minion, ChoiceOfNewDrone());

        // A new drone for each question carries no earlier target over, and despawning it keeps it
        // out of the next one.
        KorvalenCharacterController? ChoiceOfNewDrone()
        {
            // The negative distance moves away from the monster, so the drone starts 9 m behind
            // the minion. With the monster 20 m beyond, the distances are 9 and 29.
            var place = Vector3.MoveTowards(stage.Open, stage.Monster.GetPosition(), -9);
            var drone = stage.Spawn<ReinforcementDroneController>("character.hunter-drone", place);
            stage.Game.StepUntil(() => drone.Target is not null, limitSeconds: 1);
            stage.Match.Runner.Despawn(drone.Object);
            return drone.Target;
        }
    }

    [IsolatedFact]
    public void The_drone_finds_a_hidden_monster_and_stops_to_shoot_it()
    {
        using var stage = new QuietMatch(MatchPlan.Duel, Gnash).Settle();
        var drone = stage.Spawn<ReinforcementDroneController>("character.hunter-drone", stage.Hunter.GetPosition());
        Assert.True(stage.Monster.IsLightHidden());

        // The drone starts beside the hunter and gets no hint, so the long limit covers its search
        // as well as the shooting.
        stage.Game.StepUntil(() => stage.Monster.Health.GetHealthPercentage() < 0.85f, limitSeconds: 70);

        Assert.InRange(Vector3.Distance(drone.GetPosition(), stage.Monster.GetPosition()), 0, 6);
        Assert.False(drone.Movement.IsMoving());
    }
}
