/*
 * Lays out the streak reward page, which starts inactive until the page turner shows it. Title and
 * Rows start empty, for the result panel to fill.
 */
namespace Grovemark.Content.Screens.Results;

/// <summary>The chest that a record win streak opens.</summary>
internal sealed class StreakRewardPage : Widget
{
    public StreakRewardPage()
    {
        (Anchor, ActiveSelf) = (Anchor.Fill, false);
        AddChild(new Sunburst(1400, Theme.Main.WithAlpha(0.5f)) { Offset = new(0, 80) });
        AddChild(new Heading("WinStreak", 48) { Offset = new(0, 430) });
        Title = AddChild(new Heading(size: 112) { Color = Theme.Main, Offset = new(0, 330) }.PoppingIn());
        AddChild(new Image(Icons.Chest, 340) { Offset = new(0, 70) }.PoppingIn(0.1f));
        // Takes the rows made from ResultRows.StreakReward, side by side below the chest.
        Rows = AddChild(new Row { Spacing = 24, Offset = new(0, -210) });
    }

    public Label Title { get; }

    public Widget Rows { get; }
}
