/*
 * Runs the chosen measurements and merges their figures into one JSON report. A lone chosen
 * benchmark is measured in this very process. When several are chosen, each gets a child process
 * that is started with the same command, the same seed and one name, and so takes the lone path
 * itself. The child's figures come back as a line of its output.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Grovemark.Playtest.Scenarios.Online;

namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>Takes the figures of docs/performance.md. A figure that misses its goal is printed like any other.</summary>
public sealed class BenchScenario : Scenario
{
    private static readonly Benchmark[] Benchmarks =
    [
        new MatchesBenchmark(), new FightBenchmark(), new QualityBenchmark(), new StartBenchmark(),
        new TrafficBenchmark(), new RelayBenchmark(), new CallsBenchmark(),
    ];

    private readonly Option<string[]> _only = new("--only") { AllowMultipleArgumentsPerToken = true };

    public BenchScenario()
        : base("bench", "Measures the speed of the game and of its server, on loopback.")
    {
        _only.AcceptOnlyFromAmong([.. Benchmarks.Select(benchmark => benchmark.Name)]);
        Command.Add(_only);
        Command.Add(Seed);
    }

    protected override Outcome Run(ParseResult options)
    {
        var seed = options.GetValue(Seed);
        // No names, or an empty list, means every benchmark. The order is that of the table,
        // whatever order the names were given in.
        var chosen = options.GetValue(_only) is [_, ..] names
            ? Array.FindAll(Benchmarks, benchmark => names.Contains(benchmark.Name))
            : Benchmarks;
        if (chosen is [var single])
        {
            return new Outcome(true, single.Measure(seed));
        }

        var (report, errors) = (new JsonObject(), 0);
        foreach (var benchmark in chosen)
        {
            var watch = Stopwatch.StartNew();
            var figures = MeasureInChild(benchmark, seed);
            Console.Error.WriteLine($"{benchmark.Name}, in {watch.Elapsed.TotalSeconds:F0} s: {figures.ToJsonString()}");
            // A report without this figure, such as the empty one of a dead child, counts as one
            // error. The key is then removed, because the report carries only the sum.
            errors += figures["errors"]?.GetValue<int>() ?? 1;
            figures.Remove("errors");
            foreach (var (key, value) in figures)
            {
                // A JSON node can have just one parent, so a value that still belongs to the
                // child's figures has to be cloned.
                report[key] = value?.DeepClone();
            }
        }

        report["errors"] = errors;
        return new Outcome(true, report);
    }

    /// <returns>Empty for a child that died before it reported.</returns>
    private JsonObject MeasureInChild(Benchmark benchmark, int seed)
    {
        var report = "{}";
        string[] arguments = [Command.Name, $"{_only.Name}={benchmark.Name}", $"{Seed.Name}={seed}"];
        // The last line that starts with a brace wins, and other output is passed over.
        using var child = new ChildProgram(typeof(BenchScenario), arguments, line =>
            report = line.StartsWith('{') ? line : report);
        child.WaitForExit();
        return JsonNode.Parse(report)?.AsObject() ?? [];
    }
}
