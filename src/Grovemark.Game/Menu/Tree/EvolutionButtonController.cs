/*
 * Shows the evolution points held against the next step's price, and opens the evolution screen on
 * a click. Refresh reads the numbers anew from the managers, so the button keeps no copy that
 * could go stale.
 */
namespace Grovemark.Game.Menu.Tree;

/// <summary>The way to the evolution screen, with the points held towards the next step.</summary>
public sealed class EvolutionButtonController : InventoryView
{
    public required Label Amount { get; init; }

    public required Label Step { get; init; }

    public required Slider Progress { get; init; }

    public required Image CurrencyIcon { get; init; }

    public required SceneObject Notification { get; init; }

    /// <summary>Where flying evolution points land.</summary>
    public Image GetCurrencyIcon() => CurrencyIcon;

    /// <summary>
    /// Hands over the panel that holds the button, looked up among its parents at the click.
    /// </summary>
    public void Clicked() => MenuSceneController.GetInstance().ShowEvolutionTree(GetComponentInParent<MenuPanelController>());

    /// <summary>
    /// With 70 points and a price of 50 the label reads 70/50, as the text is not capped.
    /// </summary>
    public override void Refresh()
    {
        var tree = EvolutionTreeManager.Instance;
        var (points, price) = (CurrencyManager.Instance.GetCurrency(CurrencyType.EVOLUTION_POINT), tree.GetEvolutionStepPrice());
        (Amount.Text, Step.Text) = ($"{points}/{price}", $"{tree.GetCurrentEvolutionHistoryStep()}");
        Progress.ShowProgress(points, price);
        Notification.SetActive(tree.HasNotification());
    }

    protected override void OnEnable()
    {
        Log.Info("Evolution button enabled.");
        base.OnEnable();
    }
}
