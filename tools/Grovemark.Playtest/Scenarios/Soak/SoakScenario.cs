/*
 * Plays a run of numbered matches either here, one after another in a single game, or split into
 * consecutive shares among child processes that run this same command. A child gets its share
 * through --first and --matches, and --processes=1 makes it play the share itself rather than
 * split it again. Records come back as lines of JSON on the child's standard output, and a last
 * line without a fixture brings its error count. Both ways end in one SoakReport, from which Run
 * takes the verdict.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Grovemark.Playtest.Scenarios.Soak;

/// <summary>
/// Many matches of bots against bots, over all ranked modes, maps, characters and difficulties. It finds errors, hangs and
/// stuck walkers, and measures the balance. The game is process-wide, so matches run side by side in child processes.
/// </summary>
public sealed class SoakScenario : Scenario
{
    /// <summary>
    /// Caps the default alone: 16 processors give 4 processes and 2 give 2, while --processes may
    /// ask for more.
    /// </summary>
    private const int MostProcessesByDefault = 4;

    private readonly Option<int> _matches = new("--matches") { DefaultValueFactory = _ => 100 };
    private readonly Option<int> _first = new("--first") { Description = "The number of the first match." };
    private readonly Option<int?> _mode = new("--mode") { Description = "By default each ranked mode in turn." };
    private readonly Option<int?> _power =
        new("--power") { Description = "Of every seat. By default one for each difficulty in turn." };
    private readonly Option<bool> _records =
        new("--records") { Description = "Also print each match's record, as one line of JSON." };
    private readonly Option<int> _processes = new("--processes")
    {
        DefaultValueFactory = _ => Math.Min(Environment.ProcessorCount, MostProcessesByDefault),
    };

    public SoakScenario()
        : base("soak", "Plays many matches with a bot in every seat.")
    {
        foreach (var option in (Option[])[_matches, Seed, _first, _mode, _power, _processes, _records])
        {
            Command.Add(option);
        }
    }

    protected override Outcome Run(ParseResult options)
    {
        // With --first 200 and --matches 100 these are 200 to 299. Number and seed both feed
        // Fixture.Draw, so one match can be asked for again by its number with the same seed and
        // options.
        var numbers = Enumerable.Range(options.GetValue(_first), options.GetValue(_matches)).ToArray();
        // No more processes than matches, so no share is empty and the division in PlayInChildren
        // never meets a zero. One match or none is handled in this process.
        var processes = Math.Min(options.GetValue(_processes), numbers.Length);
        var report = processes > 1 ? PlayInChildren(numbers, processes, options)
            : new SoakReport(numbers.Length, PlayHere(numbers, options));
        return new Outcome(report is { Unfinished: 0, Stuck: 0 }, report);
    }

    private List<MatchRecord> PlayHere(int[] numbers, ParseResult options)
    {
        var seed = options.GetValue(Seed);
        using var game = GameDriver.StartLoggedIn(new() { Account = GameDriver.Veteran, Seed = seed });
        List<MatchRecord> records = [];
        foreach (var number in numbers)
        {
            var record = new BotMatch(game, Fixture.Draw(seed, number, options.GetValue(_mode), options.GetValue(_power))).Play();
            records.Add(record);
            // Standard error, because a parent parses each line of standard output as JSON. The
            // child's error stream is not redirected, so these lines still reach the console.
            record.Stuck.ForEach(
                walker => Console.Error.WriteLine($"Stuck in match {number} on map {record.Fixture.Map}: {walker}"));
            // Printed after each match rather than at the end, so a child that dies later has
            // already handed over the matches before.
            Print(record, options);
        }

        return records;
    }

    private SoakReport PlayInChildren(int[] numbers, int processes, ParseResult options)
    {
        // The share size is rounded up: 100 matches for 3 processes give (100 + 2) / 3 = 34, so
        // shares of 34, 34 and 32. Rounding can also leave fewer shares than processes: 5 matches
        // for 4 make 2, 2 and 1.
        var shares = numbers.Chunk((numbers.Length + processes - 1) / processes);
        // WhenAll runs through the lazy sequence at once, which starts all children before any is
        // waited for.
        var results = Task.WhenAll(shares.Select(share => PlayInChild(share, options))).GetAwaiter().GetResult();
        return new SoakReport(numbers.Length, [.. results.SelectMany(child => child.Records)])
        { Errors = results.Sum(child => child.Errors) };
    }

    /// <summary>The child prints its records and then its own report. One that dies before that counts as an error.</summary>
    private async Task<(List<MatchRecord> Records, int Errors)> PlayInChild(int[] numbers, ParseResult options)
    {
        (Option Option, int? Value)[] values =
        [
            (_first, numbers[0]), (_matches, numbers.Length), (_processes, 1),
            (Seed, options.GetValue(Seed)), (_mode, options.GetValue(_mode)), (_power, options.GetValue(_power)),
        ];
        // The records switch is passed whether or not the parent has it, since the records are the
        // child's results. Options without a value are left out, so that the child falls back on
        // taking modes or powers in turn.
        string[] arguments =
        [
            typeof(SoakScenario).Assembly.Location, Command.Name, _records.Name,
            .. values.Where(pair => pair.Value is not null).Select(pair => $"{pair.Option.Name}={pair.Value}"),
        ];

        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("A child process did not start.");
        (List<MatchRecord> Records, int Errors) result = ([], 1);
        // The output is read to its end before the wait for the exit. In the other order a child
        // could block on a full pipe and never exit.
        while (await child.StandardOutput.ReadLineAsync() is { } line)
        {
            var printed = JsonElement.Parse(line);
            // The web options write MatchRecord.Fixture as "fixture", and that name alone tells a
            // record from the report. Renaming the property means changing it here too.
            if (!printed.TryGetProperty("fixture", out _))
            {
                result.Errors = printed.GetProperty("errors").GetInt32();
            }
            else if (printed.Deserialize<MatchRecord>(JsonSerializerOptions.Web) is { } record)
            {
                result.Records.Add(record);
                Print(record, options);
            }
        }

        await child.WaitForExitAsync();
        return result;
    }

    private void Print(MatchRecord record, ParseResult options)
    {
        if (options.GetValue(_records))
        {
            // These options do not indent, so a record stays on one line, as PlayInChild needs.
            Console.WriteLine(JsonSerializer.Serialize(record, JsonSerializerOptions.Web));
        }
    }
}
