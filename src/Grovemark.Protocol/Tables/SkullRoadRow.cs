namespace Grovemark.Protocol.Tables;

/// <summary>A reward that lies <paramref name="Cost"/> skulls beyond the one before it.</summary>
public sealed record SkullRoadRow([AtLeast(0)] int Cost, CurrencyType Currency, [AtLeast(0)] int Amount);
