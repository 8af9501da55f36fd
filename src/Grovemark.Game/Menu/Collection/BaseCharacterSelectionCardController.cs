/*
 * Fills a roster card with a character's likeness, power and tier, and passes clicks to the panel
 * that owns it. Initialise must run first, as it also sets what a click does.
 */
namespace Grovemark.Game.Menu.Collection;

/// <summary>What every card of the roster shows: who it is, its power and its tier.</summary>
public abstract class BaseCharacterSelectionCardController : Component
{
    private Action? _clicked;

    public required CharacterLikeness Likeness { get; init; }

    public required Label Power { get; init; }

    public required Label Tier { get; init; }

    public required Image Card { get; init; }

    public required Animator Animator { get; init; }

    public virtual void Initialise(PlayerCharacter character, MenuCharacterSelectionPanelController parent)
    {
        var progress = ProgressManager.Instance;
        var tier = progress.GetCharacterTier(character);
        // Holds this character and panel; a later Initialise replaces both, and until the first
        // one a click does nothing.
        _clicked = () => parent.CardClicked(character);
        Likeness.Show(character, progress.GetCurrentSkin(character));
        Power.Text = $"{progress.GetCharacterPower(character)}";
        Tier.Text = KorvalenHelper.GetTierText(tier);
        // The tier's number is the index here, so the list needs a sprite for each tier, in the
        // enum's order.
        Card.Sprite = KorvalenConfiguration.GetInstance().RarityCards[(int)tier];
        Animator.SetInteger("Rarity", (int)tier);
    }

    public void Clicked() => _clicked?.Invoke();
}
