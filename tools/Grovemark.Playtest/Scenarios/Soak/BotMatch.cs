/*
 * Plays one match from start to result without a person and records how it went. Play seeds the
 * draws, enters the match, hooks counters to the seats, steps until the match ends or overruns,
 * and returns to the menu. The event handlers fill the seat records and the error count while
 * StepToEnd advances the frames. Nothing resets these fields, so a new match needs a new instance.
 */
namespace Grovemark.Playtest.Scenarios.Soak;

/// <summary>Plays a fixture with a bot in every seat, the local one too, and keeps its record.</summary>
public sealed class BotMatch(GameDriver game, Fixture fixture)
{
    /// <summary>How long after its clock has run out a match may still take to end.</summary>
    private const float OvertimeSeconds = 45;

    /// <summary>
    /// The stage and the clock are read only once in this many frames.
    /// </summary>
    private const int FramesBetweenChecks = 15;

    private readonly Dictionary<PlayerWrapperController, SeatRecord> _seats = [];
    private readonly StuckWatch _stuck = new();
    private int _errors;

    /// <summary>Ends in the menu, from where the next match can start.</summary>
    public MatchRecord Play()
    {
        // Subscribed before the match is entered, so errors while entering count, and removed
        // after the return to the menu.
        Log.Written += CountError;
        Rng.Reseed(fixture.Seed);
        // The first character is the local player's, and the rest go to the bots.
        var plan = new MatchPlan(fixture.Mode, fixture.Characters[0])
        { Map = fixture.Map, Bots = fixture.Characters[1..], Power = fixture.Power };
        var match = game.EnterMatch(plan);
        foreach (var slot in (PlayerWrapperController[])[.. match.GetHunterPlayers(), .. match.GetMonsterPlayers()])
        {
            Watch(slot);
        }

        var seconds = StepToEnd(match);
        var result = match.GetStage() == GameController.GameStage.ENDED ? match.GetResult() : GameController.GameResult.NONE;
        // HasWon speaks for the local player, so a monster's view is turned round: a local monster
        // that won gives true != true, so the hunters did not win.
        var huntersWon = match.HasWon() != match.IsLocalPlayerMonster();

        game.EmptyQueue();
        MainThread.Run(match.ExitMatch);
        game.StepUntil(() => SceneController.Current is MenuSceneController);
        Log.Written -= CountError;
        return new MatchRecord(
            fixture, match.GetGameMode().NameKey, $"{result}", huntersWon, (int)seconds, _errors,
            _stuck.Found, [.. _seats.Values]);
    }

    /// <returns>The match's clock at the result.</returns>
    private float StepToEnd(GameController match)
    {
        var (clock, seconds) = (match.GetGameTimeController(), 0f);
        // A real-time deadline: a match with 180 s on its clock gets 225 s. Past it the loop ends
        // with the stage still PLAYING, and Play records NONE.
        var limit = Time.PreciseReal + clock.MaxGameTimeSeconds + OvertimeSeconds;
        while (match.GetStage() == GameController.GameStage.PLAYING && Time.PreciseReal < limit)
        {
            // Once there is a result the clock is no longer read, so the last time before it is
            // returned, though stepping goes on until the stage changes.
            if (match.GetResult() == GameController.GameResult.NONE)
            {
                _stuck.Check(seconds = clock.GetGameTime());
            }

            game.Step(FramesBetweenChecks);
        }

        return seconds;
    }

    private void Watch(PlayerWrapperController slot)
    {
        var seat = _seats[slot] = new SeatRecord(slot.GetCharacter().CharacterName, slot is MonsterPlayerWrapperController);
        slot.OnDeath += () => seat.Deaths++;
        slot.OnSpawn += Watch;
        // This character spawned before the handler was added, so it is watched directly.
        if (slot.GetPlayerCharacterController() is { } first)
        {
            Watch(first);
        }

        // Runs again at a respawn, and adds to the same seat record.
        void Watch(PlayerCharacterController character)
        {
            if (character.IsLocalPlayer())
            {
                character.Bot?.EnableAI();
            }

            foreach (var ability in character.GetAbilityControllers())
            {
                // The distance from ABILITY_1 is the index, so ABILITY_1 itself counts in
                // Casts[0].
                ability.CastAction += () => seat.Casts[ability.Type - AbilityType.ABILITY_1]++;
            }
        }
    }

    private void CountError(LogEntry entry) => _errors += entry.Severity == LogSeverity.Error ? 1 : 0;
}
