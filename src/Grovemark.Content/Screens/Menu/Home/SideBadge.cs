/*
 * Shows both sides' crests, with a coloured plate for the side of the current character, and a
 * label for each side. The constructor only builds the parts and gives each one the controllers
 * that react to the side, so no other code has to update the badge.
 */
namespace Grovemark.Content.Screens.Menu.Home;

/// <summary>Says which side the player's current character fights for, with that side's crest lit.</summary>
public sealed class SideBadge : Well
{
    /// <summary>
    /// Each crest stands this far from the middle, which puts them 64 apart.
    /// </summary>
    private const float CrestSpacing = 32;

    public SideBadge()
    {
        (Height, Slant, Padding, IgnoresPointer) = (64, Theme.Slant, new Insets(Theme.Gap, 0, 32, 0), true);
        var light = new Plate { Size = new Vector2(64), Shadow = 0, Bevel = 4 };
        // One plate serves both sides: this controller has its two colours, and the next its two
        // positions, which match those of the crests.
        light.Add(new ColorTeamFlipController { HunterColor = Theme.Hunter, MonsterColor = Theme.Monster });
        light.Add(
            new TeamPositionOffsetController { HunterOffset = new(-CrestSpacing, 0), MonsterOffset = new(CrestSpacing, 0) });
        // The width is 4 * 32 = 128, exactly two plates of 64, so the plate fills either half
        // without moving the labels.
        var crests = new Widget
        {
            Width = 4 * CrestSpacing,
            Children =
            [
                light,
                new Image(Icons.Faction.Hunter, 48) { Offset = new Vector2(-CrestSpacing, 0) },
                new Image(Icons.Faction.Monster, 48) { Offset = new Vector2(CrestSpacing, 0) },
            ],
        };
        AddChild(new Row
        {
            Spacing = Theme.Gap,
            Children =
            [
                crests,
                ForSide(new Heading("PlayingHunter", 26), false),
                ForSide(new Heading("PlayingMonster", 26), true),
            ],
        });
    }

    /// <summary>
    /// Both labels get the same pair of colours. The flag goes only to ObjectTeamFlipController, to
    /// say which side the label belongs to.
    /// </summary>
    private static Label ForSide(Label label, bool monster)
    {
        var theme = KorvalenConfiguration.GetInstance();
        label.Add(new TextColorTeamFlipController { HunterColor = theme.TextBlueLight, MonsterColor = theme.TextRedLight });
        label.Add(new ObjectTeamFlipController { IsMonsterTeam = monster });
        return label;
    }
}
