/*
 * Derives the pill, icon and text sizes from one height, so a counter scales as a whole.
 */
namespace Grovemark.Content.Screens.Kit.Gauges;

/// <summary>An amount in a dark pill, with its icon standing out at the left.</summary>
public sealed class Counter : Well
{
    public Counter(Sprite? icon, float height = 56)
    {
        (Size, Slant, Radius) = (new Vector2(height * 3.4f, height), Theme.Slant, 12);
        (Outline, OutlineColor) = (2, Color.White.WithAlpha(0.14f));
        // Reserves the strip into which the icon sticks out, 16.8 units at height 56; keep it
        // equal to the icon's offset.
        Margin = new Insets(Left: height * 0.3f);
        // The left margin of one height clears the icon, which at height 56 is 70 wide and ends at
        // 70 - 16.8 = 53.2.
        Amount = AddChild(new Heading(size: Math.Max(20, height * 0.55f))
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(height, 0, height / 4, 0),
        });
        Icon = AddChild(new Image(icon, height * 1.25f)
        {
            Anchor = Anchor.Left,
            Floating = true,
            Offset = new Vector2(-height * 0.3f, 0),
        });
    }

    public Image Icon { get; }

    public Label Amount { get; }
}
