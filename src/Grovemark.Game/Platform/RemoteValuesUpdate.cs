namespace Grovemark.Game.Platform;

/// <summary>The notice that some remote values have changed, or that listening for changes has failed.</summary>
public sealed record RemoteValuesUpdate(IReadOnlyList<string> UpdatedKeys, string? Error = null);
