namespace Grovemark.Protocol.Tables;

/// <summary>A goal that pays mission tokens. Name and description are text keys; the icon is a sprite key.</summary>
public sealed record MissionRow(
    [AtLeast(1)] int Id, string Name, string Description, string Icon, [AtLeast(1)] int Count, [AtLeast(0)] int Reward = 3)
{
    /// <summary>Left out, <see cref="MissionKind.MatchPlayed"/>.</summary>
    [MayBeLeftOut]
    public MissionKind Kind { get; init; }

    // The conditions of a played match, each left out when it does not count: false, or any character or mode. Neither
    // side, or both, means any side.
    [MayBeLeftOut]
    public bool Win { get; init; }

    [MayBeLeftOut]
    public bool Hunter { get; init; }

    [MayBeLeftOut]
    public bool Monster { get; init; }

    [MayBeLeftOut]
    [AtLeast(0)]
    public int? Character { get; init; }

    [MayBeLeftOut]
    [AtLeast(0)]
    public int? Mode { get; init; }
}
