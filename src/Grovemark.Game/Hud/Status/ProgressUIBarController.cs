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
        if (value > Nothing)
        {
            UnhideProgress();
        }
        else
        {
            HideProgress();
        }
    }

    public void HideProgress() => _hidden = true;

    public void UnhideProgress()
    {
        _hidden = false;
        SceneObject.SetActive(true);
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
