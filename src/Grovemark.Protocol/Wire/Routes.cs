/*
 * Pairs the path of each call with the types of its request and its answer, in that order, so that
 * code on either end can work from one definition. The fixed routes are static properties built
 * once, while Function makes a new route at each call from FunctionPrefix and a name. Nothing as a
 * type argument marks a call without input or without a result.
 */
namespace Grovemark.Protocol.Wire;

/// <summary>Every call that the back end answers.</summary>
public static class Routes
{
    /// <summary>
    /// Keeps its closing slash because Function appends the name directly: "PlayerLogin" gives
    /// "/functions/PlayerLogin".
    /// </summary>
    public const string FunctionPrefix = "/functions/";

    public static ServiceRoute<Credential, LoginResult> Login { get; } = new("/accounts/login");
    /// <summary>
    /// Takes the same Credential as Login but answers with Nothing, so no new ticket comes from
    /// linking.
    /// </summary>
    public static ServiceRoute<Credential, Nothing> Link { get; } = new("/accounts/link");
    public static ServiceRoute<Nothing, CombinedData> CombinedData { get; } = new("/accounts/data");
    public static ServiceRoute<AvatarRequest, Nothing> SetAvatar { get; } = new("/accounts/avatar");

    /// <summary>
    /// The three lists that answer with an ItemPage are read in a loop: pass each answer's
    /// Continuation into the next PageRequest until it is null.
    /// </summary>
    public static ServiceRoute<PageRequest, ItemPage<CatalogItem>> Catalog { get; } = new("/economy/catalog");
    public static ServiceRoute<PageRequest, ItemPage<CatalogItem>> Store { get; } = new("/economy/store");
    public static ServiceRoute<PageRequest, ItemPage<InventoryEntry>> Inventory { get; } = new("/economy/inventory");
    public static ServiceRoute<PurchaseRequest, Nothing> Purchase { get; } = new("/economy/purchase");

    public static ServiceRoute<Nothing, IReadOnlyList<AdPlacementDetails>> AdPlacements { get; } = new("/adverts/placements");
    public static ServiceRoute<AdActivityReport, Nothing> ReportAdActivity { get; } = new("/adverts/activity");
    public static ServiceRoute<AdRewardRequest, Nothing> RewardAdActivity { get; } = new("/adverts/reward");

    public static ServiceRoute<Nothing, IReadOnlyList<FriendEntry>> Friends { get; } = new("/social/friends");
    public static ServiceRoute<FriendDataRequest, PlayerInfo> FriendPlayerInfo { get; } = new("/social/friend-info");
    /// <summary>
    /// The statistic travels in the request, so one path serves every board.
    /// </summary>
    public static ServiceRoute<LeaderboardRequest, LeaderboardPosition> Leaderboard { get; } = new("/social/leaderboard");

    /// <summary>The values that differ from the game's built-in defaults, as texts.</summary>
    public static ServiceRoute<Nothing, IReadOnlyDictionary<string, string>> RemoteValues { get; } = new("/remote-values");
    public static ServiceRoute<Nothing, RelayGrant> RelayToken { get; } = new("/relay/token");

    /// <summary>One of the <see cref="ServerFunctions"/>, called with its parameter map.</summary>
    public static ServiceRoute<IReadOnlyDictionary<string, object>, FunctionAnswer> Function(string name) =>
        new(FunctionPrefix + name);
}
