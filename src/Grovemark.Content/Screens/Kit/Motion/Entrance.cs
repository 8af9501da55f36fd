namespace Grovemark.Content.Screens.Kit.Motion;

/// <summary>
/// Slides, grows and fades a widget in whenever it is shown. The widget can be clicked in its final place at once.
/// </summary>
public sealed class Entrance : WidgetComponent<Widget>
{
    private const float Seconds = 0.2f;

    public Vector2 From { get; init; }

    public float FromScale { get; init; } = 1;

    public float Delay { get; init; }

    protected override void OnEnable() => StartRoutine(Enter());

    private IEnumerator<Wait> Enter()
    {
        for (var elapsed = -Delay; elapsed < Seconds; elapsed += Time.UnscaledDelta)
        {
            Show(Math.Max(0, elapsed) / Seconds);
            yield return Wait.Frame;
        }

        Show(1);
    }

    private void Show(float progress)
    {
        var eased = Ease.OutCubic.Apply(progress);
        var scale = float.Lerp(FromScale, 1, Ease.OutBack.Apply(progress));
        Widget.Flourish = Widget.Flourish with { Shift = From * (1 - eased), Scale = scale, Alpha = eased };
    }
}
