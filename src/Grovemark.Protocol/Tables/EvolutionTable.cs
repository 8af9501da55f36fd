namespace Grovemark.Protocol.Tables;

/// <summary>The evolution tree: phases, each a list of steps. The last phase repeats.</summary>
public sealed record EvolutionTable(
    [Count(1, EachWithin = true)] IReadOnlyList<IReadOnlyList<EvolutionStepRow>> Phases);
