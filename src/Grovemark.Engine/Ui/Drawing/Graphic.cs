namespace Grovemark.Engine.Ui.Drawing;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the graphic itself is drawn. Switching it off leaves its room and its children as they are.</summary>
    public bool Enabled { get; set; } = true;

    protected sealed override void PaintSelf(UiPainter painter, Rect rect)
    {
        if (Enabled)
        {
            PaintGraphic(painter, rect);
        }
    }

    protected abstract void PaintGraphic(UiPainter painter, Rect rect);
}
