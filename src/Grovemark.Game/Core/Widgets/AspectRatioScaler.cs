namespace Grovemark.Game.Core.Widgets;

/// <summary>Shrinks a widget on screens that are narrower than the one it was laid out for.</summary>
public sealed class AspectRatioScaler : WidgetComponent<Widget>
{
    private const float DesignAspect = 1.73f;

    private Rect _lastSafeArea;

    public float ScaleModifier { get; init; } = 1;

    public void Refresh()
    {
        var area = SafeArea.GetSafeArea();
        if (area != _lastSafeArea)
        {
            _lastSafeArea = area;
            Widget.Scale = new Vector2(MathF.Min(1, area.Width / area.Height / DesignAspect) * ScaleModifier);
        }
    }

    protected override void Update() => Refresh();
}
