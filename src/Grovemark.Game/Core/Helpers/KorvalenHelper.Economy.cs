/*
 * Maps tiers and currencies to the names, colours and icons that the game shows. Names come from
 * the localised texts, colours and icons from the shared configuration. The switches throw
 * NotSupportedException for a value without an arm, so a new tier or currency needs an arm in each
 * switch that may receive it.
 */
namespace Grovemark.Game.Core.Helpers;

public static partial class KorvalenHelper
{
    public static string GetTierText(KorvalenTier tier) => tier switch
    {
        KorvalenTier.BASIC => Localized("Common"),
        KorvalenTier.RARE => Localized("Rare"),
        KorvalenTier.EPIC => Localized("Epic"),
        KorvalenTier.STELLAR => Localized("Stellar"),
        KorvalenTier.COSMIC => Localized("Cosmic"),
        KorvalenTier.IMMENSE => Localized("Immense"),
        KorvalenTier.RADIANT => Localized("Radiant"),
        _ => throw new NotSupportedException($"Unimplemented tier - {tier}"),
    };

    /// <summary>
    /// The tier's numeric value is the index, so RarityColors must follow the order of the enum and
    /// reach up to the highest tier asked for.
    /// </summary>
    public static Color GetTierColor(KorvalenTier tier) => KorvalenConfiguration.GetInstance().RarityColors[(int)tier];

    /// <summary>
    /// EVOLUTION_POINT has no arm and throws; SkullRoad handles that currency before it calls this.
    /// </summary>
    public static Sprite GetCurrencyIcon(CurrencyType type) => type switch
    {
        CurrencyType.STARTFUEL => KorvalenConfiguration.GetInstance().StarfuelIcon,
        CurrencyType.CREDIT => KorvalenConfiguration.GetInstance().CreditIcon,
        CurrencyType.MUTAGEN => KorvalenConfiguration.GetInstance().MutagenIcon,
        CurrencyType.TIER_POINT => KorvalenConfiguration.GetInstance().TierPointIcon,
        CurrencyType.SCAN => KorvalenConfiguration.GetInstance().ScanPointIcon,
        _ => throw new NotSupportedException($"Unimplemented currency - {type}"),
    };

    /// <summary>
    /// The localisation keys don't always follow the enum names: TIER_POINT uses Augments, and in
    /// GetTierText BASIC uses Common.
    /// </summary>
    public static string GetCurrencyName(CurrencyType type) => type switch
    {
        CurrencyType.STARTFUEL => Localized("Starfuel"),
        CurrencyType.CREDIT => Localized("Credits"),
        CurrencyType.MUTAGEN => Localized("Mutagen"),
        CurrencyType.TIER_POINT => Localized("Augments"),
        CurrencyType.SCAN => Localized("Scans"),
        CurrencyType.EVOLUTION_POINT => Localized("Evolution"),
        _ => throw new NotSupportedException($"Unimplemented currency - {type}"),
    };
}
