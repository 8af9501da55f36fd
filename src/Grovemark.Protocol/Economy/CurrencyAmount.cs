namespace Grovemark.Protocol.Economy;

/// <summary>A price or a reward.</summary>
public readonly record struct CurrencyAmount(CurrencyType Currency, [AtLeast(0)] int Amount);
