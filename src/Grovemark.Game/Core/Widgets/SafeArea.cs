namespace Grovemark.Game.Core.Widgets;

/// <summary>Anchors a widget to the part of the screen that is safe to draw in.</summary>
public sealed class SafeArea : WidgetComponent<Widget>
{
    private const float VerticalInsetShare = 1f / 40;
    private const float NarrowestShare = 0.92f;

    private (Rect Area, Vector2 Screen) _last;

    public bool ConformX { get; init; } = true;
    public bool ConformY { get; init; } = true;

    /// <summary>Makes both side margins as wide as the wider one.</summary>
    public bool SymetricalX { get; init; }

    public static Rect GetSafeArea() => Adjust(Screen.SafeArea, Screen.Size);

    /// <summary>Keeps clear of the top and bottom edges, and never gives up much of the width.</summary>
    public static Rect Adjust(Rect area, Vector2 screen)
    {
        if (MathF.Abs(area.Height - screen.Y) < 1)
        {
            var inset = area.Height * VerticalInsetShare;
            area = area with { Y = inset, Height = screen.Y - 2 * inset };
        }

        var narrowest = screen.X * NarrowestShare;
        return area.Width < narrowest ? area with { X = (screen.X - narrowest) / 2, Width = narrowest } : area;
    }

    public void Refresh()
    {
        var now = (GetSafeArea(), Screen.Size);
        if (now != _last)
        {
            _last = now;
            ApplySafeArea(_last.Area, _last.Screen);
        }
    }

    protected override void Start() => Refresh();

    // A window can be resized at any moment, and comparing costs next to nothing.
    protected override void Update() => Refresh();

    private void ApplySafeArea(Rect area, Vector2 screen)
    {
        if (!ConformX || SymetricalX)
        {
            var margin = ConformX ? MathF.Max(area.X, screen.X - area.Max.X) : 0;
            area = area with { X = margin, Width = screen.X - 2 * margin };
        }

        if (!ConformY)
        {
            area = area with { Y = 0, Height = screen.Y };
        }

        if (area is { Min: { X: >= 0, Y: >= 0 }, Max: { X: >= 0, Y: >= 0 } })
        {
            Widget.Anchor = new Anchor(area.Min / screen, area.Max / screen);
        }
    }
}
