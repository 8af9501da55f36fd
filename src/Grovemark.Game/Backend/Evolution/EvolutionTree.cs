namespace Grovemark.Game.Backend.Evolution;

/// <summary>The long-term sink for evolution points: phases of steps, the last of which repeats without end.</summary>
public sealed class EvolutionTree(EvolutionTable table)
{
    private readonly List<EvolutionPhase> _phases =
        [.. table.Phases.Select(steps => new EvolutionPhase([.. steps.Select(row => new EvolutionStep(row))]))];

    public static EvolutionTree GetInstance() => KorvalenConfiguration.GetInstance().Evolution;

    public IReadOnlyList<EvolutionPhase> GetPhases() => _phases;
}
