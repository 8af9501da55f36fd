namespace Grovemark.Protocol.Wire;

/// <summary>An item that a player holds. A character's display properties carry its skulls and its skin.</summary>
public sealed record InventoryEntry(
    string Id,
    string Type,
    int? Amount = null,
    IReadOnlyDictionary<string, string>? DisplayProperties = null);
