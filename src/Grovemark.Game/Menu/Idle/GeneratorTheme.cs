/*
 * Maps a generator's currency to its text keys, colours, button sprite and video reward. Of builds
 * the record from the configuration on each call, so callers can ask for it wherever they need a
 * single value.
 */
namespace Grovemark.Game.Menu.Idle;

/// <summary>What tells the four idle generators apart: texts, colours, and the reward that their video claims.</summary>
public sealed record GeneratorTheme(
    string NameKey, string DescriptionKey, Color Bar, Color Label, Sprite Button, string VideoReward)
{
    public static GeneratorTheme Of(CurrencyType type)
    {
        var look = KorvalenConfiguration.GetInstance();
        // A currency without a generator throws instead of getting a default look. A new generator
        // needs a branch here and a picture in GeneratorFace.Pictures.
        return type switch
        {
            CurrencyType.CREDIT => new(
                "CreditGenerator", "CreditGeneratorText", look.TextBlueMedium, look.TextBlueLight, look.BlueButton,
                AdManager.GeneratorPlacementRewardCredits),
            CurrencyType.MUTAGEN => new(
                "MutagenGenerator", "MutagenGeneratorText", look.TextRedMedium, look.TextRedLight, look.RedButton,
                AdManager.GeneratorPlacementRewardMutagen),
            CurrencyType.TIER_POINT => new(
                "TierGenerator", "TierGeneratorText", look.TierPointColor, look.TierPointColorLight, look.YellowButton,
                AdManager.GeneratorPlacementRewardTier),
            CurrencyType.SCAN => new(
                "ScanGenerator", "ScanGeneratorText", look.ScansColor, look.ScansColorLight, look.OrangeButton,
                AdManager.GeneratorPlacementRewardScans),
            _ => throw new NotSupportedException($"No generator makes {type}"),
        };
    }
}
