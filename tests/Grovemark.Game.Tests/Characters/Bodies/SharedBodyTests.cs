/*
 * Runs a hunter's and a monster's game side by side and checks that death, meals, points and
 * evolution agree in both. TwoPlayerMatch.Start sets up the match. Run then acts inside one peer's
 * game, and RunAll reads both, hunter first and monster second. The static properties look up the
 * current game on each use, so they belong inside those lambdas.
 */
using static Grovemark.Game.Tests.Characters.Bodies.TwoPlayerMatch;

namespace Grovemark.Game.Tests.Characters.Bodies;

/// <summary>Death, meals and evolution between a hunter player and a monster player, each in a game of their own.</summary>
public sealed class SharedBodyTests
{
    private static MonsterPlayerWrapperController BotSlot =>
        GameController.GetInstance().GetMonsterPlayers().First(slot => !IsPerson(slot));

    private static MonsterPlayerCharacterController Bot => BotSlot.GetMonsterPlayerCharacter()!;

    private static bool RemainsAreShown => Hunter.GetComponentInChildren<EatableCorpseHidingController>()!.EatenCorpse.ActiveSelf;

    private static bool GoreFlies => Hunter.GetAnimationsController()!.EatenParticles!.IsPlaying;

    [IsolatedFact]
    public void A_kill_a_meal_and_an_evolution_look_the_same_to_both_players()
    {
        using var group = new GameGroup(LinkConditions.Poor, LongBackfill);
        var (hunter, monster) = Start(group, MatchPlan.Duel);

        // Even a huge hit made in the monster's game leaves the hunter alive in both;
        // KillCharacter from that same game ends her in both.
        monster.Run(() => Hunter.Health.Hit(100_000, MonsterSlot));
        group.StepSeconds(1);
        Assert.Equal([false, false], group.RunAll(() => Hunter.IsDead()));
        monster.Run(() => Hunter.KillCharacter());
        group.StepUntilAll(() => Hunter.IsDead());

        // Standing on the corpse is enough: the meal starts without any input.
        monster.Run(() => Monster.GetMonsterMovement().TeleportPosition(Hunter.GetPosition()));
        group.StepUntil(() => monster.Run(() => Monster.GetCollectionController().IsCollecting()));
        group.StepSeconds(0.5f);

        // A light that finds the corpse makes its holder send it again, which must not stop the effect on the eater's peer.
        hunter.Run(() => Hunter.Reveal(1));
        group.StepSeconds(0.5f);
        Assert.True(monster.Run(() => GoreFlies));
        // The attack comes about a second into the meal. No point is in 2.5 s later, yet the meal
        // still ends with exactly one.
        monster.Run(() => Monster.Attacked());
        group.StepSeconds(2.5f);
        Assert.Equal(0, monster.Run(() => MonsterSlot.ProgressPoints));
        group.StepUntilAll(() => MonsterSlot.ProgressPoints == 1 && !Hunter.IsEatable());
        // Only the eater's game shows the remains at this point.
        Assert.Equal([false, true], group.RunAll(() => RemainsAreShown));
        group.StepSeconds(1.5f);
        Assert.Equal([false, false], group.RunAll(() => GoreFlies));

        // Worked out before the evolution, because MaximumHealth itself changes with it.
        var grown = monster.Run(() => Monster.Health.MaximumHealth * Monster.GetCharacter().EvolveModifier.HealthModifier);
        // The meal has already given one point, so one fewer than needed is added.
        monster.Run(() => Enumerable.Range(1, GameController.GetInstance().GetPointsNeededForEvolve() - 1).ToList().ForEach(
            _ => Monster.AddFoodEatenFinal()));
        group.StepUntilAll(() => Monster.EvolvedTick > 0);
        // An unchanged tick two seconds later shows that neither game evolved the monster a second
        // time.
        var ticks = group.RunAll(() => Monster.EvolvedTick);
        group.StepSeconds(2);
        Assert.Equal(ticks, group.RunAll(() => Monster.EvolvedTick));
        Assert.Equal([grown, grown], group.RunAll(() => Monster.Health.MaximumHealth));

        hunter.Run(() => Monster.KillCharacter());
        group.StepUntilAll(() => Monster.IsDead());
        // The respawned monster starts over, with neither its evolution nor its points.
        group.StepUntilAll(() => MonsterSlot.IsCharacterSpawned() && !MonsterSlot.IsEvolved() && MonsterSlot.ProgressPoints == 0);
    }

    [IsolatedFact]
    public void A_bot_that_is_held_apart_from_its_slot_still_eats_and_scores()
    {
        using var group = new GameGroup(remoteValues: LongBackfill);
        var (hunter, monster) = Start(group, MatchPlan.Carnage);
        // The hunter's game has authority over the bot's body and the monster's game over its
        // slot, so a meal has to cross between them to score.
        Assert.Equal([true, false], group.RunAll(() => Bot.HasStateAuthority));
        Assert.Equal([false, true], group.RunAll(() => BotSlot.HasStateAuthority));

        hunter.Run(() => Bot.GetMonsterMovement().GoToAiDestination(Hunter.GetPosition()));
        group.StepSeconds(0.3f);
        Assert.True(monster.Run(() => Bot.GetCollectionController().IsDistracted()), "A walking bot must not start a meal.");

        monster.Run(() => BotSlot.AddProgressPoints());
        // The direct call leaves the points at 0, so the point awaited below has to come from the
        // meal.
        Assert.Equal(0, monster.Run(() => BotSlot.ProgressPoints));

        hunter.Run(() =>
        {
            Hunter.KillCharacter();
            Bot.GetMonsterMovement().TeleportPosition(Hunter.GetPosition());
        });
        group.StepUntilAll(() => BotSlot.ProgressPoints == 1, limitSeconds: 6);
        group.StepUntilAll(() => !Bot.GetCollectionController().IsCollecting(), limitSeconds: 1);
        // The meal must not leave the bot unable to attack, in either game.
        Assert.Equal([false, false], group.RunAll(() => Bot.GetWeaponController()!.GetAttackDisabled()));

        group.StepSeconds(1);
        // Revealing the corpse after the meal brings the remains into view in both games.
        hunter.Run(() => Hunter.Reveal(1));
        group.StepUntilAll(() => RemainsAreShown, limitSeconds: 1);
    }
}
