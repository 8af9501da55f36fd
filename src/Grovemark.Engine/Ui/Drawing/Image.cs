namespace Grovemark.Engine.Ui.Drawing;

/// <summary>Shows a sprite, tinted by its colour and perhaps partly filled. Without a sprite it shows nothing.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>A square image.</summary>
    public Image(Sprite? sprite, float size)
        : this(sprite) => Size = new Vector2(size);

    public Sprite? Sprite { get; set; } = sprite;

    public SpriteFit Fit { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share of the sprite that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public bool Additive { get; set; }

    protected override void PaintGraphic(UiPainter painter, Rect rect)
    {
        if (Sprite is not null && FillAmount > 0)
        {
            var style = new SpriteStyle(Color) { Fit = Fit, FillMode = FillMode, FillAmount = FillAmount, Additive = Additive };
            painter.DrawSprite(rect, Sprite, style);
        }
    }
}
