namespace Grovemark.Protocol.Wire;

/// <summary>Up to 50 items of a list. The last page has no continuation.</summary>
public sealed record ItemPage<T>(IReadOnlyList<T> Items, string? Continuation = null);
