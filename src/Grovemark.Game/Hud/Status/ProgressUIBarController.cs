namespace Grovemark.Game.Hud.Status;

/// <summary>The small bar under a health bar that shows reloading, channelling and collecting.</summary>
public sealed class ProgressUIBarController : WidgetComponent<Widget>
{
    private const float Nothing = 0.0001f;
    private const float FadeInRate = 2;

    private bool _hidden = true;

    public required Slider Slider { get; init; }

    public required Label Text { get; init; }

    public void ShowProgress(float value, string text)
    {
        Slider.Value = value;
        Text.Text = text;
        UnhideProgress();
    }

    public void HideProgress() => _hidden = true;

    /// <summary>Shows the bar, unless it has nothing to show.</summary>
    public void UnhideProgress()
    {
        _hidden = Slider.Value <= Nothing;
        if (!_hidden)
        {
            SceneObject.SetActive(true);
        }
    }

    protected override void Wake() => Widget.Alpha = 0;

    protected override void LateUpdate()
    {
        Widget.Alpha = Maths.Clamp01(Widget.Alpha + (Time.Delta * (_hidden ? -1 : FadeInRate)));
        if (_hidden && Widget.Alpha <= 0)
        {
            SceneObject.SetActive(false);
        }
    }
}
