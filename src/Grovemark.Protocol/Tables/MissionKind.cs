namespace Grovemark.Protocol.Tables;

/// <summary>What a mission counts.</summary>
public enum MissionKind
{
    MatchPlayed,
    FriendlyMatch,
    PlayAgain,
}
