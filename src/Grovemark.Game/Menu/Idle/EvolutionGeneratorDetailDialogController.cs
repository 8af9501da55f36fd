/*
 * Shows one generator in detail for the widget that opened it, and lets a video shorten the wait.
 * Initialise must run first, because it sets the type and the widget that the other methods use.
 * Refresh reads the evolution tree and runs this dialog's own countdown, separate from the
 * widget's. Claiming is left to the widget, while a watched video adds time here and then redraws
 * both.
 */
namespace Grovemark.Game.Menu.Idle;

/// <summary>A generator up close: its yield, its storage, and a video that skips some of its time.</summary>
public sealed class EvolutionGeneratorDetailDialogController : VideoOffer
{
    private CurrencyType _type;
    private EvolutionGeneratorController? _button;
    private Routine? _countdown;

    public required GeneratorFace Face { get; init; }

    public required Label Description { get; init; }

    public required Label TimeText { get; init; }

    public required Label GenerationHeader { get; init; }

    public required Label GenerationAmount { get; init; }

    public required Label StorageAmount { get; init; }

    /// <summary>How far the current period has come.</summary>
    public required Slider Progress { get; init; }

    public required SceneObject VideoButton { get; init; }

    public required Label VideoAmount { get; init; }

    private static EvolutionTreeManager Tree => EvolutionTreeManager.Instance;

    private static int VideoMinutes => AdManager.Instance.GetAdConfig().GeneratorReward;

    public void Initialise(CurrencyType type, EvolutionGeneratorController button)
    {
        (_type, _button) = (type, button);
        SceneObject.SetActive(true);
        Refresh();
    }

    public void Claim()
    {
        // The dialog closes first, and the widget then collects and drops the currency from its
        // own place.
        Hide();
        _button?.Claim();
    }

    public void AdClicked() =>
        MenuRequests.WatchVideo(AdManager.GeneratorPlacement, SkipTime, GeneratorTheme.Of(_type).VideoReward);

    public void Hide() => SceneObject.SetActive(false);

    protected override void RefreshVideo()
    {
        // The offer needs both a configured gain above zero and a video that is ready to play.
        VideoButton.SetActive(VideoMinutes > 0 && AdManager.Instance.HasRewardedVideo(AdManager.GeneratorPlacement));
        VideoAmount.Text = "+" + MenuText.Localized("TimeMinutes", VideoMinutes);
    }

    private void SkipTime()
    {
        Tree.AddGeneratorTime(VideoMinutes, _type);
        Refresh();
        // The widget's countdown fixed its due time when it started, so it would go on counting to
        // the old moment without this call.
        _button?.Refresh();
    }

    private void Refresh()
    {
        _countdown?.Stop();
        var (stored, cap) = (Tree.GetStoredCurrency(_type), Tree.GetMaxStoredCurrency(_type));
        // The cast drops any part of an hour: a period of 90 minutes reads as 1 hour, and one of
        // 30 minutes as 0 hours.
        var hours = (int)Tree.GetGenerationTime(_type).TotalHours;
        Face.Show(_type, stored, stored >= cap);
        Description.Text = MenuText.Localized(GeneratorTheme.Of(_type).DescriptionKey);
        GenerationHeader.Text = $"{MenuText.Localized("YieldPer")} {hours} {MenuText.Localized(hours == 1 ? "hour" : "hours")}";
        (GenerationAmount.Text, StorageAmount.Text) = ($"+{Tree.GetGenerationAmount(_type)}", $"{cap}");
        RefreshVideo();
        if (stored < cap)
        {
            // At the end of the period Refresh runs again and starts the next countdown, until the
            // storage is full.
            _countdown = StartRoutine(GeneratorCountdown.Run(_type, SetTimer, Refresh));
        }
        else
        {
            Progress.ShowProgress(1, 1);
            TimeText.Text = MenuText.Localized("Full");
        }
    }

    private void SetTimer(TimeSpan remaining, TimeSpan period)
    {
        // The bar shows the time that has passed: with 15 of 60 minutes left it stands at 2700 of
        // 3600 seconds.
        Progress.ShowProgress((float)(period - remaining).TotalSeconds, (float)period.TotalSeconds);
        TimeText.Text = GeneratorCountdown.FormatLong(remaining);
    }
}
