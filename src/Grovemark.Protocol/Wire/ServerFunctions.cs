/*
 * Holds the texts that Routes.Function appends to its prefix, so each value is part of a URL path
 * and both ends must agree on it. A constant can be renamed freely, but changing its value changes
 * the path. Don't derive the text with nameof, as name and value differ for MatchCompleted.
 * Constants are compiled into the assemblies that use them, so a changed value takes effect there
 * only after a rebuild.
 */
namespace Grovemark.Protocol.Wire;

/// <summary>The names of the server functions, through which every change of a player's progress goes.</summary>
public static class ServerFunctions
{
    public const string PlayerLogin = "PlayerLogin";
    public const string PlayerHeartbeat = "PlayerHeartbeat";
    public const string PlayerInitialization = "PlayerInitialization";
    public const string AccountDelete = "AccountDelete";
    public const string UsernameChange = "UsernameChange";
    public const string AddFriend = "AddFriend";
    public const string AcceptFriend = "AcceptFriend";
    public const string RemoveFriend = "RemoveFriend";
    public const string CharacterDiscovery = "CharacterDiscovery";
    public const string CharacterPurchase = "CharacterPurchase";
    public const string CharacterUpgrade = "CharacterUpgrade";
    public const string SkinEquip = "SkinEquip";
    public const string TutorialFinished = "TutorialFinished";
    public const string MatchStarted = "MatchStarted";

    /// <summary>Spelt this way on the wire.</summary>
    public const string MatchCompleted = "MacthCompleted";
    public const string MissionStart = "MissionStart";
    public const string MissionProgress = "MissionProgress";
    public const string MissionClaim = "MissionClaim";
    /// <summary>
    /// Separate from MissionClaim, with a path of its own; both are plain strings, so the compiler
    /// won't notice if one is passed for the other.
    /// </summary>
    public const string MissionRewardClaim = "MissionRewardClaim";
    public const string GeneratorCollect = "GeneratorCollect";
    public const string GeneratorUpgrade = "GeneratorUpgrade";
    public const string EvolutionCurrency = "EvolutionCurrency";
    public const string SkullRoadCollect = "SkullRoadCollect";
    public const string SkullRecalculate = "SkullRecalculate";
    public const string CurrencyPurchase = "CurrencyPurchase";
    public const string RevealMode = "RevealMode";
    public const string JoinSocial = "JoinSocial";
}
