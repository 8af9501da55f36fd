namespace Grovemark.Protocol.Wire;

/// <summary>A count of the currency with this catalogue id.</summary>
public sealed record PriceAmount(string ItemId, int Amount);
