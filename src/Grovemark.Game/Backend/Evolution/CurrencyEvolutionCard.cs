/*
 * Passes its fixed amount to EvolutionTreeManager.GiveCurrency, which claims the card on the back
 * end and drops the currency in the view only if that succeeds.
 */
namespace Grovemark.Game.Backend.Evolution;

/// <summary>Pays a fixed amount of a currency.</summary>
public sealed class CurrencyEvolutionCard(CurrencyType currencyType, int amount) : EvolutionCard(currencyType)
{
    public override Sprite GetIcon() => KorvalenHelper.GetCurrencyIcon(GetCurrencyType());

    public override int GetFlatCurrency() => amount;

    public override void Activate(IEvolutionCardView view, EvolutionClaim claim, Action<bool> result) =>
        EvolutionTreeManager.Instance.GiveCurrency(view, GetCurrencyType(), amount, claim, result);
}
