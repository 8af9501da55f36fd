/*
 * Starts the game in the chosen side's tutorial, lets a pupil play it to the end, then leaves it
 * and reports the seconds and the restarts. The pupil is either a plain one or a wayward one,
 * which also gets the seed and a time limit. Meanwhile a handler on the game's steps takes the
 * pictures. The outcome returned is always a success, so a failed run can show itself only as an
 * exception.
 */
using System.CommandLine;

namespace Grovemark.Playtest.Scenarios;

/// <summary>One tutorial, from its intro panel to the scene that follows it.</summary>
public sealed class TutorialScenario : Scenario
{
    private const float WaywardLimitSeconds = 1200;

    /// <summary>
    /// Parsing refuses any other word, so in Run whatever is not "monster" is the hunter.
    /// </summary>
    private readonly Argument<string> _side = new Argument<string>("side").AcceptOnlyFromAmong("hunter", "monster");
    private readonly Option<int> _fps =
        new("--fps") { Description = "Frames in a second of the game.", DefaultValueFactory = _ => 60 };
    private readonly Option<bool> _pad = new("--pad") { Description = "Play with the pad." };
    private readonly Option<bool> _wayward = new("--wayward") { Description = "Dawdle, run off and press every key." };
    private readonly Option<float> _every =
        new("--every") { Description = "Seconds between pictures.", DefaultValueFactory = _ => 3 };
    private readonly Option<string> _language = new("--language") { DefaultValueFactory = _ => "en" };

    public TutorialScenario()
        : base("tutorial", "Plays a tutorial by its tips, waypoints and hints alone.")
    {
        Command.Add(_side);
        foreach (var option in (Option[])[_fps, _pad, _wayward, Seed, Shots, _every, _language])
        {
            Command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult options)
    {
        var (seed, onPad) = (options.GetValue(Seed), options.GetValue(_pad));
        using var game = GameDriver.StartInTutorial(options.GetValue(_side) == "monster", new()
        {
            Seed = seed,
            Shots = options.GetValue(Shots),
            FramesPerSecond = options.GetValue(_fps),
            Language = options.GetRequiredValue(_language),
        });
        var (start, every) = (Time.Real, options.GetValue(_every));
        // Attached before the pupil starts, so that the pictures cover the whole play.
        game.Stepped += () =>
        {
            // The next picture is due by the number already taken: at 3 s apart the first falls at
            // 3 s, and with two taken the next falls at 9 s. A late picture therefore does not
            // push back the ones after it.
            if (game.Window is not null && Time.Real - start >= (game.ShotCount + 1) * every)
            {
                // Two digits, as in 07-play, keep the names in order of time up to 99.
                game.Shot($"{game.ShotCount:00}-play");
            }
        };

        var restarts = options.GetValue(_wayward)
            ? game.PlayTutorial(new WaywardPupil(seed, onPad), WaywardLimitSeconds)
            : game.PlayTutorial(new TutorialPupil(onPad));
        // Read before the tutorial is left, so leaving does not count. The cast drops the
        // fraction: 61.9 becomes 61.
        var seconds = (int)(Time.Real - start);
        game.LeaveTutorial();
        return new Outcome(true, new { finished = true, seconds, restarts });
    }
}
