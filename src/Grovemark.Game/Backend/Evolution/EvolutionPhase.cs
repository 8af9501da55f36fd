namespace Grovemark.Game.Backend.Evolution;

/// <summary>A stretch of the evolution tree.</summary>
public sealed record EvolutionPhase(IReadOnlyList<EvolutionStep> Steps);
