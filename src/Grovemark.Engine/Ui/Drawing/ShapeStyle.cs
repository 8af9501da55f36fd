namespace Grovemark.Engine.Ui.Drawing;

/// <summary>The look of a rounded, slanted rectangle.</summary>
public readonly record struct ShapeStyle(Color Color)
{
    /// <summary>The colour at the far end of the gradient.</summary>
    public Color EndColor { get; init; } = Color;

    /// <summary>Runs the gradient from left to right instead of from top to bottom.</summary>
    public bool Sideways { get; init; }

    public float Radius { get; init; }

    /// <summary>How far the sides lean to the right for each unit of height.</summary>
    public float Slant { get; init; }

    /// <summary>The width of the outline, which lies inside the rectangle.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>The width over which the edge fades out, for shadows and glows.</summary>
    public float Blur { get; init; }

    /// <summary>Above 0, only a band this wide along the edge is filled, as something else will cover the rest.</summary>
    public float Band { get; init; }
}
