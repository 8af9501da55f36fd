/*
 * Plays one match from a logged-in start to its end and reports how it went. Run enters the match,
 * hooks a clock and camera onto the driver's steps, and then lets either Train or PlayToEnd do the
 * playing. The report is put together before the match is left or its rewards are counted.
 * Reaching the end counts as success: the result and victory are only reported.
 */
using System.CommandLine;

namespace Grovemark.Playtest.Scenarios;

/// <summary>One whole match, with the local seat played through the input devices and the others by bots.</summary>
public sealed class MatchScenario : Scenario
{
    /// <summary>
    /// A training match is played for this long by Time.Real, and then left.
    /// </summary>
    private const float TrainingSeconds = 45;

    private readonly Option<int> _mode = new("--mode") { DefaultValueFactory = _ => MatchPlan.Carnage };
    private readonly Option<int?> _map = new("--map") { Description = "By default whichever is drawn." };
    private readonly Option<int> _character = new("--character") { DefaultValueFactory = _ => Vesper };
    private readonly Option<float> _every = new("--every")
    {
        Description = "Seconds between pictures.",
        DefaultValueFactory = _ => 10,
    };

    public MatchScenario()
        : base("match", "Plays a whole match against bots.")
    {
        // The options differ in their value types, so the array needs the common base type spelled
        // out.
        foreach (var option in (Option[])[_mode, _map, _character, Seed, Shots, _every])
        {
            Command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult options)
    {
        var seed = options.GetValue(Seed);
        using var game = GameDriver.StartLoggedIn(
            new() { Account = GameDriver.Veteran, Seed = seed, Shots = options.GetValue(Shots) });
        var plan = new MatchPlan(options.GetValue(_mode), options.GetValue(_character)) { Map = options.GetValue(_map) };
        var match = game.EnterMatch(plan);

        var (every, seconds) = (options.GetValue(_every), 0f);
        game.Stepped += () =>
        {
            // Once the match has despawned the last time read is kept, and the report can still
            // use it.
            seconds = match.IsDespawned() ? seconds : match.GetGameTimeController().GetGameTime();
            // Each shot taken moves the next one on by the interval: at ten seconds, a count of 0
            // waits for second 2, a count of 1 for second 12, a count of 2 for second 22.
            if (game.Window is not null && seconds >= (game.ShotCount * every) + 2)
            {
                game.Shot($"match-{(int)seconds:000}");
            }
        };

        if (plan.Mode == MatchPlan.Training)
        {
            Train(game, seed);
        }
        else
        {
            game.PlayToEnd(seed);
        }

        // Read while the match is still there: a training match is left, and its controller goes with it.
        var (character, map) = (Playable(plan.Character), match.GetGameScene());
        var report = new
        {
            character = $"{character.CharacterName} ({character.CharacterId})",
            map = $"{map} ({map.GetMapId()})",
            result = match.GetResult().ToString(),
            victory = match.HasWon(),
            seconds = (int)seconds,
        };
        if (plan.Mode == MatchPlan.Training)
        {
            Leave(game);
        }
        else
        {
            game.CountRewards();
        }

        return new Outcome(true, report);
    }

    private static void Train(GameDriver game, int seed)
    {
        var (pilot, end) = (new Pilot(seed), Time.Real + TrainingSeconds);
        while (Time.Real < end)
        {
            // The pilot acts before the step, so that the frame sees its input.
            pilot.Think();
            game.Step();
        }
    }

    private static void Leave(GameDriver game)
    {
        // The pilot thinks no more after Train, so whatever input it still holds must be let go
        // before Exit is pressed.
        new Hands().LetGo();
        game.Press("Exit");
        // Steps on until the menu is the current scene, so the run does not end halfway out of the
        // match.
        game.StepUntil(() => SceneController.Current is MenuSceneController);
    }
}
