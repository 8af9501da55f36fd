/*
 * Paints the ring from the clock alone: each dot's size and opacity follow from its index and
 * Time.Real, so no state is kept between frames.
 */
namespace Grovemark.Content.Screens.Kit.Motion;

/// <summary>A ring of dots that chase each other while something loads.</summary>
public sealed class Spinner : Graphic
{
    private const int Dots = 10;
    private const float TurnsPerSecond = 1.1f;

    public Spinner(float size = 96) => (Size, Color) = (new Vector2(size), Theme.Main);

    protected override void PaintGraphic(UiPainter painter, Rect rect)
    {
        // A float counter, because with an int i / Dots would be 0 for each dot.
        for (var i = 0f; i < Dots; i++)
        {
            var glow = Maths.Repeat(i / Dots - Time.Real * TurnsPerSecond, 1);
            var (sin, cos) = float.SinCosPi(2 * i / Dots);
            var size = new Vector2(rect.Height * float.Lerp(0.08f, 0.19f, glow));
            // The largest dot reaches 0.39 + 0.19 / 2 = 0.485 of the height from the centre, just
            // inside the rectangle.
            var centre = rect.Center + new Vector2(sin, cos) * rect.Height * 0.39f;
            var dot = new ShapeStyle(Color.WithAlpha(0.2f + 0.8f * glow)) { Radius = size.X };
            painter.DrawShape(new Rect(centre - size / 2, size), dot);
        }
    }
}
