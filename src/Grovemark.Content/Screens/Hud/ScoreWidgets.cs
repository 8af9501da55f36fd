/*
 * Builds the match clocks, both sides' lives, the row of workers and the respawn countdown. Each
 * method lays out the labels and lists and attaches the controller that will fill them, so no
 * count or time is computed here. The lives are sized around the standard clock, and the two
 * widgets are meant to stand side by side at the top centre.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>The clock at the top of the screen and the counts around it.</summary>
internal static class ScoreWidgets
{
    private const float Height = 68;
    private const float ClockWidth = 168;
    private const float LivesWidth = 300;

    public static Widget Clock() => Timer("%t%", ClockWidth, Height);

    public static Widget StrikeClock() => Timer("<size=48%><color=#FFC83D>%orb%</color></size>%l%%t%", 320, 96);

    /// <summary>The player's own side is on the left.</summary>
    public static Widget Lives(bool monster)
    {
        // Only the placing depends on the player's side. With monster true the monsters' pane goes
        // to the left, yet the controller still receives each number and list under its own
        // faction.
        var hunters = Side(Icons.Faction.Hunter, Theme.Hunter, onLeft: !monster, out var hunterLives, out var hunterBars);
        var monsters = Side(Icons.Faction.Monster, Theme.Monster, onLeft: monster, out var monsterLives, out var monsterBars);
        // 168 + 600 + 8 = 776 wide. The two panes of 300 at the ends leave 176 in the middle,
        // which is the clock with 4 to spare on each side.
        var root = new Widget
        {
            Name = "Lives",
            Anchor = Anchor.Top,
            Size = new Vector2(ClockWidth + (2 * LivesWidth) + 8, Height),
            Children = [hunters, monsters],
        };
        return root.With(new CarnageScoreIndicatorController
        {
            LifesHunter = hunterLives,
            LifesAlien = monsterLives,
            HunterLifebars = hunterBars,
            AlienLifebars = monsterBars,
        });
    }

    public static Widget Workers()
    {
        var row = new Row { Name = "Workers", Anchor = Anchor.Top, Offset = new Vector2(0, -104), Height = 40, Spacing = 2 };
        // The list makes its entries with Worker and puts them in the row, so the row starts out
        // empty.
        return row.With(new WorkerCountPanelController { Clones = new WidgetList(new(Worker), row) });
    }

    public static Widget RespawnCountdown()
    {
        var text = new Heading(size: 52) { Anchor = Anchor.Fill, Margin = Insets.Symmetric(32) };
        var pane = HudShapes.Pane(640, 96, text);
        (pane.Name, pane.Anchor) = ("Respawn", Anchor.At(0.5f, 0.2f));
        return pane.PoppingIn().With(new UiRespawnTimerController { Text = text });
    }

    private static Widget Timer(string content, float width, float height)
    {
        var text = new Heading(size: 44) { Anchor = Anchor.Fill, Margin = Insets.Symmetric(16, 2) };
        var pane = HudShapes.Pane(width, height, text);
        (pane.Name, pane.Anchor) = ("Clock", Anchor.Top);
        return pane.With(new GameTimerUIController { Content = content, Text = text });
    }

    /// <summary>
    /// Mirrors one layout for either side. The number and pips start at the inner edge, next to the
    /// clock, and the emblem sits at the outer one.
    /// </summary>
    private static Widget Side(Sprite emblem, Color color, bool onLeft, out Label number, out WidgetList bars)
    {
        // The sign turns every offset toward the outer edge. On the left, the number spans 12 to
        // 64 in from the inner edge and the pips start at 72, while the emblem sticks out 16
        // beyond the pane.
        var (outer, inner, outward) = onLeft ? (Anchor.Left, Anchor.Right, -1) : (Anchor.Right, Anchor.Left, 1);
        var pips = new Row { Anchor = inner, Offset = new Vector2(outward * 72, 0), Height = 30, Spacing = 3 };
        number = new Heading(size: 40) { Anchor = inner, Offset = new Vector2(outward * 12, 0), Width = 52, Color = color };
        bars = new WidgetList(
            new(() => new Panel { Size = new Vector2(21, 28), Color = color, Shade = 0.3f, Slant = Theme.Slant, Radius = 4 }),
            pips);
        var icon = new Image(emblem, 68) { Anchor = outer, Offset = new Vector2(outward * 16, 0), Floating = true };
        var pane = HudShapes.Pane(LivesWidth, 54, pips, number, icon);
        pane.Anchor = outer;
        return pane;
    }

    private static Widget Worker()
    {
        // Sprite and alpha are set together for both cases, so a worker whose "dead" value returns
        // to 0 gets its normal look back completely.
        var icon = new Image(Icons.Hud.Worker, 40);
        return icon.With(new Animator().Follow("dead", dead =>
            (icon.Sprite, icon.Alpha) = dead > 0 ? (Icons.Hud.WorkerDead, 0.6f) : (Icons.Hud.Worker, 1)));
    }
}
