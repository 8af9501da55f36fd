/*
 * Calls Refresh on enable and, for a FLIP colour, on each character change while enabled.
 * Subclasses supply Refresh, which settles the side and takes the theme's shade from ColorFor.
 * Changes made while disabled are not heard, so every enable has to refresh as well as subscribe.
 */
namespace Grovemark.Game.Core.Widgets;

/// <summary>Colours a graphic from the theme, and follows the side of the player's current character while enabled.</summary>
public abstract class SideColorController : WidgetComponent<Graphic>
{
    public KorvalenColor Color { get; set; }

    /// <summary>Takes the other side's shade of a FLIP colour.</summary>
    public bool Switch { get; init; }

    protected static bool IsMonsterSide => ProgressManager.Instance.GetCurrentTeamIsMonster();

    public abstract void Refresh();

    protected override void OnEnable()
    {
        Refresh();
        ProgressManager.Instance.AddOnCharacterChangeAction(TeamChanged);
    }

    protected override void OnDisable()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            ProgressManager.Instance.RemoveOnCharacterChangeAction(TeamChanged);
        }
    }

    protected Color ColorFor(bool monster)
    {
        var theme = KorvalenConfiguration.GetInstance();
        // With Switch off, hunters give false == false, so blue, and monsters give true == false,
        // so red; Switch on reverses both.
        var blue = monster == Switch;
        return Color switch
        {
            KorvalenColor.YELLOW => theme.TextYellow,
            KorvalenColor.RED_LIGHT => theme.TextRedLight,
            KorvalenColor.BLUE_LIGHT => theme.TextBlueLight,
            KorvalenColor.FLIP_LIGHT => blue ? theme.TextBlueLight : theme.TextRedLight,
            KorvalenColor.FLIP_MEDIUM => blue ? theme.TextBlueMedium : theme.TextRedMedium,
            KorvalenColor.FLIP_DARK => blue ? theme.TextBlueDark : theme.TextRedDark,
            _ => throw new NotSupportedException($"Unimplemented colour - {Color}"),
        };
    }

    /// <summary>
    /// The fixed colours do not depend on the side, so they skip the refresh.
    /// </summary>
    private void TeamChanged()
    {
        if (Color is KorvalenColor.FLIP_LIGHT or KorvalenColor.FLIP_MEDIUM or KorvalenColor.FLIP_DARK)
        {
            Refresh();
        }
    }
}
