/*
 * Puts one player icon or character skin on sale and carries the purchase through. Each Initialise
 * fills the picture and header, then wraps the price, currency and matching back-end call in an
 * Offer, so that everything after Show is the same for both kinds. Clicked asks for confirmation,
 * Buy sends the request, and Bought runs when it succeeds.
 */
namespace Grovemark.Game.Menu.Shop;

/// <summary>Sells one skin or player icon.</summary>
public sealed class CosmeticShopCardController : Component
{
    private const int FeedbackSize = 3;

    /// <summary>
    /// Null until an Initialise has run, and until then a click does nothing.
    /// </summary>
    private Offer? _offer;

    public required Label Header { get; init; }

    public required Image Image { get; init; }

    public required Label Price { get; init; }

    public required Image PriceCurrency { get; init; }

    private static EconomyManager Economy => EconomyManager.Instance;

    public void Initialise(PlayerIcon icon, CatalogItem item)
    {
        var kind = MenuText.Localized("Icon");
        (SceneObject.Name, Image.Sprite) = (icon.BackendId, icon.Sprite);
        // An icon's name is extracted from its catalog item's title, while a skin's is looked up
        // by its own key, so only this overload needs the item.
        Header.Text = $"{kind}\n{LocalizationManager.Instance.ExtractLocalization(item.Title)}";
        Show(
            new(
                kind,
                Economy.GetIconPrice(icon),
                Economy.GetIconPriceCurrency(icon),
                done => BackendManager.Instance.PurchaseIcon(icon, done)));
    }

    public void Initialise(CharacterSkin skin)
    {
        var kind = MenuText.Localized("Skin");
        (SceneObject.Name, Image.Sprite) = (skin.BackendId, skin.SkinIcon);
        Header.Text = $"{skin.Character.CharacterName} {kind}\n{MenuText.Localized(skin.SkinName)}";
        Show(
            new(
                kind,
                Economy.GetSkinPrice(skin),
                Economy.GetSkinPriceCurrency(skin),
                done => BackendManager.Instance.PurchaseSkin(skin, done)));
    }

    public void Clicked()
    {
        if (_offer is { } offer)
        {
            MenuSceneController.GetInstance().ShowConfirmDialog(() => Buy(offer), offer.Kind, offer.Price, offer.Currency);
        }
    }

    private void Show(Offer offer)
    {
        _offer = offer;
        (Price.Text, PriceCurrency.Sprite) = ($"{offer.Price}", KorvalenHelper.GetCurrencyIcon(offer.Currency));
    }

    private void Buy(Offer offer) => MenuRequests.Send(offer.Purchase, Bought, AudioManager.Instance.ErrorAudio);

    private void Bought()
    {
        // The card leaves at once, without waiting for the section to be drawn again.
        SceneObject.SetActive(false);
        FeedbackManager.Instance.PurchaseDone(FeedbackSize);
    }

    private sealed record Offer(string Kind, int Price, CurrencyType Currency, Action<Action<bool>> Purchase);
}
