/*
 * Shows one game mode and decides what a press on it does. Initialise stores the mode, fills in
 * the fixed parts and calls ShowState, which clears the marks of the last state and shows unlock
 * progress, an end or a start. A countdown that runs out calls Initialise again, so the card
 * changes state without a press. Only the mode is kept, and Clicked asks the managers afresh.
 */
namespace Grovemark.Game.Menu.ModeChoice;

/// <summary>One mode's card: locked, announced, waiting to be revealed, open, or over.</summary>
public sealed class ModeSelectionCardController : Component
{
    private const float LockedIconAlpha = 0.5f;

    /// <summary>An end that is further off is not worth a countdown.</summary>
    private static readonly TimeSpan LongestCountdown = TimeSpan.FromDays(9);

    /// <summary>
    /// Null until the first Initialise. OnEnable tests this field and not Mode, which would throw
    /// on a card that is enabled before it has a mode.
    /// </summary>
    private KorvalenGameMode? _mode;

    public required Label Name { get; init; }

    public required Image Icon { get; init; }

    public required Image CardImage { get; init; }

    public required Label Description { get; init; }

    public required SceneObject SelectedObject { get; init; }

    public required Label HunterCount { get; init; }

    public required Label MonsterCount { get; init; }

    /// <summary>Is shown and hidden with its parent, as is <see cref="EndsInText"/>.</summary>
    public required Label StartsInText { get; init; }

    public required Label EndsInText { get; init; }

    public required IReadOnlyList<SceneObject> LockedObjects { get; init; }

    public required Slider UnlockProgress { get; init; }

    public required Label UnlockText { get; init; }

    public required SceneObject UnseenCard { get; init; }

    public required CurrencyDropOrigin CurrencyDrop { get; init; }

    public KorvalenGameMode Mode => _mode ?? throw new InvalidOperationException("The card has no mode yet.");

    private static BackendManager Backend => BackendManager.Instance;

    private static MenuModeSelectionPanelController Selection => MenuSceneController.GetInstance().ModeSelection;

    public void Initialise(KorvalenGameMode mode)
    {
        _mode = mode;
        SceneObject.Name = Name.Text = mode.GetModeName();
        Description.Text = mode.GetDescription();
        (HunterCount.Text, MonsterCount.Text) = ($"{mode.GetHunterCount()}", $"{mode.GetMonsterCount()}");
        (Icon.Sprite, CardImage.Sprite) = (mode.GetModeIcon(), mode.GetModeCard());
        SelectedObject.SetActive(mode == ProgressManager.Instance.GetCurrentGameMode());
        ShowState(mode);
    }

    /// <summary>
    /// The order matters: locked and closed modes are ruled out before the unseen test, so only an
    /// open mode can be revealed. Revealing does not select, which takes another press.
    /// </summary>
    public void Clicked()
    {
        if (TestingManager.Instance.IsTester())
        {
            Selection.ModeSelected(Mode);
        }
        else if (ProgressManager.Instance.IsGameModeLocked(Mode) || !Backend.IsGameModeEnabled(Mode))
        {
            ShowDetail();
        }
        else if (Backend.IsModeUnseen(Mode))
        {
            Reveal();
        }
        else
        {
            Selection.ModeSelected(Mode);
        }
    }

    public void ShowDetail() => Selection.DetailDialog.Show(Mode);

    // A countdown stops while the card is hidden.
    protected override void OnEnable()
    {
        if (_mode is not null)
        {
            Initialise(_mode);
        }
    }

    private void ShowState(KorvalenGameMode mode)
    {
        var (locked, open) = (ProgressManager.Instance.IsGameModeLocked(mode), Backend.IsGameModeEnabled(mode));
        // Ends the countdown of an earlier call, or two would write to the same label. CountDown
        // itself comes here as its last step, so stopping it loses nothing.
        StopAllRoutines();
        StartsInText.Parent?.SetActive(false);
        EndsInText.Parent?.SetActive(false);
        UnseenCard.SetActive(!locked && open && Backend.IsModeUnseen(mode));
        Icon.Color = Color.White.WithAlpha(locked ? LockedIconAlpha : 1);
        foreach (var mark in LockedObjects)
        {
            mark.SetActive(locked);
        }

        // A lock outranks the schedule, so a locked mode shows its progress even when it is open
        // or over.
        if (locked)
        {
            ShowUnlockProgress(mode);
        }
        else if (open)
        {
            ShowEnd(mode);
        }
        else
        {
            ShowStart(mode);
        }
    }

    private void ShowUnlockProgress(KorvalenGameMode mode)
    {
        // The maximum is set first, so that a slider that clamps measures the skulls against this
        // mode's need. With 120 skulls of 300 the text is "120/300".
        UnlockProgress.MaxValue = ProgressManager.Instance.GetSkullsNeededForMode(mode);
        UnlockProgress.Value = SkullsManager.Instance.GetTotalSkulls();
        UnlockText.Text = $"{(int)UnlockProgress.Value}/{(int)UnlockProgress.MaxValue}";
    }

    private void ShowEnd(KorvalenGameMode mode)
    {
        var left = Backend.GetTimeToModeDisabled(mode);
        // Exactly 9 days still gets a countdown and a second more does not. A negative time and a
        // default mode show no end at all.
        if (left >= TimeSpan.Zero && left <= LongestCountdown && !BackendManager.IsDefaultMode(mode))
        {
            EndsInText.Parent?.SetActive(true);
            StartRoutine(CountDown(EndsInText, MenuText.Localized("ModeEndsIn"), left));
        }
    }

    private void ShowStart(KorvalenGameMode mode)
    {
        StartsInText.Parent?.SetActive(true);
        var left = Backend.GetTimeToModeEnabled(mode);
        // Over means that both moments are past, as for a mode that began three days ago and ended
        // yesterday. Otherwise the start is counted down.
        if (left < TimeSpan.Zero && Backend.GetTimeToModeDisabled(mode) < TimeSpan.Zero)
        {
            StartsInText.Text = MenuText.Localized("EventEnded");
        }
        else
        {
            StartRoutine(CountDown(StartsInText, MenuText.Localized("ModeStartIn"), left));
        }
    }

    private IEnumerator<Wait> CountDown(Label label, string text, TimeSpan time)
    {
        // The fraction is kept: 2.5 seconds shows 2.5, 1.5 and 0.5 with a wait after each, so the
        // refresh comes after the moment and not before it.
        for (var seconds = time.TotalSeconds; seconds > 0; seconds--)
        {
            label.Text = text.Replace("{t}", KorvalenHelper.FormatTimeLong(seconds));
            yield return Wait.RealSeconds(1);
        }

        // Needed when the time is zero or negative and the loop is skipped. While the backend
        // still gives such a time, Initialise starts the next countdown, and without this wait
        // they could follow each other endlessly within one frame.
        yield return Wait.Frame;
        Initialise(Mode);
    }

    private void Reveal()
    {
        // Drawn once, so the backend and the drop get the same currency and amount. RevealMode has
        // to precede the loop, because each card asks again whether its mode is unseen.
        var gift = CurrencyManager.Instance.GetRandomFreebie();
        Backend.RevealMode(Mode, gift);

        // One time stamp covers all modes, so the other cards are now revealed too.
        foreach (var card in Selection.Cards.GetComponentsInChildren<ModeSelectionCardController>())
        {
            card.Initialise(card.Mode);
        }

        CurrencyDrop.Drop(gift.Currency, gift.Amount);
    }
}
