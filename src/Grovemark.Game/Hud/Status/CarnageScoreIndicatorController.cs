/*
 * Redraws both sides when the match starts and after the death of a hunter or monster. The counts
 * are read from the match each time and not kept here, so a redraw needs no earlier one to be
 * right.
 */
namespace Grovemark.Game.Hud.Status;

/// <summary>The lives that each side has left, as a number and as one bar for each.</summary>
public sealed class CarnageScoreIndicatorController : MatchWidget
{
    public required Label LifesAlien { get; init; }

    public required Label LifesHunter { get; init; }

    public required WidgetList AlienLifebars { get; init; }

    public required WidgetList HunterLifebars { get; init; }

    protected override void GameStarted() => Refresh();

    protected override void OnEnable()
    {
        // The base may call GameStarted at once, when the widget is enabled during a running
        // match.
        base.OnEnable();
        GameController.HunterDiedAction += Refresh;
        GameController.MonsterDiedAction += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameController.HunterDiedAction -= Refresh;
        GameController.MonsterDiedAction -= Refresh;
    }

    private static void Show(int lives, Label number, WidgetList bars)
    {
        // A count of -1 is written as 0.
        number.Text = $"{Math.Max(0, lives)}";
        bars.Resize(lives);
    }

    private void Refresh()
    {
        // In any other mode the labels and bars stay as they are.
        if (GameController.Current is CarnageGameController match)
        {
            Show(match.GetLifesLeftAlien(), LifesAlien, AlienLifebars);
            Show(match.GetLifesLeftHunter(), LifesHunter, HunterLifebars);
        }
    }
}
