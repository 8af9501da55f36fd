/*
 * Sells an amount of one currency for a starfuel cost set in the back end's configuration. Cost
 * and Yield are worked out at each read, so the labels, the dialog and the exchange each use the
 * values of their moment.
 */
namespace Grovemark.Game.Menu.Shop;

/// <summary>Exchanges starfuel for one soft currency.</summary>
public sealed class CurrencyStarfuelShopCardController : Component
{
    public required CurrencyType CurrencyType { get; init; }

    public required Label Amount { get; init; }

    public required Label Price { get; init; }

    public required CurrencyDropOrigin CurrencyDrop { get; init; }

    private static int Cost => BackendManager.Instance.GetConfig().StarfuelCurrCost;

    private int Yield => CurrencyManager.Instance.GetCurrencyForStarfuel(CurrencyType, Cost);

    public void Clicked() => MenuSceneController.GetInstance().ShowConfirmDialog(
        Exchange, $"{Yield} {KorvalenHelper.GetCurrencyName(CurrencyType)}", Cost, CurrencyType.STARTFUEL);

    // The rate grows with the evolution tree, so it is read each time the shop opens.
    protected override void OnEnable() => (Amount.Text, Price.Text) = ($"+{Yield}", $"{Cost}");

    /// <summary>
    /// Handed to the confirmation dialog as its action, so the click alone spends nothing.
    /// </summary>
    private void Exchange()
    {
        BackendManager.Instance.BuyCurrency(CurrencyType, Cost);
        CurrencyManager.Instance.SpendCurrency(CurrencyType.STARTFUEL, Cost, $"{CurrencyType}", "CurrencyExchange");
        CurrencyDrop.Drop(CurrencyType, Yield);
    }
}
