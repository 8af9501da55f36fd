namespace Grovemark.Protocol.Wire;

/// <summary>The identities linked to an account. Our server keeps only hashes of custom ids, so it never sends one.</summary>
public sealed record AccountInfo(string? CustomId = null, string? GooglePlayerId = null, string? AppleSubjectId = null);
