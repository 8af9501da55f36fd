/*
 * Holds the exact strings that stored data is looked up by, so changing a value loses sight of
 * what is already kept under the old one.
 */
namespace Grovemark.Protocol.Records;

/// <summary>The names under which title data, player data, statistics and item properties are kept.</summary>
public static class DataKeys
{
    public const string Maps = "MAPS";
    public const string Config = "CONFIG";
    public const string Ads = "ADS";
    public const string DiscoveryRoad = "DISCOVERY_ROAD";
    public const string UpgradeCosts = "UPGRADE_COSTS";
    public const string Version = "VERSION";

    public const string PlayerInfo = "PLAYER_INFO";
    public const string Evolution = "EVOLUTION";
    public const string DiscoveryStep = "DISCOVERY_STEP";
    public const string Tester = "TESTER";

    /// <summary>
    /// Regional leaderboards have other names, built by SkullRanks.GetLocalSkullStatistics, such as
    /// skulls-uk for country gb.
    /// </summary>
    public const string SkullsStatistic = "skulls";
    public const string OnlineStatistic = "online";
    public const string LtvStatistic = "value";

    /// <summary>
    /// Differs from SkullsStatistic only in its capital, so the two are not interchangeable.
    /// </summary>
    public const string SkullsProperty = "Skulls";
    public const string SkinProperty = "Skin";
    public const string RarityProperty = "rarity";

    public const string RequestedTag = "requested";
    public const string AcceptedTag = "accepted";
}
