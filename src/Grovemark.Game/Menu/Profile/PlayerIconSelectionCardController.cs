/*
 * Shows one player icon as owned, for sale, or locked without a price, and acts on a click
 * accordingly: it wears the icon, asks to confirm the purchase, or shows a message. A confirmed
 * purchase runs behind the waiting panel, and the icon is worn only once the back end has reported
 * success. Wearing goes through the parent dialog, which then closes.
 */
namespace Grovemark.Game.Menu.Profile;

/// <summary>An icon to choose, or to buy and then wear.</summary>
public sealed class PlayerIconSelectionCardController : Component
{
    private const float MessageSeconds = 2;
    private const int PurchaseSize = 3;

    private PlayerIconSelectionController? _parent;
    private PlayerIcon? _icon;

    public required Image Image { get; init; }

    public required SceneObject Lock { get; init; }

    public required SceneObject PriceObject { get; init; }

    public required Label Price { get; init; }

    public required Image PriceCurrencyIcon { get; init; }

    private static EconomyManager Economy => EconomyManager.Instance;

    public void Initialise(PlayerIcon icon, PlayerIconSelectionController parent)
    {
        (_icon, _parent, Image.Sprite) = (icon, parent, icon.Sprite);
        var locked = ProgressManager.Instance.IsIconLocked(icon);
        // An owned icon is not for sale, even if it has a price.
        var forSale = locked && Economy.HasIconPrice(icon);
        Lock.SetActive(locked);
        PriceObject.SetActive(forSale);
        // Grey marks only what cannot be had by buying: a locked icon with a price keeps its
        // colours under the lock.
        Image.Flourish = Image.Flourish with { Greyness = locked && !forSale ? 1 : 0 };
        if (forSale)
        {
            Price.Text = $"{Economy.GetIconPrice(icon)}";
            PriceCurrencyIcon.Sprite = KorvalenHelper.GetCurrencyIcon(Economy.GetIconPriceCurrency(icon));
        }
    }

    public void Clicked()
    {
        // A click before Initialise has no icon to act on.
        if (_icon is not { } icon)
        {
            return;
        }

        var menu = MenuSceneController.GetInstance();
        // The lock is asked for again, not remembered from Initialise, so an icon unlocked in the
        // meantime is worn and not offered for sale.
        if (!ProgressManager.Instance.IsIconLocked(icon))
        {
            _parent?.SetIcon(icon);
        }
        else if (Economy.HasIconPrice(icon))
        {
            menu.ShowConfirmDialog(
                () => Buy(icon), MenuText.Localized("Icon"), Economy.GetIconPrice(icon), Economy.GetIconPriceCurrency(icon));
        }
        else
        {
            menu.ShowMessage(MenuText.Localized("IconLocked"), MessageSeconds);
        }
    }

    /// <summary>
    /// On failure the error sound comes first, then Send shows the network error dialog, and the
    /// current icon stays as it was.
    /// </summary>
    private void Buy(PlayerIcon icon) => MenuRequests.Send(
        done => BackendManager.Instance.PurchaseIcon(icon, done),
        succeeded: () =>
        {
            _parent?.SetIcon(icon);
            FeedbackManager.Instance.PurchaseDone(PurchaseSize);
        },
        failed: AudioManager.Instance.ErrorAudio);
}
