namespace Grovemark.Protocol.Wire;

/// <summary>Buys one skin or icon at the price that the player saw.</summary>
public sealed record PurchaseRequest(string ItemId, PriceAmount Price);
