namespace Grovemark.Game.Backend.Evolution;

/// <summary>The long-term sink for evolution points: phases of steps, the last of which repeats without end.</summary>
public sealed class EvolutionTree(EvolutionTable table)
{
    private readonly List<EvolutionPhase> _phases =
        [.. table.Phases.Select(steps => new EvolutionPhase([.. steps.Select(row => new EvolutionStep(row))]))];

    public static EvolutionTree GetInstance() => KorvalenConfiguration.GetInstance().Evolution;

    public IReadOnlyList<EvolutionPhase> GetPhases() => _phases;

    /// <summary>The step of a number, counted from 1 at the start of the tree.</summary>
    public EvolutionStep GetStep(int number)
    {
        var index = number - 1;
        foreach (var phase in _phases.SkipLast(1))
        {
            if (index < phase.Steps.Count)
            {
                return phase.Steps[index];
            }

            index -= phase.Steps.Count;
        }

        return _phases[^1].Steps[index % _phases[^1].Steps.Count];
    }
}
