namespace Grovemark.Protocol.Economy;

/// <summary>Prices and gifts that the game shows and the server charges. All in 32-bit floats, truncated.</summary>
public static class EconomyRules
{
    public const int DefaultEvolutionStepPrice = 250;
    public const int DefaultMissionTokensForReward = 200;

    /// <summary>The skulls from which a player may add friends, until the remote values say otherwise.</summary>
    public const int DefaultFriendsSkullsNeeded = 40;
    public const int NewQuestHours = 8;
    public const int HeartbeatMinutes = 5;

    /// <summary>Icons up to this id belong to everybody.</summary>
    public const int LastFreeIcon = 2;

    /// <summary>The currencies that revealing a mode may give, in the order in which one is drawn.</summary>
    public static IReadOnlyList<CurrencyType> FreebieCurrencies { get; } =
        [CurrencyType.CREDIT, CurrencyType.MUTAGEN, CurrencyType.TIER_POINT, CurrencyType.STARTFUEL];

    /// <summary>How much soft currency one starfuel is worth. It grows with every evolution step taken.</summary>
    public static float GetSoftToHardCurrencyRatio(Config config, int evolutionSteps) =>
        MathF.Min(config.SoftCurrRatioMax, config.SoftCurrRatioBase + config.SoftCurrRatioPerEvo * evolutionSteps);

    public static int Scale(int amount, float ratio) => (int)(amount * ratio);

    public static int GetFreebieAmount(CurrencyType currency, float ratio) => currency switch
    {
        CurrencyType.CREDIT or CurrencyType.MUTAGEN => Scale(3, ratio),
        CurrencyType.TIER_POINT => Scale(1, ratio),
        CurrencyType.STARTFUEL => 2,
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "Not a freebie currency"),
    };

    public static int GetCurrencyForStarfuel(CurrencyType currency, int starfuel, float ratio, Config config) =>
        currency == CurrencyType.TIER_POINT ? (int)(ratio * starfuel / config.TierToSoft) : Scale(starfuel, ratio);

    /// <summary>The starfuel that stands in for the evolution points still missing for a step.</summary>
    public static int GetStarfuelEvolutionPrice(int missingPoints) => missingPoints / 4 + (missingPoints < 16 ? 1 : 0);

    /// <summary>The starfuel price of the character being discovered, which shrinks with the scans collected.</summary>
    public static int GetInstantUnlockPrice(int scans, int stepPoints, int fullPrice)
    {
        int price = (int)((1f - (float)scans / stepPoints) * fullPrice);
        return price < 50 ? price + 1 : price;
    }

    /// <summary>The gift for joining community channel 1, 2 or 3; none for any other number.</summary>
    public static CurrencyAmount? GetSocialReward(int channel) => channel switch
    {
        1 => new CurrencyAmount(CurrencyType.STARTFUEL, 20),
        2 => new CurrencyAmount(CurrencyType.TIER_POINT, 100),
        3 => new CurrencyAmount(CurrencyType.SCAN, 100),
        _ => null,
    };
}
