/*
 * Extends the base card with what only an owned character needs. Initialise takes a snapshot of
 * progress, and the roster builds new cards each time it is shown instead of updating old ones.
 */
namespace Grovemark.Game.Menu.Collection;

/// <summary>The roster's card of an owned character, with its rank and the price of its next upgrade.</summary>
public sealed class CharacterSelectionCardController : BaseCharacterSelectionCardController
{
    public required SkullRankDisplay Rank { get; init; }

    public required Graphic RankFill { get; init; }

    public required Label UpgradeCost { get; init; }

    public required Image UpgradeIcon { get; init; }

    public override void Initialise(PlayerCharacter character, MenuCharacterSelectionPanelController parent)
    {
        base.Initialise(character, parent);
        var (progress, colors) = (ProgressManager.Instance, KorvalenConfiguration.GetInstance());
        // The two flags are set independently, so the animator receives both on every call and no
        // value from an earlier character remains.
        Animator.SetBool("Upgradable", progress.CanBeUpgraded(character));
        Animator.SetBool("Max", progress.HasCharacterMaxPower(character));
        Rank.Show(character);
        // Any character that is not a MonsterCharacter gets the blue fill.
        RankFill.Color = character is MonsterCharacter ? colors.TextRedMedium : colors.TextBlueMedium;
        UpgradeIcon.Sprite = KorvalenHelper.GetCurrencyIcon(progress.GetUpgradeCurrency(character));
        UpgradeCost.Text = $"{progress.GetUpgradeCost(character)}";
    }
}
