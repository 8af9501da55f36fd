namespace Grovemark.Protocol.Tables;

/// <summary>A choice of cards. Its price is the multiplier times the remote step price.</summary>
public sealed record EvolutionStepRow(IReadOnlyList<EvolutionCardRow> Cards, int PriceMultiplier = 2);
