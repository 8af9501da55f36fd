/*
 * Fills the celebration panel from the unlocked character. Whether the character is a
 * MonsterCharacter decides the text side, the sprite of each flipped image and the tint, so one
 * layout serves both sides. Continue leaves for the character selection, with the home panel as
 * its way back.
 */
namespace Grovemark.Game.Menu.Unlocks;

/// <summary>Celebrates a new character, in the colours of its side.</summary>
public sealed class CharacterUnlockedPanelController : MenuPanelController
{
    public required Label CharacterName { get; init; }

    public required Image CharacterIcon { get; init; }

    public required IReadOnlyList<KorvalenTextColorController> Texts { get; init; }

    public required IReadOnlyList<SideImage> ImagesToFlip { get; init; }

    public required IReadOnlyList<Graphic> GraphicsToTint { get; init; }

    public override string GetPanelName() => MenuText.Localized("CharacterUnlocked");

    public void Initialise(PlayerCharacter character, MenuPanelController? previous)
    {
        ShowPanel(previous);
        var (colors, monster) = (KorvalenConfiguration.GetInstance(), character is MonsterCharacter);
        (CharacterName.Text, CharacterIcon.Sprite) = (character.CharacterName, character.CharacterIcon);
        foreach (var text in Texts)
        {
            text.SetSide(monster);
        }

        foreach (var (image, hunterSprite, alienSprite) in ImagesToFlip)
        {
            image.Sprite = monster ? alienSprite : hunterSprite;
        }

        foreach (var graphic in GraphicsToTint)
        {
            // Takes the hue from the side but keeps the graphic's own alpha, so a translucent one
            // stays translucent however often the panel is filled.
            graphic.Color = (monster ? colors.TextRedMedium : colors.TextBlueMedium).WithAlpha(graphic.Color.A);
        }
    }

    public void Continue()
    {
        // Goes home before opening the selection, which is given the home panel rather than this
        // one as its previous panel.
        GoHome();
        Menu.ShowCharacterSelection(Menu.GetHomePanel(), null);
    }

    public sealed record SideImage(Image Image, Sprite HunterSprite, Sprite AlienSprite);
}
