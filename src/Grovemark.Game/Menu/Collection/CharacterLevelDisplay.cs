/*
 * Fills the level block of a character's page in one pass. Show reads tier, level, power and
 * upgrade cost from ProgressManager and turns the tier into a colour and a text through
 * KorvalenHelper. Nothing is kept between calls, so the block stays right only if Show runs again
 * after progress changes.
 */
namespace Grovemark.Game.Menu.Collection;

/// <summary>A character's tier, level and power on its page, in the tier's colour, and the price of the next step.</summary>
public sealed class CharacterLevelDisplay
{
    private const float TrackAlpha = 0.25f;
    private const float TextLift = 0.35f;

    public required Graphic RarityBar { get; init; }

    /// <summary>The track behind <see cref="LevelBar2"/>, the fill.</summary>
    public required Graphic LevelBar { get; init; }

    public required Graphic LevelBar2 { get; init; }

    public required Slider LevelProgress { get; init; }

    public required Label LevelText { get; init; }

    public required Label RarityText { get; init; }

    public required Label PowerText { get; init; }

    public required Label UpgradePrice { get; init; }

    public required Image UpgradePriceIcon { get; init; }

    public void Show(PlayerCharacter character)
    {
        var progress = ProgressManager.Instance;
        var (tier, level) = (progress.GetCharacterTier(character), progress.GetCharacterLevel(character));
        // The fill and its track share this colour, and only the track's lower alpha tells the
        // empty part of the bar from the filled one.
        var color = KorvalenHelper.GetTierColor(tier);
        (RarityBar.Color, LevelBar2.Color, LevelBar.Color) = (color, color, color.WithAlpha(TrackAlpha));
        // Adds the same lift to each channel so that the text is paler than the bar: a channel of
        // 0.4 becomes 0.75.
        LevelText.Color = new Color(color.R + TextLift, color.G + TextLift, color.B + TextLift);
        LevelText.Text = $"{MenuText.Localized("Level")} {level}/{ProgressManager.CharacterMaxLevel}";
        LevelProgress.ShowProgress(level, ProgressManager.CharacterMaxLevel);
        RarityText.Text = KorvalenHelper.GetTierText(tier);
        PowerText.Text = $"{progress.GetCharacterPower(character)}";
        UpgradePrice.Text = $"{progress.GetUpgradeCost(character)}";
        UpgradePriceIcon.Sprite = KorvalenHelper.GetCurrencyIcon(progress.GetUpgradeCurrency(character));
    }
}
