/*
 * Presses buttons in a vertical and a horizontal scroll view through the game driver, and checks
 * that it wheels a hidden one into view first. The clicks are noted in one list, which shows what
 * was pressed and in which order. A dialog then covers both views, and a press must time out
 * without scrolling.
 */
using Grovemark.Game.Tests.Menu;

namespace Grovemark.Game.Tests.Screens;

/// <summary>How the driver, and so every tour and test, presses a button that a scroll view holds out of sight.</summary>
public sealed class ScrolledPressTests : MenuTest
{
    private const float Side = 200;

    private readonly List<string> _pressed = [];

    [IsolatedFact]
    public void A_button_out_of_sight_is_wheeled_into_view_and_pressed_and_one_under_a_dialog_is_left()
    {
        OpenMenu();
        // Twelve cards of 200 in a view of 600 leave about three in sight, so numbers 9 to 11
        // start hidden.
        var down = new ScrollView(Cards("down", new Column())) { Anchor = Anchor.Left, Size = new(Side * 3) };
        var across = new ScrollView(Cards("across", new Row()), horizontal: true) { Anchor = Anchor.Right, Size = new(Side * 3) };
        var dialog = new Widget { Anchor = Anchor.Fill, BlocksPointer = true, ActiveSelf = false };
        SceneLoader.Add(new Canvas
        {
            Order = 10_000,
            Children = [new Widget { Anchor = Anchor.Fill, BlocksPointer = true, Children = [down, across] }, dialog],
        });
        Game.Step();
        // The result is null only if neither button can be found yet.
        Assert.Null(GameDriver.FindButton("down 9") ?? GameDriver.FindButton("across 10"));

        Game.Press("down 9");
        Game.Press("across 10");
        // The view has to be wheeled back up for this one.
        Game.Press("down 1");
        Assert.Equal(["down 9", "across 10", "down 1"], _pressed);
        // These were the last buttons pressed in their views, so they must still be wholly in
        // sight.
        Assert.All(
            [(down, "down 1"), (across, "across 10")],
            pair => Assert.True(Holds(pair.Item1.ScreenRect, GameDriver.FindButton(pair.Item2)!.ScreenRect), pair.Item2));

        dialog.SetActive(true);
        var position = down.Position;
        // Button 11 is out of sight again after the press of button 1, so a driver that ignored
        // the dialog would move the view.
        Assert.Throws<TimeoutException>(() => Game.Press("down 11", limitSeconds: 1));
        Assert.Equal((position, 3), (down.Position, _pressed.Count));
    }

    /// <summary>
    /// Allows one unit of overhang at each edge.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 1 && inner.Min.Y >= outer.Min.Y - 1
        && inner.Max.X <= outer.Max.X + 1 && inner.Max.Y <= outer.Max.Y + 1;

    private Layout Cards(string name, Layout line)
    {
        foreach (var index in Enumerable.Range(0, 12))
        {
            line.AddChild(new Button { Name = $"{name} {index}", Size = new(Side), OnClick = () => _pressed.Add($"{name} {index}") });
        }

        return line;
    }
}
