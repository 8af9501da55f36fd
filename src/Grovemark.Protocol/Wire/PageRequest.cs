namespace Grovemark.Protocol.Wire;

/// <summary>Asks for the first page of a list, or for the one that the previous page pointed to.</summary>
public sealed record PageRequest(string? Continuation = null);
