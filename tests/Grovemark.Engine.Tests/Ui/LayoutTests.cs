/*
 * Checks where widgets land on screen after anchoring, scaling, nested transforms and automatic
 * layout. The tests build a widget tree, show it through Hands and compare the resulting positions
 * and sizes, mostly through AssertNear. After a change they read the result with no frame stepped
 * in between, so layout has to be current on demand.
 */
namespace Grovemark.Engine.Tests.Ui;

public sealed class LayoutTests
{
    [IsolatedFact]
    public void A_corner_widget_keeps_its_corner_and_proportions_at_every_window_shape()
    {
        var widget = new Widget { Anchor = Anchor.BottomRight, Size = new(300, 90), Offset = new(-30, 30) };
        Hands.Show(widget);

        (int, int, float)[] windows = [(1280, 720, 2 / 3f), (3840, 2160, 2), (1024, 768, 1024 / 1920f), (2560, 1080, 1)];
        // The scale is the smaller of width / 1920 and height / 1080: 1024 by 768 gives min(0.53,
        // 0.71), and 2560 by 1080 gives min(1.33, 1).
        foreach (var (width, height, scale) in windows)
        {
            Screen.Resize(width, height);
            AssertNear(new Rect(width - 330 * scale, 30 * scale, 300 * scale, 90 * scale), widget.ScreenRect);
        }
    }

    [IsolatedFact]
    public void A_screen_position_can_be_set_through_turned_and_mirrored_parents()
    {
        var child = new Widget { Anchor = Anchor.TopLeft, Size = new(10) };
        Screen.Resize(1280, 720);
        // The setter has to undo a quarter turn, a mirrored x axis and the window scale to find
        // the local offset.
        Hands.Show(new Widget { Size = new(400), Rotation = 90, Scale = new(-2, 2), Children = [child] });

        child.ScreenPosition = new Vector2(100, 650);

        Assert.True(Vector2.Distance(new Vector2(100, 650), child.ScreenPosition) < 0.01f);
    }

    [IsolatedFact]
    public void A_row_skips_inactive_children_and_can_be_read_at_once_after_a_change()
    {
        var (first, last) = (new Widget { Size = new(100, 20) }, new Widget { Size = new(200, 20) });
        var flexible = new Widget { Flex = 1 };
        var row = new Row { Anchor = Anchor.BottomLeft, Size = new(500, 20), Spacing = 10, Children = [first, flexible, last] };
        Hands.Show(row);
        // 500 less 100, 200 and two gaps of 10 leaves 180.
        AssertNear(new Rect(110, 10, 180, 0), flexible.ScreenRect);

        first.SetActive(false);
        AssertNear(new Rect(0, 10, 290, 0), flexible.ScreenRect);

        flexible.SetActive(false);
        var squeezed = row.AddChild(new Widget { Size = new(780, 20) });
        // The two active children want 980 but only 490 remain beside the gap, so both are halved,
        // to 100 and 390.
        AssertNear(new Rect(110, 0, 390, 20), squeezed.ScreenRect);
    }

    [IsolatedFact]
    public void A_frame_grows_with_its_wrapped_text_and_a_grid_with_its_cells()
    {
        var label = new Label("one") { Wrap = true };
        var grid = new Grid
        {
            CellSize = new(90, 50),
            Spacing = 10,
            Children = [.. Enumerable.Range(0, 7).Select(_ => new Widget())],
        };
        // Padding leaves 290, exactly three cells of 90 with two gaps. Seven cells therefore need
        // three rows: 3 * 50 + 2 * 10 = 170.
        var frame = new Widget { Width = 330, Padding = 20, Children = [new Column { Children = [label, grid] }] };
        Hands.Show(frame);
        var oneLine = label.Rect.Height;
        Assert.Equal(40 + oneLine + 170, frame.Rect.Height, 0.01);

        label.Text = "one two three four five six seven";

        Assert.Equal(40 + 2 * oneLine + 170, frame.Rect.Height, 0.01);
        Assert.Equal(label.FontSize, label.FittedFontSize, 0.01);
    }

    private static void AssertNear(Rect expected, Rect actual) => Assert.True(
        (expected.Min - actual.Min).Length() + (expected.Size - actual.Size).Length() < 0.05f, $"{actual}, not {expected}");
}
