/*
 * Plays matches to their end and checks the result, the win count, the return of characters and
 * the state of the next match. Most tests begin with StartQuietMatch, which silences bots and
 * workers, and then use KillSide or the clock to bring about an ending. The match controller is
 * fetched once and kept, because the static instance is gone after the match while the kept one
 * can still be asked for its result. Time moves only when the driver steps, so each wait names a
 * condition or a number of seconds.
 */
using static Grovemark.Game.Match.Rules.GameController;

namespace Grovemark.Game.Tests.Match.Modes;

public sealed class EndingTests
{
    [IsolatedTheory]
    [InlineData(MatchPlan.Carnage, Vesper, false, GameResult.ALIENS_NOLIFES, true)]
    [InlineData(MatchPlan.Carnage, Gnash, true, GameResult.HUNTER_NOLIFES, true)]
    [InlineData(MatchPlan.Duel, Gnash, false, GameResult.ALIENS_NOLIFES, false)]
    [InlineData(MatchPlan.Duel, Vesper, true, GameResult.HUNTER_NOLIFES, false)]
    [InlineData(MatchPlan.Duel, Gnash, true, GameResult.HUNTER_NOLIFES, true)]
    [InlineData(MatchPlan.Containment, Gnash, true, GameResult.HUNTER_KILL, true)]
    [InlineData(MatchPlan.Containment, Gnash, false, GameResult.MONSTER_KILLED, false)]
    public void A_side_that_keeps_dying_loses_and_the_server_hears_of_it(
        int mode, int character, bool huntersDie, GameResult result, bool won)
    {
        using var game = StartQuietMatch(mode, character);
        var match = GetInstance();
        var winsBefore = PlayerInfoManager.Instance.GetMatchesWon();
        var completed = 0;
        // Counting the events, rather than noting that one came, also catches a match that is
        // reported twice.
        EventManager.Instance.StartListening(KorvalenEvent.MATCH_COMPLETED, _ => completed++);

        game.StepSeconds(GameDriver.LeastPlaySeconds);
        // KillSide answers false, so each check of this condition kills the side again, including
        // characters that have respawned, until the match has ended or 120 seconds are over.
        game.StepUntil(() => KillSide(huntersDie) || match.GetStage() == GameStage.ENDED, limitSeconds: 120);
        // The win count and the result screen are read after the match has been left, when the
        // result has been handed on.
        game.StepUntil(() => Current is null);

        Assert.Equal((result, won, 1), (match.GetResult(), match.HasWon(), completed));
        Assert.Equal(winsBefore + (won ? 1 : 0), PlayerInfoManager.Instance.GetMatchesWon());
        Assert.True(GameplayUiController.GetInstance().IsShowingMatchResult());
    }

    /// <param name="huntersDieOnce">Which side, if either, is struck down once before the clock runs out.</param>
    [IsolatedTheory]
    [InlineData(MatchPlan.Carnage, null, GameResult.ALIENS_MORELIFES)]
    [InlineData(MatchPlan.Carnage, false, GameResult.HUNTER_MORELIFES)]
    [InlineData(MatchPlan.Duel, null, GameResult.HUNTER_MORELIFES)]
    [InlineData(MatchPlan.Duel, true, GameResult.ALIENS_MORELIFES)]
    [InlineData(MatchPlan.Containment, null, GameResult.MONSTER_KILLED)]
    public void The_clock_decides_a_match_that_nobody_ends(int mode, bool? huntersDieOnce, GameResult result)
    {
        using var game = StartQuietMatch(mode, Vesper);
        var match = GetInstance();
        var clock = match.GetGameTimeController();
        // In Duel the hunter starts with one life more than the alien. Untouched, the hunter
        // therefore wins on the clock; after one hunter death the counts are equal, and equal
        // counts go to the aliens.
        if (huntersDieOnce is { } hunters)
        {
            KillSide(hunters);
        }

        // The limit allows 10 seconds past the clock, and the range below then demands that the
        // result came within 4 seconds of time running out.
        game.StepUntil(() => match.GetResult() != GameResult.NONE, clock.MaxGameTimeSeconds + 10);

        Assert.Equal(result, match.GetResult());
        Assert.InRange(clock.GetGameTime(), clock.MaxGameTimeSeconds, clock.MaxGameTimeSeconds + 4);
    }

    [IsolatedFact]
    public void A_death_after_the_result_does_not_change_who_won()
    {
        using var game = StartQuietMatch(MatchPlan.Duel, Vesper);
        var match = CarnageGameController.GetCarnageInstance();
        Assert.Equal(match.GetLifesLeftAlien() + 1, match.GetLifesLeftHunter());
        game.StepUntil(() => match.GetResult() != GameResult.NONE, limitSeconds: 400);

        // This death makes the lives equal, which would have given the aliens the match had it
        // come before the result. The hunter must still be the winner.
        KillSide(hunters: true);
        game.StepUntil(() => match.GetStage() == GameStage.ENDED);

        Assert.Equal(match.GetLifesLeftAlien(), match.GetLifesLeftHunter());
        Assert.True(match.HasWon());
    }

    /// <summary>A hunter who is gone without a death, which play never brings, stands for a slot that a ship must not serve.</summary>
    [IsolatedFact]
    public void A_ship_lands_again_for_a_missing_hunter_only_once_a_hunter_has_died()
    {
        using var game = StartQuietMatch(MatchPlan.Carnage, Vesper);
        var slot = (HunterPlayerWrapperController)GetInstance().GetLocalPlayer()!;
        var ship = slot.Spaceship!;
        game.StepUntil(() => ship.GetStage() == SpaceshipController.Stage.ORBIT);

        // Despawning removes the character without a death being counted, so the ship has to stay
        // in orbit although the slot is empty.
        ship.Runner.Despawn(slot.GetPlayerCharacterController()!.Object);
        game.StepSeconds(5);
        Assert.Equal((SpaceshipController.Stage.ORBIT, false), (ship.GetStage(), slot.IsCharacterSpawned()));

        var teammate = GetInstance().GetHunterPlayers().Single(other => other != slot);
        // A real death of the other hunter brings the ship back, and that landing also serves the
        // slot that was emptied without one.
        teammate.GetPlayerCharacterController()!.KillCharacter();
        game.StepUntil(() => slot.IsCharacterSpawned(), limitSeconds: 20);
    }

    [IsolatedFact]
    public void A_match_played_again_on_the_same_map_gets_a_fresh_copy_of_it()
    {
        var plan = new MatchPlan(MatchPlan.Containment, Vesper) { Map = 1 };
        using var game = GameDriver.StartInMatch(plan);
        // Both objects are kept so that the second match can be shown to use neither of them.
        var (first, places) = (GetInstance(), EnvironmentController.GetInstance());
        game.DecideMatch(victory: true);
        game.StepUntil(() => Current is null);

        // The next lobby opens inside the old map's scene, which must not serve the new match.
        var second = game.EnterMatch(plan);
        game.StepUntil(() => Hands.Own is not null);

        Assert.NotSame(first, second);
        Assert.NotSame(places, EnvironmentController.GetInstance());
        // Generators left over from the first match would raise this count above the fixed number.
        Assert.Equal(
            (GameResult.NONE, ContainmentGameController.GeneratorCount),
            (second.GetResult(), SceneLoader.FindAll<GeneratorController>().Count(generator => !generator.IsDespawned())));
    }

    [IsolatedTheory]
    [InlineData(Vesper, 4)]
    [InlineData(Gnash, 3)]
    public void In_training_the_player_and_the_dummies_come_back_and_the_exit_leads_to_the_menu(int character, int dummies)
    {
        using var game = GameDriver.StartInMatch(new MatchPlan(MatchPlan.Training, character));
        var first = Hands.Own;
        Assert.Equal(dummies, Dummies().Count);

        Dummies().ForEach(dummy => dummy.KillCharacter());
        first?.KillCharacter();
        // After 9 seconds the player is back but the dummies are not; the 2 further seconds below
        // bring them back too.
        game.StepSeconds(9);
        Assert.Empty(Dummies());
        // If no character exists, the fallback to the first one makes the assertion fail, so a
        // missing player is not taken for a new one.
        Assert.NotSame(first, Hands.Own ?? first);

        game.StepSeconds(2);
        Assert.Equal(dummies, Dummies().Count);
        Assert.Equal(GameResult.NONE, GetInstance().GetResult());

        game.Press("Exit");
        game.StepUntil(() => SceneController.Current is MenuSceneController && Current is null);

        // Dummies are the living characters that are neither players nor ships.
        static List<KorvalenCharacterController> Dummies() => CharactersController.GetInstance().GetAllCharacters()
            .FindAll(other => other is not (PlayerCharacterController or SpaceshipController) && !other.IsDead());
    }

    /// <summary>A match in which bots stand still and workers fall at once, so that only the test kills players.</summary>
    private static GameDriver StartQuietMatch(int mode, int character)
    {
        var game = GameDriver.StartLoggedIn(new() { Account = GameDriver.Veteran });
        // Subscribed before the match is entered, so that players spawned during its start are
        // caught as well.
        PlayeSpawnedAction += player => player.GetComponentInChildren<AIPlayerController>()?.DisableAI();
        game.Stepped += () =>
        {
            // Works on a copy, since a kill may change the list of workers, and on an empty array
            // while there is no workers controller.
            foreach (var worker in WorkersController.Current?.GetWorkers().ToArray() ?? [])
            {
                worker.KillCharacter();
            }
        };
        game.EnterMatch(new MatchPlan(mode, character));
        // Tests kill or inspect hunters straight away, so the match is handed over once all hunter
        // slots have a character.
        game.StepUntil(() => GetInstance().GetHunterPlayers().TrueForAll(slot => slot.IsCharacterSpawned()));
        return game;
    }

    /// <summary>Answers false, so that it can stand in a condition that is waited for.</summary>
    private static bool KillSide(bool hunters)
    {
        foreach (var player in CharactersController.GetInstance().GetAllCharacters().OfType<PlayerCharacterController>().ToList())
        {
            // The type test binds before the comparison: true selects the hunters, false all other
            // players.
            if (player is HunterPlayerCharacterController == hunters)
            {
                player.KillCharacter();
            }
        }

        return false;
    }
}
