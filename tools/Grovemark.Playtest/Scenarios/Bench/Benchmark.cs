namespace Grovemark.Playtest.Scenarios.Bench;

/// <summary>One measurement, which needs a process of its own and stops by itself.</summary>
internal abstract class Benchmark(string name)
{
    public string Name => name;

    /// <summary>An object whose properties join the report.</summary>
    public abstract object Measure(int seed);

    protected static double Percentile(List<double> samples, double share)
    {
        samples.Sort();
        return samples[Math.Min((int)(samples.Count * share), samples.Count - 1)];
    }
}
