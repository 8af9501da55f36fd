namespace Grovemark.Protocol.Records;

/// <summary>The ids of maps that a mode may be played on.</summary>
public sealed record GameModeMapConfig(int Mode, [Count(1)][AtLeast(0)] IReadOnlyList<int> Maps);
