/*
 * Builds the objectives button, the row of progress counts and the sheet of texts that slides out
 * beneath them. A click goes to the ObjectivesUIController, which works the animator's "show"
 * toggle, and the toggle in turn moves, fades and activates the sheet. The same controller fills
 * the two text lines and makes a count for each objective through a WidgetList.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>The objectives at the top left: a button, the counts beside it, and the texts that unfold below.</summary>
internal static class ObjectivesPanel
{
    private const float Width = 460;

    public static Widget Build()
    {
        var button = new IconButton(Icons.Hud.Objective, size: 64) { Name = "Objectives", Anchor = Anchor.TopLeft };
        var rows =
            new Row { Anchor = Anchor.TopLeft, Offset = new Vector2(84, -4), Height = 56, Spacing = 8, IgnoresPointer = true };

        // In the other modes the counts are the lives, which stand beside the clock already.
        rows.In(SideHud.Containment);
        var (main, secondary) = (Line(28, Theme.Text), Line(24, Theme.Muted));
        var sheet = HudShapes.Pane(
            Width, 0, new Column { Anchor = Anchor.FillWidth, Spacing = 8, Stretch = true, Children = [main, secondary] });
        (sheet.Anchor, sheet.Padding, sheet.Slant) = (Anchor.TopLeft, Insets.Symmetric(20, 16), 0);
        (sheet.IgnoresPointer, sheet.Floating) = (true, true);
        // The sheet comes first, so the counts and the button stay on top of it. It may hang
        // outside this 64-high box because it floats.
        var root = new Widget
        {
            Anchor = Anchor.TopLeft,
            Margin = HudScreen.Edge,
            Size = new Vector2(Width, 64),
            Children = [sheet, rows, button],
        };
        // As t goes from 0 to 1 the sheet slides in from 40 to the left, resting 84 down, which is
        // 20 below the button. At 0 it is switched off altogether. The animator sits on the root,
        // so it keeps running while the sheet is inactive.
        var animator = root.Add(new Animator { UnscaledTime = true }.Toggle("show", 0.2f, t =>
        {
            (sheet.Alpha, sheet.Offset) = (t, new Vector2(-40 * (1 - t), -84));
            sheet.SetActive(t > 0);
        }));
        // The secondary line is given twice, once as the object to show or hide and once as the
        // label to write to.
        var controller = root.Add(new ObjectivesUIController
        {
            Animator = animator,
            MainObjectiveText = main,
            SecondaryObjective = secondary,
            SecondaryObjectiveText = secondary,
            ObjectiveProgressList = new WidgetList(new(Count), rows),
        });
        button.Clicked += controller.ObjectivesClicked;
        return root;
    }

    private static Caption Line(float size, Color color) => new(size: size) { Wrap = true, Align = Anchor.Left, Color = color };

    /// <summary>
    /// Two images lie on the same spot: one fills from the top in a quiet colour, the other from
    /// the bottom in full colour. With complementary amounts they read as one icon that fills
    /// upward. The text's margin of 60 clears the icon, which ends at 58.
    /// </summary>
    private static Widget Count()
    {
        var rest = new Image(null, 44) { Color = Theme.Quiet, FillMode = FillMode.FromTop };
        var filled = new Image(null, 44) { FillMode = FillMode.FromBottom };
        var text = new Heading(size: 28) { Anchor = Anchor.Fill, Margin = new Insets(60, 0, 14) };
        var icon = new Widget { Anchor = Anchor.Left, Offset = new Vector2(14, 0), Children = [rest, filled] };
        return HudShapes.Pane(148, 54, icon, text)
            .With(new ObjectiveProgressUIController { Image = rest, Image2 = filled, Text = text });
    }
}
