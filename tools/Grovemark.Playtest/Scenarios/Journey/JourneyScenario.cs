/*
 * Runs in one of two roles, told apart by the --resume option. Without it, the process makes a
 * temporary folder, plays the first sitting there, saves the player's Belongings beside the game's
 * data and starts this same scenario as a child with --resume set to the folder. The child starts
 * the game on that data and logs an error for each fact that has changed. The parent takes the
 * outcome from the child's exit code and report, and deletes the folder only after that.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Grovemark.Playtest.Scenarios.Online;

namespace Grovemark.Playtest.Scenarios.Journey;

/// <summary>A new player's <see cref="FirstSitting"/>, and then a second process that must find all of it kept.</summary>
public sealed class JourneyScenario : Scenario
{
    private const string KeptFileName = "journey.json";

    private readonly Option<DirectoryInfo?> _resume = new("--resume") { Hidden = true };

    public JourneyScenario()
        : base("journey", "Plays from an empty data folder through tutorials, matches and rewards to a restart.")
    {
        foreach (var option in (Option[])[Shots, Seed, _resume])
        {
            Command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult options)
    {
        var setup = new DriverOptions { Shots = options.GetValue(Shots), Seed = options.GetValue(Seed), ScreenSize = (1280, 720) };
        // The child uses the folder but does not own it, so this branch returns before the code
        // that creates and deletes one.
        if (options.GetValue(_resume) is { } used)
        {
            ComeBack(setup with { DataFolder = used.FullName });
            return new Outcome(true, new { finished = true });
        }

        var folder = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            var matches = PlayFirstSitting(setup with { DataFolder = folder.FullName });
            var (finished, errors) = Restart(folder, setup);
            return new Outcome(finished, new { finished, matches, errors });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static int PlayFirstSitting(DriverOptions setup)
    {
        using var game = GameDriver.Start(setup);
        var matches = new FirstSitting(game, setup.Seed).Play();
        // Must run while the game is still alive. The game is disposed on return, before the child
        // starts on the same folder.
        File.WriteAllText(Path.Combine(game.DataFolder, KeptFileName), WireJson.Write(Belongings.Now()));
        return matches;
    }

    private static (bool Finished, int Errors) Restart(DirectoryInfo folder, DriverOptions setup)
    {
        // The child gets the next seed, and a folder for pictures only if this run has one.
        string[] arguments =
        [
            "journey", $"--resume={folder.FullName}", $"--seed={setup.Seed + 1}",
            .. setup.Shots is { } shots ? (string[])["--shots", shots.FullName] : [],
        ];
        // Keeps the last output line that starts with a brace and passes over the others. If there
        // is no report, or it has no error count, the result is 1 error and not 0.
        JsonNode? report = null;
        using var program = new ChildProgram(
            typeof(JourneyScenario), arguments, line => report = line.StartsWith('{') ? JsonNode.Parse(line) : report);
        return (program.WaitForExit() == 0, report?["errors"]?.GetValue<int>() ?? 1);
    }

    private static void ComeBack(DriverOptions setup)
    {
        var before = WireJson.Read<Belongings>(File.ReadAllText(Path.Combine($"{setup.DataFolder}", KeptFileName)));
        // A minute after the saved moment, so that time does not run backwards for the kept data.
        using var game = GameDriver.Start(setup with { StartTime = before.Moment.AddMinutes(1) });
        game.WaitForMenu();
        game.StepSeconds(1);
        game.Shot("restarted");

        var after = Belongings.Now();
        // Goes by the facts of the first sitting. A key that is now missing yields null, which
        // differs from the saved text and is logged too.
        foreach (var (what, value) in before.Facts.Where(fact => after.Facts.GetValueOrDefault(fact.Key) != fact.Value))
        {
            Log.Error($"The restart changed {what} from {value} to {after.Facts.GetValueOrDefault(what)}");
        }

        game.Press("Profile");
        // The name must also be visible on the screen, not only present in the data.
        game.StepUntil(() => GameDriver.Shows(FirstSitting.Name));
    }
}
