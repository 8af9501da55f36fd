/*
 * Writes the held amount once at the start and again on each inventory notice. It listens from
 * Start to OnDestroy, so it also follows changes while disabled, and RefreshAmount can be called
 * directly at any time between.
 */
namespace Grovemark.Game.Menu.Counters;

/// <summary>Keeps a label at the amount that the player holds of one currency.</summary>
public sealed class CurrencyCounterController : WidgetComponent<Label>
{
    public required CurrencyType CurrencyType { get; init; }

    public required Image Icon { get; init; }

    public Widget GetDropTarget() => Icon;

    public void RefreshAmount() => Widget.Text = $"{CurrencyManager.Instance.GetCurrency(CurrencyType)}";

    protected override void Start()
    {
        RefreshAmount();
        InventoryManager.Instance.AddOnInventoryRefreshAction(RefreshAmount);
    }

    protected override void OnDestroy()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            InventoryManager.Instance.RemoveOnInventoryRefreshAction(RefreshAmount);
        }
    }
}
