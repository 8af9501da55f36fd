/*
 * Shows one candidate and reports a tap on it to the panel that made the card. Initialise ties the
 * card to its character by storing a callback, so Clicked needs no lookup of its own.
 */
namespace Grovemark.Game.Menu.Unlocks;

/// <summary>A candidate for the next unlock, with a button in its side's colour.</summary>
public sealed class ChooseCharacterUnlockCardController : Component
{
    private Action? _clicked;

    public required CharacterLikeness Likeness { get; init; }

    public required Image Card { get; init; }

    public required Label Description { get; init; }

    public required Image ButtonImage { get; init; }

    public required KorvalenTextColorController ButtonText { get; init; }

    public void Initialise(PlayerCharacter character, ChooseCharacterUnlockPanelController panel)
    {
        var (sprites, monster) = (KorvalenConfiguration.GetInstance(), character is MonsterCharacter);
        _clicked = () => panel.CharacterChosen(character);
        Likeness.Show(character);
        // The tier's numeric value is the index, so RarityCards needs an entry for each starting
        // tier, in the enum's order.
        Card.Sprite = sprites.RarityCards[(int)character.StartingTier];
        Description.Text = character.CharacterDescription;
        ButtonImage.Sprite = monster ? sprites.RedButton : sprites.BlueButton;
        ButtonText.SetColor(monster ? KorvalenColor.RED_LIGHT : KorvalenColor.BLUE_LIGHT);
    }

    /// <summary>
    /// Does nothing until Initialise has set the callback.
    /// </summary>
    public void Clicked() => _clicked?.Invoke();
}
