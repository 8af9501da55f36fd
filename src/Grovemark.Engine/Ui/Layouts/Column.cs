/*
 * Stacks children downwards in two passes: the first takes the gaps and the heights of children
 * without flex off the column's height, the second shares what is left by flex weight and places
 * each child. Both measure at the column's inner width, so their heights agree. Measuring for a
 * parent counts flexed children at their measured height.
 */
namespace Grovemark.Engine.Ui.Layouts;

/// <summary>Lines up its children from top to bottom. A child anchored to fill the width does so.</summary>
public class Column : Layout
{
    /// <summary>Makes every child as wide as the column.</summary>
    public bool Stretch { get; set; }

    protected override Vector2 MeasureContent(float width)
    {
        // Starts one gap short, since each child adds one: heights 20 and 30 with spacing 5 give
        // -5 + 25 + 35 = 55.
        var size = new Vector2(0, -Spacing);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i)?.Measure(width) is { } wanted)
            {
                size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y + Spacing);
            }
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    private protected override void LineUpChildren()
    {
        var area = ContentRect;
        var (spare, weights) = SpareHeight(area);
        var top = area.Max.Y - (weights > 0 ? 0 : spare * (1 - Align.Middle.Y));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i) is { } child)
            {
                var wanted = child.Measure(area.Width);
                var width = Stretch || child.Anchor.Stretches(0) ? area.Width : wanted.X;
                var height = child.Flex > 0 ? Math.Max(0, spare) * child.Flex / weights : wanted.Y;
                child.PlaceIn(new Rect(area.X + (area.Width - width) * Align.Middle.X, top - height, width, height));
                top -= height + Spacing;
            }
        }
    }

    private (float Spare, float Weights) SpareHeight(Rect area)
    {
        // With height 100, spacing 10, a fixed child of 30 and weights 1 and 3, spare is 110 - 40
        // - 10 - 10 = 50, shared as 12.5 and 37.5.
        var (spare, weights) = (area.Height + Spacing, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i) is { } child)
            {
                spare -= Spacing + (child.Flex > 0 ? 0 : child.Measure(area.Width).Y);
                weights += child.Flex;
            }
        }

        return (spare, weights);
    }
}
