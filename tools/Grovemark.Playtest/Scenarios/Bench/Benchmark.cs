namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>One measurement, which needs a process of its own and stops by itself.</summary>
internal abstract class Benchmark(string name)
{
    public string Name => name;

    /// <summary>An object whose properties join the report.</summary>
    public abstract object Measure(int seed);

    /// <summary>
    /// Starts a 2 v 2 match against bots on the lantern grove in the real window at 1280 x 720, and steps until the local
    /// character stands in it.
    /// </summary>
    protected static GameDriver StartWindowedMatch(int seed)
    {
        // The window keeps its pictures in a folder, and a benchmark takes none.
        var unused = Directory.CreateTempSubdirectory("grovemark-");
        var game = GameDriver.StartInMatch(
            new MatchPlan(MatchPlan.Carnage, Vesper) { Map = MapIds.LanternGrove },
            new() { Seed = seed, Shots = unused, ScreenSize = (1280, 720) });
        unused.Delete();
        return game;
    }

    protected static double Percentile(List<double> samples, double share)
    {
        samples.Sort();
        return samples[Math.Min((int)(samples.Count * share), samples.Count - 1)];
    }
}
