namespace Grovemark.Engine.Ui.Layouts;

/// <summary>Applies insets to rectangles.</summary>
public static class InsetExtensions
{
    /// <summary>The rectangle moved in at each side, or out for negative insets. It never turns inside out.</summary>
    public static Rect Inset(this Rect rect, Insets by) =>
        new(rect.Min + new Vector2(by.Left, by.Bottom), Vector2.Max(rect.Size - by.Total, Vector2.Zero));
}
