namespace Grovemark.Game.Menu.Startup;

/// <summary>The start-up's bar. It eases towards the progress that it was last given, and never moves back.</summary>
public sealed class LoadingBarController : Component
{
    private float _progress;
    private float _targetProgress;

    public required Slider Slider { get; init; }

    /// <summary>The percentage.</summary>
    public required Label Text { get; init; }

    public required Label Status { get; init; }

    public void SetProgress(float progress, string status) => (_targetProgress, Status.Text) = (progress, status);

    protected override void Update()
    {
        if (_progress < _targetProgress)
        {
            _progress = float.Lerp(_progress, _targetProgress, Math.Clamp(Time.Delta, 0, 1));
            Slider.Value = _progress;
            Text.Text = $"{(int)(_progress * 100)}%";
        }
    }
}
