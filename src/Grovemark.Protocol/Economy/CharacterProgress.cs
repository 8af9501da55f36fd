namespace Grovemark.Protocol.Economy;

/// <summary>Reads level, tier and power out of a character's inventory amount, which every upgrade raises by one.</summary>
public static class CharacterProgress
{
    public const int MaxLevel = 10;
    public const int MaxAmount = ((int)KorvalenTier.RADIANT + 1) * MaxLevel;
    public const int MaxPower = (int)KorvalenTier.RADIANT * 100 + 200;

    public static int GetLevel(int amount) => (amount - 1) % MaxLevel + 1;

    public static KorvalenTier GetTier(int amount) => (KorvalenTier)Math.Min((amount - 1) / MaxLevel, (int)KorvalenTier.RADIANT);

    public static int GetPower(KorvalenTier tier, int level) => (int)tier * 100 + level * 10 + 100;

    /// <summary>The amount of a character at level 1 of a tier.</summary>
    public static int GetStartingAmount(KorvalenTier tier) => (int)tier * MaxLevel + 1;

    public static CurrencyAmount GetUpgradeCost(int amount, bool monster, UpgradeCosts costs)
    {
        int tier = (int)GetTier(amount);
        return GetLevel(amount) == MaxLevel
            ? new CurrencyAmount(CurrencyType.TIER_POINT, costs.Tier[tier])
            : new CurrencyAmount(monster ? CurrencyType.MUTAGEN : CurrencyType.CREDIT, costs.Level[tier]);
    }
}
