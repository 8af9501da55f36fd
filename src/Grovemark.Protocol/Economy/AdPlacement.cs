/*
 * Ties each rewarded-video placement to the reward ids it can claim, and some reward ids to a
 * currency. All is built once and holds every placement constant with its name and rewards. Where
 * a placement has one reward, the id is written inline and CurrencyOf gives NONE for it. The two
 * with several, softCurrency and generator, use named ids that CurrencyOf tells apart by exact
 * match.
 */
namespace Grovemark.Protocol.Economy;

/// <summary>A place in the game that offers a rewarded video, with the rewards it can claim. The first is its own.</summary>
public sealed record AdPlacement(string Name, string Id, IReadOnlyList<string> RewardIds)
{
    public const string EvolutionPlacement = "4E1A7C0935D2B861";
    public const string StarfuelPlacement = "9B37F2D4601CA8E2";
    public const string SoftCurrencyPlacement = "2C85E06BA9F47D13";
    public const string GeneratorPlacement = "D7604B1E8C32F9A4";
    public const string MatchRewardBonusPlacement = "61F9A3C7D05E24B5";
    public const string ScansRewardPlacement = "B04D8E527A6193C6";
    public const string SkullroadPlacement = "38C2159FE7B0D647";
    public const string MissionsPlacement = "F5AE73206D4C1B98";

    /// <summary>
    /// These four map to the same currencies as IdleGenerator.Currencies, so what CurrencyOf
    /// returns for them can index the generators of EvolutionTreeData.
    /// </summary>
    public const string GeneratorPlacementRewardCredits = "70B3D9E41F8A6C21";
    public const string GeneratorPlacementRewardMutagen = "C61E25A8B7D09F32";
    public const string GeneratorPlacementRewardTier = "1D94F70C63E5AB43";
    public const string GeneratorPlacementRewardScans = "A827C4B15E9F3D54";
    public const string CurrencyRewardCredits = "53F06A9D28C7E165";
    public const string CurrencyRewardMutagen = "E9481B7F0A6D5276";

    /// <summary>
    /// The generator's rewards list tier before scans, but IdleGenerator.Currencies has them the
    /// other way round, so pair them through CurrencyOf, not by index. A further reward id needs
    /// its own arm there, or it yields NONE.
    /// </summary>
    public static IReadOnlyList<AdPlacement> All { get; } =
    [
        new("evolution", EvolutionPlacement, ["86D5C03A94E17F01"]),
        new("starfuel", StarfuelPlacement, ["0F72B8E6D1395A02"]),
        new("softCurrency", SoftCurrencyPlacement, [CurrencyRewardCredits, CurrencyRewardMutagen]),
        new("generator", GeneratorPlacement,
        [
            GeneratorPlacementRewardCredits, GeneratorPlacementRewardMutagen,
            GeneratorPlacementRewardTier, GeneratorPlacementRewardScans,
        ]),
        new("matchRewardBonus", MatchRewardBonusPlacement, ["BC3961D07F4E8205"]),
        new("scans", ScansRewardPlacement, ["47EA0D5C92B6F306"]),
        new("skullRoad", SkullroadPlacement, ["92081FB4C6A7DE07"]),
        new("missions", MissionsPlacement, ["6AD7E3295B80C408"]),
    ];

    /// <summary>The currency or generator that a reward id stands for, where a placement has several.</summary>
    public static CurrencyType CurrencyOf(string rewardId) => rewardId switch
    {
        CurrencyRewardCredits or GeneratorPlacementRewardCredits => CurrencyType.CREDIT,
        CurrencyRewardMutagen or GeneratorPlacementRewardMutagen => CurrencyType.MUTAGEN,
        GeneratorPlacementRewardTier => CurrencyType.TIER_POINT,
        GeneratorPlacementRewardScans => CurrencyType.SCAN,
        _ => CurrencyType.NONE,
    };
}
