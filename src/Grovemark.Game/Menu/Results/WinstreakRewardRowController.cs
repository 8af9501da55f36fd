namespace Grovemark.Game.Menu.Results;

/// <summary>One reward of a win streak. An item that is no currency keeps the row's own icon and name.</summary>
public sealed class WinstreakRewardRowController : Component
{
    public required Label Name { get; init; }

    public required TextAmountIncrementController Amount { get; init; }

    public required Image Icon { get; init; }

    public void Initialise(string itemId, int amount)
    {
        Amount.Increment(0, amount);
        if (CurrencyManager.Instance.GetCurrencyTypeByBackendId(itemId) is not CurrencyType.NONE and var currency)
        {
            Icon.Sprite = KorvalenHelper.GetCurrencyIcon(currency);
            Name.Text = KorvalenHelper.GetCurrencyName(currency);
        }
    }
}
