/*
 * Prepares the text when the match starts, then lets Update write the time left whenever its whole
 * second changes. The end of the match stops the updates, and the last time stays on the label.
 */
namespace Grovemark.Game.Hud.Status;

/// <summary>The match clock.</summary>
public sealed class GameTimerUIController : MatchWidget
{
    private string? _template;
    private int? _shownSeconds;
    private bool _running;

    /// <summary>May hold "%t%" for the time, "%l%" for a line break and "%orb%" for the name of the orbital strike.</summary>
    public required string Content { get; init; }

    public required Label Text { get; init; }

    protected override void GameStarted()
    {
        // "%t%" is left in place, since Update fills it in anew for each second.
        _template =
            Content.Replace("%orb%", LocalizationManager.Instance.GetLocalizedValue("OrbitalStrike")).Replace("%l%", "\n");
        _running = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameController.GameEndedAction += GameEnded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameController.GameEndedAction -= GameEnded;
    }

    protected override void Update()
    {
        // The cast cuts off fractions, so 59.9 and 59.1 both give 59 and the label is written
        // once. Without a current match the pattern fails and nothing changes.
        if (_running && (int?)GameController.Current?.GetGameTimeController().GetGameTimeLeft() is { } left
            && left != _shownSeconds)
        {
            _shownSeconds = left;
            Text.Text = _template?.Replace("%t%", KorvalenHelper.FormatTime(left)) ?? "";
        }
    }

    private void GameEnded() => _running = false;
}
