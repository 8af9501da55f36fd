namespace Grovemark.Protocol.Tables;

/// <summary>A card of the evolution tree. It pays an amount or, having none, improves the currency's generator.</summary>
public sealed record EvolutionCardRow(
    CurrencyType Currency, [AtLeast(0)] int Amount = 0, [AtLeast(0)] int Yield = 0, [AtLeast(0)] int Storage = 0)
{
    public bool UpgradesGenerator => Amount == 0;
}
