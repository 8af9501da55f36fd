namespace Grovemark.Protocol.Records;

/// <summary>Which maps each mode draws from, and when each mode may be played.</summary>
public sealed record MapConfig
{
    public IReadOnlyList<GameModeMapConfig> Maps { get; init; } = [];
    public IReadOnlyList<GameModeConfig> Modes { get; init; } = [];
}
