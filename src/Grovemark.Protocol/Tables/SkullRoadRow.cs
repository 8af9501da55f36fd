namespace Grovemark.Protocol.Tables;

/// <summary>A reward that lies <paramref name="Cost"/> skulls beyond the one before it.</summary>
public sealed record SkullRoadRow(int Cost, CurrencyType Currency, int Amount);
