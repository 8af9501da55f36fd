namespace Grovemark.Content.Screens.Hud;

/// <summary>The shapes that the HUD's widgets are made of.</summary>
internal static class HudShapes
{
    public static Color Glass => Theme.Night.WithAlpha(0.72f);

    public static Panel Disc(float size, Color color) => new()
    {
        Size = new Vector2(size),
        Radius = size,
        Color = color,
        Shade = 0.35f,
        Outline = 3,
        OutlineColor = Theme.Night,
    };

    /// <summary>A see-through plate that keeps numbers readable on any ground.</summary>
    public static Plate Pane(float width, float height, params Widget[] children) => new(Glass)
    {
        Size = new Vector2(width, height),
        Outline = 2,
        OutlineColor = Color.White.WithAlpha(0.14f),
        Shadow = 0,
        Children = children,
    };

    /// <summary>A ring that fills clockwise over a faint track.</summary>
    public static Slider Ring(float size, Color color, out Image[] images)
    {
        var track = new Image(Icons.Hud.Segments1, size) { Color = Color.White.WithAlpha(0.16f) };
        var fill = new Image(Icons.Hud.Segments1, size) { Color = color, FillMode = FillMode.Clockwise };
        images = [track, fill];
        return new Slider { Size = new Vector2(size), Fill = fill, Children = images };
    }

    /// <summary>A ring that spreads from a control to point it out, for a progress that loops; unseen at 0.</summary>
    public static Action<float> Beckon(Widget control, float size)
    {
        var ring = control.AddChild(
            new Image(Icons.Hud.Segments1, size) { Color = Theme.Main, Floating = true, IgnoresPointer = true, Alpha = 0 });
        var arrow = control.AddChild(new Image(Icons.Back, 64)
        {
            Color = Theme.Main,
            Rotation = 90,
            Floating = true,
            IgnoresPointer = true,
            Alpha = 0,
        });
        return t =>
        {
            (ring.Scale, ring.Alpha) = (new Vector2(1 + (0.6f * t)), t > 0 ? 1 - t : 0);
            (arrow.Offset, arrow.Alpha) = (new Vector2(0, (size / 2) + 56 + (10 * Easing.Wave(t))), t > 0 ? 1 : 0);
        };
    }
}
