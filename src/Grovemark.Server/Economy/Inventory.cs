/*
 * Holds a player's currencies and characters in one map of amounts, with skulls and skins kept
 * apart by character. A missing id counts as zero, and a character is owned when its amount is
 * above zero. Grant and Spend check before they write, so a refused change leaves the amounts as
 * they were.
 */
namespace Grovemark.Server.Economy;

/// <summary>What a player holds, by catalogue id. No amount ever goes below zero.</summary>
internal sealed class Inventory
{
    public Dictionary<string, int> Amounts { get; init; } = [];

    /// <summary>By character.</summary>
    public Dictionary<string, int> Skulls { get; init; } = [];

    /// <summary>The equipped skin's id, by character.</summary>
    public Dictionary<string, int> Skins { get; init; } = [];

    public int AmountOf(string id) => Amounts.GetValueOrDefault(id);

    public bool Owns(string id) => AmountOf(id) > 0;

    public int GetTotalSkulls() => Skulls.Values.Sum();

    /// <summary>
    /// Replaces the amount instead of adding to it, so unlocking an owned character would reset its
    /// amount.
    /// </summary>
    public void Unlock(CharacterListing character) =>
        Amounts[character.Id] = CharacterProgress.GetStartingAmount(character.Rarity);

    public void Grant(CurrencyType currency, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        string id = CurrencyIds.Of(currency);
        // The sum is taken as a long, so two int amounts cannot wrap around before the check.
        Refuse.Unless(AmountOf(id) + amount <= int.MaxValue, $"Too much {currency}.");
        Amounts[id] = (int)(AmountOf(id) + amount);
    }

    public void Spend(CurrencyType currency, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        string id = CurrencyIds.Of(currency);
        Refuse.Unless(AmountOf(id) >= amount, $"Not enough {currency}.");
        Amounts[id] = (int)(AmountOf(id) - amount);
    }

    public void Spend(CurrencyAmount price) => Spend(price.Currency, price.Amount);
}
