/*
 * Starts a match in the chosen mode, takes four pictures of the HUD and reports the processor
 * milliseconds of a frame for each quality level. The aiming picture comes first, then the timing,
 * which leaves the last measured level set, so Run puts the level back to HIGH before the fight.
 * The fight is played by a Pilot, while the notices after it are raised by direct calls. The lost
 * connection comes last, as its panel would stand over the other pictures.
 */
using System.CommandLine;

namespace Grovemark.Playtest.Scenarios;

/// <summary>Pictures one side's HUD in one mode through its states, and times a frame at each quality level.</summary>
public sealed class HudScenario : Scenario
{
    private const int TimedFrames = 5;
    /// <summary>
    /// Each round goes through all the levels once, so the samples of one level lie apart in time.
    /// Samples of 21, 14, 15 and 14 milliseconds are reported as 14.
    /// </summary>
    private const int TimedRounds = 4;

    private readonly Option<int> _mode = new("--mode") { DefaultValueFactory = _ => MatchPlan.Carnage };
    private readonly Option<int> _character = new("--character") { DefaultValueFactory = _ => 1 };
    private readonly Option<string> _language = new("--language") { DefaultValueFactory = _ => "en" };

    public HudScenario()
        : base("hud", "Pictures the HUD, and measures the quality levels.")
    {
        foreach (var option in (Option[])[_mode, _character, _language, Seed, Shots])
        {
            Command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult options)
    {
        using var game = GameDriver.StartInMatch(
            new MatchPlan(options.GetValue(_mode), options.GetValue(_character)),
            new() { Seed = options.GetValue(Seed), Shots = options.GetValue(Shots), ScreenSize = (1280, 720), Language = options.GetValue(_language) ?? "en" });
        game.StepSeconds(3);
        ShowAiming(game);
        var processorMilliseconds = TimeLevels(game);
        MainThread.Run(() => PerformanceManager.Instance.SetLOD(LODLevel.HIGH));
        ShowFight(game, options.GetValue(Seed));
        ShowNotices(game);
        return new Outcome(true, new { processorMilliseconds });
    }

    private static void ShowAiming(GameDriver game)
    {
        var hands = new Hands();
        // Without a character of one's own the whole sum is null, and AimAt is given null.
        hands.AimAt(Hands.Own?.GetPosition() + new Vector3(8, 0, 4));
        // Held until the picture is taken, because letting go would end the aiming.
        hands.HoldAbility(AbilityType.ABILITY_1, true);
        game.StepSeconds(0.6f);
        game.Shot("1-aiming");
        hands.LetGo();
    }

    private static void ShowFight(GameDriver game, int seed)
    {
        var (pilot, end) = (new Pilot(seed), Time.Real + 60);
        // Ends after sixty seconds, or earlier once health falls below 45 percent. Without a
        // character the percentage is null, which also counts as not below 0.45, so the loop keeps
        // going.
        while (Time.Real < end && Hands.Own?.Health.GetHealthPercentage() is not < 0.45f)
        {
            pilot.Think();
            game.Step();
        }

        game.Shot("2-fight");
        new Hands().LetGo();
    }

    private static void ShowNotices(GameDriver game)
    {
        var (hud, here) = (GameplayUiController.GetInstance(), Hands.Own?.GetPosition() ?? Vector3.Zero);
        MainThread.Run(() =>
        {
            // The offsets spread the alerts round the player, from about 6 to about 63 units away,
            // so that they point in different directions.
            hud.GetAlertsUIController().ShowObjectiveAlert(here + new Vector3(60, 0, 0));
            hud.GetAlertsUIController().ShowCorpseAlert(here + new Vector3(-6, 0, 2));
            hud.GetAlertsUIController().ShowSpaceshipAttackedAlert(here + new Vector3(-20, 0, 60));
            hud.GetAlertsUIController().WorkingAlert(here + new Vector3(20, 0, -60)).SetProgress(0.6f);
            hud.GetControls().ShowFireTutorial(true);
            hud.GetControls().SetAbility2Tutorial(() => { });
            IngameMessagesController.GetInstance().ShowMonsterEvolvedMessage();
        });
        game.Step();
        InputDevices.Pad.Set(PadButton.DpadUp, true);
        game.StepSeconds(0.5f);
        game.Shot("3-notices");
        MainThread.Run(hud.ShowLostConnectionPanel);
        game.StepSeconds(0.5f);
        game.Shot("4-connection-lost");
    }

    /// <summary>The best of several rounds, since the first ones also pay for compiling code and shaders.</summary>
    private static Dictionary<LODLevel, double> TimeLevels(GameDriver game) => Enumerable.Range(0, TimedRounds)
        .SelectMany(_ => Enum.GetValues<LODLevel>())
        .GroupBy(level => level, level => TimeFrame(game, level))
        .ToDictionary(times => times.Key, times => times.Min());

    /// <summary>
    /// Processor time on all threads, which is the whole cost under software OpenGL however busy the machine is.
    /// </summary>
    private static double TimeFrame(GameDriver game, LODLevel level)
    {
        // With no window there is nothing to draw, and every level is reported as 0.
        if (game.Window is not { } window)
        {
            return 0;
        }

        MainThread.Run(() => PerformanceManager.Instance.SetLOD(level));
        // One frame is drawn before the clock is read, so that the cost of changing the level
        // stays out of the measurement.
        window.Draw();
        var start = Environment.CpuUsage.TotalTime;
        for (var i = 0; i < TimedFrames; i++)
        {
            window.Draw();
        }

        // The total is shared among the timed frames and rounded to whole milliseconds: 83 over 5
        // frames is 16.6 and gives 17.
        return Math.Round((Environment.CpuUsage.TotalTime - start).TotalMilliseconds / TimedFrames);
    }
}
