namespace Grovemark.Game.Platform.Advertising;

/// <summary>Counts a tip card down and then removes it. Closing it early counts as not watched.</summary>
public sealed class AdvertCardController : Component
{
    public const float Seconds = 5f;

    private Action<bool>? _ended;

    public required Slider Progress { get; init; }

    public required Label Countdown { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Answers once, with whether the card was watched to its end.</summary>
    public void Play(Action<bool> ended)
    {
        _ended = ended;
        CloseButton.Clicked += () => End(watched: false);
        StartRoutine(CountDown());
    }

    /// <summary>A change of scene takes the card with it.</summary>
    protected override void OnDestroy() => End(watched: false);

    private IEnumerator<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left -= Time.UnscaledDelta)
        {
            Progress.Value = 1 - (left / Seconds);
            Countdown.Text = $"{MathF.Ceiling(left)}";
            yield return Wait.Frame;
        }

        End(watched: true);
    }

    private void End(bool watched)
    {
        if (_ended is { } ended)
        {
            _ended = null;
            SceneObject.Destroy();
            ended(watched);
        }
    }
}
