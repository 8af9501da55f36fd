namespace Grovemark.Engine.Modelling;

/// <summary>A surface's colour, and how much it shines by itself, from 0 to 1.</summary>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>A plain paint from 0xRRGGBB.</summary>
    public static Paint Matte(uint rgb) => new(Color.Hex(rgb));

    public static Paint Glowing(uint rgb, float glow = 1) => Matte(rgb) with { Glow = glow };

    public static Paint Lerp(Paint from, Paint to, float t) =>
        new(Color.Lerp(from.Color, to.Color, t), float.Lerp(from.Glow, to.Glow, t));

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shade(float factor) => this with { Color = Color * factor };
}
