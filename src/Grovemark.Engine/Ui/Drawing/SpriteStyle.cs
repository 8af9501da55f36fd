namespace Grovemark.Engine.Ui.Drawing;

/// <summary>How a sprite is tinted, fitted and partly filled.</summary>
public readonly record struct SpriteStyle(Color Tint)
{
    public SpriteFit Fit { get; init; }

    public FillMode FillMode { get; init; }

    public float FillAmount { get; init; } = 1;

    /// <summary>Adds light instead of covering what lies below.</summary>
    public bool Additive { get; init; }
}
