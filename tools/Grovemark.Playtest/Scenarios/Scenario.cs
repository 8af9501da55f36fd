using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Grovemark.Playtest.Scenarios;

/// <summary>
/// One command of the playtest tool; every subclass is found by itself. The report is printed as the last line, with the
/// number of logged errors added, and the exit code is 0 only for a scenario that reached its end with none.
/// </summary>
public abstract class Scenario
{
    private const int ErrorsShown = 10;

    private readonly HashSet<string> _shown = [];
    private int _errors;

    protected Scenario(string name, string description)
    {
        Command = new Command(name, description) { Verbose };
        Command.SetAction(Execute);
    }

    public Command Command { get; }

    protected Option<DirectoryInfo?> Shots { get; } = new("--shots")
    {
        Description = "Open the real window and save pictures here.",
    };

    protected Option<int> Seed { get; } = new("--seed")
    {
        Description = "Seeds the game's random draws. A match, a soak or a tutorial comes out the same for the same seed; what waits on a server or the clock, such as the journey, may not.",
        DefaultValueFactory = _ => 1,
    };

    protected Option<bool> Verbose { get; } = new("--verbose") { Description = "Print the game's whole log." };

    public static IEnumerable<Scenario> All() => typeof(Scenario).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
        .Select(Activator.CreateInstance)
        .OfType<Scenario>()
        .OrderBy(scenario => scenario.Command.Name);

    /// <summary>
    /// Plays the scenario. The report's own "errors", if it has any, are added to those logged in this process.
    /// </summary>
    protected abstract Outcome Run(ParseResult options);

    /// <summary>Whether a logged error belongs to what the scenario provokes.</summary>
    protected virtual bool Expects(LogEntry error) => false;

    private int Execute(ParseResult options)
    {
        var verbose = options.GetValue(Verbose);
        Log.Written += entry => Note(entry, verbose);

        Outcome outcome;
        try
        {
            outcome = Run(options);
        }
        catch (UnplayableOptionException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            Log.Error("The scenario stopped", exception);
            outcome = new Outcome(false, new { finished = false });
        }

        var report = JsonSerializer.SerializeToNode(outcome.Report, JsonSerializerOptions.Web)?.AsObject() ?? new JsonObject();
        var errors = _errors + (report["errors"]?.GetValue<int>() ?? 0);
        report["errors"] = errors;
        Console.WriteLine(report.ToJsonString());
        return outcome.Succeeded && errors == 0 ? 0 : 1;
    }

    private void Note(LogEntry entry, bool verbose)
    {
        lock (_shown)
        {
            var isFault = entry.Severity == LogSeverity.Error && !Expects(entry);
            _errors += isFault ? 1 : 0;
            if (verbose || (isFault && _shown.Count < ErrorsShown && _shown.Add(entry.Message)))
            {
                Console.Error.WriteLine($"[{Time.Real,7:F2}] {entry.Severity}: {entry}");
            }
        }
    }

    /// <summary>Whether the scenario reached its end, and the object to print.</summary>
    protected sealed record Outcome(bool Succeeded, object Report);
}
