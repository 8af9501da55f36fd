/*
 * Derives each character's lock state, level, tier and power from one number, the inventory amount
 * of its item, with CharacterProgress doing the conversion. Upgrade prices come from title data
 * and depend on the tier, and on whether the level is at its maximum. Reading a tier can write to
 * the inventory, so methods that need both tier and level read the tier first.
 */
namespace Grovemark.Game.Backend.Progress;

public sealed partial class ProgressManager
{
    public const int CharacterMaxLevel = CharacterProgress.MaxLevel;

    private static UpgradeCosts Costs => BackendManager.Instance.ReadTitleData<UpgradeCosts>(DataKeys.UpgradeCosts);

    /// <summary>The hunters and then the monsters, each in table order.</summary>
    public static IEnumerable<PlayerCharacter> GetPlayableCharacters() =>
        [.. CharacterTable.GetInstance().GetHunters(), .. CharacterTable.GetInstance().GetMonsters()];

    /// <summary>
    /// Evaluated lazily, so each enumeration reads the inventory again.
    /// </summary>
    public IEnumerable<PlayerCharacter> GetUnlockedCharacters() =>
        GetPlayableCharacters().Where(character => !IsCharacterLocked(character));

    public int GetTotalCharactersUnlockedCount() => GetUnlockedCharacters().Count();

    public bool IsCharacterLocked(PlayerCharacter character) => AmountOf(character) <= 0;

    /// <summary>From 1 to 10; 0 while the character is locked.</summary>
    public int GetCharacterLevel(PlayerCharacter character) => CharacterProgress.GetLevel(AmountOf(character));

    /// <summary>Never below the starting tier: an owned character that lies below it is lifted to its first level.</summary>
    public KorvalenTier GetCharacterTier(PlayerCharacter character)
    {
        var tier = CharacterProgress.GetTier(AmountOf(character));
        var starting = character.StartingTier;
        if (tier >= starting)
        {
            return tier;
        }

        if (!IsCharacterLocked(character))
        {
            // Raises the stored amount itself, so that a level read afterwards belongs to the
            // starting tier. A locked character is left alone, since a positive amount would
            // unlock it.
            Inventory.GetCharacterItem(character).SetAmount(CharacterProgress.GetStartingAmount(starting));
        }

        return starting;
    }

    /// <summary>
    /// A locked character has level 0, so it is rated as level 1 of its starting tier. The tier
    /// argument is evaluated first, and any lift is in place before the level is read.
    /// </summary>
    public int GetCharacterPower(PlayerCharacter character) =>
        CharacterProgress.GetPower(GetCharacterTier(character), IsCharacterLocked(character) ? 1 : GetCharacterLevel(character));

    public bool HasCharacterMaxPower(PlayerCharacter character) => GetCharacterPower(character) >= CharacterProgress.MaxPower;

    /// <summary>
    /// With nothing unlocked, DefaultIfEmpty supplies the enum's zero value, where Max alone would
    /// throw.
    /// </summary>
    public KorvalenTier GetMaxCharacterTier() => GetUnlockedCharacters().Select(GetCharacterTier).DefaultIfEmpty().Max();

    /// <summary>
    /// The tier's numeric value is the index, so the cost arrays must follow the enum's order.
    /// </summary>
    public int GetLevelUpgradeCost(KorvalenTier tier) => Costs.Level[(int)tier];

    public int GetTierUpgradeCost(KorvalenTier tier) => Costs.Tier[(int)tier];

    public int GetUpgradeCost(PlayerCharacter character)
    {
        // Must come before the level is read, because it may lift the amount. CanBeUpgraded gains
        // from this too: it asks for the cost before the currency, which looks only at the level.
        var tier = GetCharacterTier(character);
        // At level 10 the next step is a new tier, priced from the tier table; at level 9 it is
        // still a level.
        return GetCharacterLevel(character) == CharacterMaxLevel ? GetTierUpgradeCost(tier) : GetLevelUpgradeCost(tier);
    }

    /// <summary>What the next upgrade is paid in.</summary>
    public CurrencyType GetUpgradeCurrency(PlayerCharacter character) => character switch
    {
        _ when GetCharacterLevel(character) == CharacterMaxLevel => CurrencyType.TIER_POINT,
        MonsterCharacter => CurrencyType.MUTAGEN,
        _ => CurrencyType.CREDIT,
    };

    /// <summary>Asks only whether the player can pay: test <see cref="HasCharacterMaxPower"/> first.</summary>
    public bool CanBeUpgraded(PlayerCharacter character) =>
        GetUpgradeCost(character) <= CurrencyManager.Instance.GetCurrency(GetUpgradeCurrency(character));

    private static int AmountOf(PlayerCharacter character) => Inventory.GetItemAmount(character.BackendId);
}
