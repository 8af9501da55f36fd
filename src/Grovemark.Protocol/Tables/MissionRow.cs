namespace Grovemark.Protocol.Tables;

/// <summary>A goal that pays mission tokens. Name and description are text keys; the icon is a sprite key.</summary>
public sealed record MissionRow(int Id, string Name, string Description, string Icon, int Count, int Reward = 3)
{
    public MissionKind Kind { get; init; }

    // The conditions of a played match. Neither side, or both, means any side.
    public bool Win { get; init; }
    public bool Hunter { get; init; }
    public bool Monster { get; init; }
    public int? Character { get; init; }
    public int? Mode { get; init; }
}
