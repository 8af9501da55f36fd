namespace Grovemark.Protocol.Tables;

/// <summary>A choice of cards. Its price is the multiplier times the remote step price.</summary>
public sealed record EvolutionStepRow(
    [Count(1, 3, Why = "as a step of the tree shows three at most")] IReadOnlyList<EvolutionCardRow> Cards,
    [AtLeast(0)] int PriceMultiplier = 2);
