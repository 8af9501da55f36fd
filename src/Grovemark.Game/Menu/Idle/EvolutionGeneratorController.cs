/*
 * Shows one generator's storage and countdown, and collects what it holds. Refresh is the centre:
 * it redraws everything from the evolution tree and, while there is room, starts a countdown that
 * calls Refresh again when it ends. Claim, Upgrade and OnEnable all go through it, and the detail
 * dialog calls it after skipping time.
 */
namespace Grovemark.Game.Menu.Idle;

/// <summary>An idle generator on the evolution screen: what it has stored, when it yields next, and its collect button.</summary>
public sealed class EvolutionGeneratorController : Component
{
    private const float MessageSeconds = 2;
    private const float UpgradeEffectSeconds = 4;

    private Routine? _countdown;

    public required CurrencyType Type { get; init; }

    public required GeneratorFace Face { get; init; }

    public required Label TimeText { get; init; }

    public required Image TimerFill { get; init; }

    public required Label GenerationAmount { get; init; }

    public required Label StoredAmount { get; init; }

    public required Slider Progress { get; init; }

    public required CurrencyDropOrigin CurrencyDrop { get; init; }

    public required UiParticles UpgradeEffect { get; init; }

    public required EvolutionGeneratorDetailDialogController GeneratorDetail { get; init; }

    private static EvolutionTreeManager Tree => EvolutionTreeManager.Instance;

    /// <summary>A little in the storage is drawn as more, so that it shows on the bar.</summary>
    public static int GetShownStorage(int stored, int cap) =>
        stored > 0 && stored < cap / 2 ? (int)((cap * 0.5f - stored) * 0.2f + stored) : stored;

    public Image GetImage() => Face.Image;

    public void Refresh()
    {
        // The old countdown would otherwise keep writing its own due time over the new one.
        _countdown?.Stop();
        var (stored, cap) = (Tree.GetStoredCurrency(Type), Tree.GetMaxStoredCurrency(Type));
        Face.Show(Type, stored, stored >= cap);
        (GenerationAmount.Text, StoredAmount.Text) = ($" +{Tree.GetGenerationAmount(Type)}", $"{stored}/{cap}");
        // Only the bar gets the raised value; the label keeps the true one. With a cap of 100, a
        // stored 10 is drawn as (50 - 10) * 0.2 + 10 = 18, while 0 and anything from 50 up stay as
        // they are.
        Progress.ShowProgress(GetShownStorage(stored, cap), cap);
        if (stored < cap)
        {
            _countdown = StartRoutine(GeneratorCountdown.Run(Type, SetTimer, Refresh));
        }
        else
        {
            (TimeText.Text, TimerFill.FillAmount) = (MenuText.Localized("Full"), 0);
        }
    }

    public void Claim()
    {
        // The amount is read before the generator is emptied, since the drop below still needs it.
        var stored = Tree.GetStoredCurrency(Type);
        if (stored <= 0)
        {
            return;
        }

        Tree.CollectGenerator(Type);
        CurrencyDrop.Drop(Type, stored);
        Refresh();
        AudioManager.Instance.GeneratorCollectAudio();
        FeedbackManager.Instance.PurchaseDone(1);
    }

    public void Clicked() => GeneratorDetail.Initialise(Type, this);

    public void Upgrade()
    {
        UpgradeEffect.SetActive(true);
        MenuSceneController.GetInstance().ShowMessage(MenuText.Localized("GeneratorUpgraded"), MessageSeconds);
        Refresh();
        // A second upgrade restarts the effect's time. With upgrades at 0 s and 3 s it ends at 7
        // s; without the cancel, the first call would end it at 4 s.
        CancelCalls(DisableUpgradeEffect);
        CallLater(DisableUpgradeEffect, UpgradeEffectSeconds);
    }

    protected override void OnEnable()
    {
        UpgradeEffect.Color = TimerFill.Color = GeneratorTheme.Of(Type).Bar;
        DisableUpgradeEffect();
        Refresh();
    }

    private void DisableUpgradeEffect() => UpgradeEffect.SetActive(false);

    /// <summary>
    /// The fill grows as time passes: with 15 of 60 minutes left it is 1 - 0.25 = 0.75.
    /// </summary>
    private void SetTimer(TimeSpan remaining, TimeSpan period) =>
        (TimeText.Text, TimerFill.FillAmount) = (GeneratorCountdown.FormatShort(remaining), 1 - (float)(remaining / period));
}
