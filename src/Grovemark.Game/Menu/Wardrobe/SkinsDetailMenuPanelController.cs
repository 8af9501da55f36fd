/*
 * Shows a character's skins and keeps track of the card being tried on. The first tap on a card
 * previews it on the menu's character, and another tap on the same card, if locked, asks to buy
 * it. Nothing is equipped until HidePanel, which equips the previewed skin if both it and the
 * character are unlocked. ShowCharacter has to come before any other showing, as ShowPanel reads
 * the character that it stores.
 */
namespace Grovemark.Game.Menu.Wardrobe;

/// <summary>A character's skins. One tap tries a skin on, a second buys it, and leaving equips it if it is owned.</summary>
public sealed class SkinsDetailMenuPanelController : MenuPanelController
{
    private const int FewestCardsBesideDefault = 3;

    private PlayerCharacter? _character;
    /// <summary>
    /// Null until a card is tapped, so merely looking at the panel and leaving equips nothing.
    /// </summary>
    private SkinCardController? _currentCardPreview;

    public required CardShelf<SkinCardController> SkinCards { get; init; }

    public required Template<Widget> MysterySkin { get; init; }

    /// <summary>Holds the skins' cards and the placeholders.</summary>
    public required Widget CardParent { get; init; }

    private PlayerCharacter Character => _character ?? throw new InvalidOperationException("No character has been shown.");

    public override string GetPanelName() => MenuText.Localized("CharacterSkins");

    public override bool ShowWorldContainer() => true;

    public void ShowCharacter(PlayerCharacter character, MenuPanelController? previous)
    {
        // Set before ShowPanel, which builds the cards from it and throws without it.
        _character = character;
        ShowPanel(previous);
    }

    public override void ShowPanel(MenuPanelController? previous)
    {
        base.ShowPanel(previous);
        MenuCameraController.GetInstance().SetSkinsPosition();
        // Clears the last showing's cards first, so that showing the panel again without hiding it
        // doesn't double them.
        DisposeCards();

        var skins = Character.Skins;
        SkinCards.Add().InitialiseDefault(Character, this);
        skins.ForEach(skin => SkinCards.Add().InitialiseSkin(Character, skin, this));
        // Pads the shelf with placeholders: one skin gives two of them, and three or more skins
        // give none.
        for (var count = skins.Count; count < FewestCardsBesideDefault; count++)
        {
            MysterySkin.Instantiate(CardParent);
        }
    }

    public override void HidePanel()
    {
        base.HidePanel();
        MenuCameraController.GetInstance().SetNormalPosition();
        // Read before DisposeCards forgets the preview. For the default card GetSkin is null, and
        // that null is what gets equipped.
        if (_currentCardPreview is { IsLocked: false } card && !Character.IsLocked)
        {
            ProgressManager.Instance.EquipSkin(Character, card.GetSkin());
        }

        DisposeCards();
        MenuCharacterController.Find().RefreshSkin();
    }

    public void SkinClicked(SkinCardController card)
    {
        if (card != _currentCardPreview)
        {
            Preview(card);
        }
        else if (card.IsLocked && card.GetSkin() is { } skin)
        {
            var economy = EconomyManager.Instance;
            Menu.ShowConfirmDialog(
                () => Buy(card, skin),
            MenuText.Localized("NamedSkin", MenuText.Localized(skin.SkinName)),
            economy.GetSkinPrice(skin),
            economy.GetSkinPriceCurrency(skin));
        }
    }

    private void Preview(SkinCardController card)
    {
        // Puts the card left behind back to its plain price before the new one gets the buy
        // button.
        _currentCardPreview?.SetBuyable(false);
        _currentCardPreview = card;
        card.SetBuyable(true);
        // The mark moves only to a skin that is owned, while the character below puts on a locked
        // one too.
        if (!card.IsLocked)
        {
            MarkApplied(card);
        }

        MenuCharacterController.Find().GetCharacter()?.SetSkin(card.GetSkin());
    }

    /// <summary>
    /// Buying doesn't equip. The card is normally still the previewed one, so leaving the panel
    /// equips it, but a card tapped in the meantime takes its place.
    /// </summary>
    private void Buy(SkinCardController card, CharacterSkin skin) => MenuRequests.Send(
        done => BackendManager.Instance.PurchaseSkin(skin, done),
        () =>
        {
            AudioManager.Instance.CharacterUpgraded(tier: false);
            FeedbackManager.Instance.PurchaseDone(2);
            // Reads the lock again, so the button and the price both go once the skin counts as
            // owned.
            card.SetBuyable(false);
            MarkApplied(card);
            FeedbackManager.Instance.PurchaseDone(3);
        },
        AudioManager.Instance.ErrorAudio);

    private void MarkApplied(SkinCardController applied)
    {
        foreach (var card in SkinCards.Cards)
        {
            // Sets the mark on one card and clears it on the others in a single pass.
            card.SetApplied(card == applied);
        }
    }

    private void DisposeCards()
    {
        // Forgotten along with the cards, so the first tap after a rebuild is again a preview.
        _currentCardPreview = null;
        SkinCards.Clear();
        // The placeholders are not part of SkinCards, so clearing the shelf alone would leave them
        // behind.
        CardParent.DestroyChildren();
    }
}
