/*
 * Compares the price with what the player holds and opens in one of two forms: a question with a
 * confirm button, or a shortfall with a shop button. The action is kept only in the first form,
 * and Confirm runs it before hiding the dialog. Each Initialise replaces the action of the one
 * before.
 */
namespace Grovemark.Game.Menu.Dialogs;

/// <summary>Asks before a purchase, or points a player who cannot afford it to the shop.</summary>
public sealed class ConfirmDialogController : DialogController
{
    /// <summary>
    /// Null when the player cannot afford the price, so that Confirm then only closes the dialog.
    /// </summary>
    private Action? _onConfirm;

    public required Label Header { get; init; }

    public required Label Text { get; init; }

    public required Label Price { get; init; }

    public required Image CurrencyIcon { get; init; }

    public required SceneObject ConfirmButton { get; init; }

    public required SceneObject ShopButton { get; init; }

    public void Initialise(Action action, string name, int price, CurrencyType currency)
    {
        // A price of 100 against 80 held gives 20, which is the amount shown. Zero or less means
        // that the player can pay, so holding exactly the price is enough.
        var shortfall = price - CurrencyManager.Instance.GetCurrency(currency);
        _onConfirm = shortfall > 0 ? null : action;
        Open();
        ConfirmButton.SetActive(shortfall <= 0);
        ShopButton.SetActive(shortfall > 0);
        if (shortfall > 0)
        {
            ShowShortfall(shortfall, KorvalenHelper.GetCurrencyName(currency));
        }
        else
        {
            ShowQuestion(name, price, currency);
        }
    }

    public void Confirm()
    {
        _onConfirm?.Invoke();
        Hide();
    }

    public void GoToShop()
    {
        // Hides first, then passes the panel underneath to the shop as its previous one.
        Hide();
        var menu = MenuSceneController.GetInstance();
        menu.ShowShop(menu.GetCurrentPanel(), MenuShopPanelController.ShopDestination.STARFUEL);
    }

    private void ShowQuestion(string name, int price, CurrencyType currency)
    {
        Header.Text = MenuText.Localized("ConfirmPurchase");
        Text.Text = $"{MenuText.Localized("ConfirmPurchaseText")} {name}?";
        (Price.Text, CurrencyIcon.Sprite) = ($"{price}", KorvalenHelper.GetCurrencyIcon(currency));
    }

    private void ShowShortfall(int amount, string currency)
    {
        Header.Text = $"{MenuText.Localized("NotEnough")} {currency}";
        Text.Text = $"{MenuText.Localized("BuyTheStuff")} {amount} {currency} {MenuText.Localized("YouAreShort")}";
    }
}
