/*
 * Shows a skin's name, icon, price and applied mark, and passes taps to the panel that owns the
 * card. The panel drives the rest: it calls SetBuyable and SetApplied as cards are tried on,
 * bought or left.
 */
namespace Grovemark.Game.Menu.Wardrobe;

/// <summary>The card of a skin, or of a character's default look.</summary>
public sealed class SkinCardController : Component
{
    /// <summary>
    /// Null both for the default look and before either initialiser has run.
    /// </summary>
    private CharacterSkin? _skin;
    private SkinsDetailMenuPanelController? _parent;

    public required Image Avatar { get; init; }

    public required Label Name { get; init; }

    public required SceneObject PriceObject { get; init; }

    public required SceneObject PriceButtonObject { get; init; }

    public required IReadOnlyList<Label> Prices { get; init; }

    public required IReadOnlyList<Image> PriceIcons { get; init; }

    public required SceneObject Applied { get; init; }

    /// <summary>
    /// Asked afresh on each read, so a card follows a purchase without being initialised again.
    /// What SetBuyable has shown changes only when it is called again.
    /// </summary>
    public bool IsLocked => ProgressManager.Instance.IsSkinLocked(_skin);

    /// <summary>None for the default look.</summary>
    public CharacterSkin? GetSkin() => _skin;

    public void InitialiseDefault(PlayerCharacter character, SkinsDetailMenuPanelController parent)
    {
        (_skin, _parent) = (null, parent);
        (Name.Text, Avatar.Sprite) = (MenuText.Localized("DefaultSkin"), character.CharacterIcon);
        SetBuyable(false);
        // Having no current skin means that the character wears the default look.
        SetApplied(ProgressManager.Instance.GetCurrentSkin(character) is null);
    }

    public void InitialiseSkin(PlayerCharacter character, CharacterSkin skin, SkinsDetailMenuPanelController parent)
    {
        (_skin, _parent) = (skin, parent);
        (Name.Text, Avatar.Sprite) = (MenuText.Localized(skin.SkinName), skin.SkinIcon);
        SetBuyable(false);
        SetApplied(ProgressManager.Instance.GetCurrentSkin(character) == skin);
        // Prices are filled in only for a locked skin, since SetBuyable hides both price objects
        // otherwise.
        if (IsLocked)
        {
            ShowPrice(skin);
        }
    }

    public void SetApplied(bool on) => Applied.SetActive(on);

    public void SetBuyable(bool on)
    {
        // A locked skin shows one of the two: the buy button while it is tried on, the plain price
        // while it is not. An unlocked one shows neither, whatever is passed.
        PriceButtonObject.SetActive(on && IsLocked);
        PriceObject.SetActive(!on && IsLocked);
    }

    public void Clicked() => _parent?.SkinClicked(this);

    private void ShowPrice(CharacterSkin skin)
    {
        // The same price goes to all the labels, so the plain price and the button can each have
        // their own.
        foreach (var price in Prices)
        {
            price.Text = $"{EconomyManager.Instance.GetSkinPrice(skin)}";
        }

        foreach (var icon in PriceIcons)
        {
            icon.Sprite = KorvalenHelper.GetCurrencyIcon(EconomyManager.Instance.GetSkinPriceCurrency(skin));
        }
    }
}
