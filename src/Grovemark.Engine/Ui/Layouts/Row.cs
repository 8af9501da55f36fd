/*
 * Plans the widths first and then measures heights at those widths, because a child's height can
 * depend on how wide it gets. Measuring and placing go through the same plan, so the same room
 * gives the same widths. Flexed children share the spare width by weight, those with a positive
 * width shrink last, and the rest shrink first.
 */
namespace Grovemark.Engine.Ui.Layouts;

/// <summary>
/// Lines up its children from left to right. A child anchored to fill the height does so. When the row is too short,
/// the children that fit their content give way first, and then all of them.
/// </summary>
public class Row : Layout
{
    protected override Vector2 MeasureContent(float width)
    {
        var plan = Plan(width);
        var height = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i) is { } child)
            {
                height = Math.Max(height, child.Measure(plan.WidthOf(child)).Y);
            }
        }

        return new Vector2(plan.Wanted, height);
    }

    private protected override void LineUpChildren()
    {
        var area = ContentRect;
        var plan = Plan(area.Width);
        var x = area.X + plan.Spare * Align.Middle.X;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i) is { } child)
            {
                var width = plan.WidthOf(child);
                var height = child.Anchor.Stretches(1) ? area.Height : child.Measure(width).Y;
                child.PlaceIn(new Rect(x, area.Y + (area.Height - height) * Align.Middle.Y, width, height));
                x += width + Spacing;
            }
        }
    }

    private WidthPlan Plan(float width)
    {
        // Gaps start at minus one spacing, so that n children get n - 1 of them; for an empty row
        // the sum is raised to 0 below.
        var (rigid, fitted, flexed, weights, gaps) = (0f, 0f, 0f, 0f, -Spacing);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Item(i) is not { } child)
            {
                continue;
            }

            ref var total = ref child.Flex > 0 ? ref flexed : ref child.Width > 0 ? ref rigid : ref fitted;
            total += child.Measure(float.PositiveInfinity).X;
            weights += child.Flex;
            gaps += Spacing;
        }

        gaps = Math.Max(gaps, 0);
        var room = Math.Max(0, width - gaps);
        var spare = Math.Max(0, room - rigid - fitted);
        // For room 100, rigid 60 and fitted 80, the fitted share is 40 / 80 = 0.5 and rigid widths
        // stay whole. With rigid 200, the fitted share is 0 and the rigid one 0.5.
        return new WidthPlan(
            Wanted: rigid + fitted + flexed + gaps,
            RigidShare: rigid > room ? room / rigid : 1,
            FittedShare: fitted > 0 ? Math.Clamp((room - rigid) / fitted, 0, 1) : 1,
            PerWeight: weights > 0 ? spare / weights : 0,
            Spare: weights > 0 ? 0 : spare);
    }

    private readonly record struct WidthPlan(float Wanted, float RigidShare, float FittedShare, float PerWeight, float Spare)
    {
        /// <summary>
        /// Must group children as Plan does, flex before width, or the widths no longer add up to
        /// the room.
        /// </summary>
        public float WidthOf(Widget child) => child.Flex > 0
            ? child.Flex * PerWeight
            : child.Measure(float.PositiveInfinity).X * (child.Width > 0 ? RigidShare : FittedShare);
    }
}
