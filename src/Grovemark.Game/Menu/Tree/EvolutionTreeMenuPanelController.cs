/*
 * Keeps a moving window of step views: up to 7 claimed ones, then 35 from the current step on.
 * Step numbers count from 1, so the current step is the claimed count plus one. Render fills the
 * strip at the first showing, and UnlockedStep then moves it on by one step per claim. A claim
 * starts in UnlockStep and reaches the tree manager either directly or through the choice dialog.
 */
namespace Grovemark.Game.Menu.Tree;

/// <summary>The evolution screen: a strip of the steps just claimed and those ahead, over the four generators.</summary>
public sealed class EvolutionTreeMenuPanelController : MenuPanelController, IEvolutionTreeView
{
    /// <summary>
    /// Counts the current step too, so with 10 steps claimed the strip runs to step 45.
    /// </summary>
    public const int StepCountForward = 35;
    public const int StepCountBackward = 7;

    private const float BarScalePerAspect = 0.75f;
    private const float LargestBarScale = 1.45f;
    private const float CurrentStepShare = 0.35f;
    private const float GlideDelaySeconds = 0.8f;
    private const float GlideSeconds = 0.5f;

    /// <summary>
    /// Null until Render has run, which is how ShowPanel knows that the strip is still empty.
    /// </summary>
    private EvolutionTreeStepController? _currentStep;

    public required CardShelf<EvolutionTreeStepController> Steps { get; init; }

    public required ScrollView Strip { get; init; }

    public required EvolutionStepDetailDialogController StepDetail { get; init; }

    public required IReadOnlyList<EvolutionGeneratorController> Generators { get; init; }

    public required Widget BottomBar { get; init; }

    private static EvolutionTreeManager Tree => EvolutionTreeManager.Instance;

    public override string GetPanelName() => MenuText.Localized("Evolution");

    public EvolutionTreeStepController GetCurrentStep() =>
        _currentStep ?? throw new InvalidOperationException("The strip has not been drawn.");

    public EvolutionGeneratorController GetGenerator(CurrencyType type) =>
        Generators.FirstOrDefault(generator => generator.Type == type)
        ?? throw new NotSupportedException($"No generator makes {type}");

    public override void ShowPanel(MenuPanelController? previous)
    {
        base.ShowPanel(previous);
        if (_currentStep is null)
        {
            Render();
        }

        // The strip is kept between showings, but the points may have changed meanwhile, which can
        // turn the step from unlocking to unlocked.
        GetCurrentStep().Refresh();
        ScrollToCurrentStep();
    }

    /// <summary>Claims a step's only card, or lets the player choose one.</summary>
    public void UnlockStep(EvolutionStep step, int starfuelPrice)
    {
        if (step.Content.Count == 1)
        {
            Tree.UnlockStep(0, starfuelPrice, this);
        }
        else
        {
            StepDetail.Initialise(step, starfuelPrice);
        }
    }

    IEvolutionCardView IEvolutionTreeView.GetCard(int index) => GetCurrentStep().GetCard(index);

    /// <summary>
    /// Expects the history to include the claim already. After step 10 is claimed the count is 10,
    /// so step 11 opens and step 45 joins the end.
    /// </summary>
    public void UnlockedStep(int index)
    {
        var claimed = Tree.GetCurrentEvolutionHistoryStep();
        // Has to come before OpenCurrentStep, which points _currentStep at the next step.
        GetCurrentStep().SetClaimed(index);
        OpenCurrentStep(claimed + 1);
        AddStep(claimed + StepCountForward);
        if (Steps.Cards.Count > StepCountBackward + StepCountForward)
        {
            // Removing the first view moves the rest back by its width, so the position shifts by
            // as much to keep them still on screen. The width is read while the view is still
            // there.
            Strip.Position -= Steps.Cards[0].Frame.Width;
            Steps.Remove(Steps.Cards[0]);
        }

        // A glide left from an earlier claim would compete with the new one for the strip's
        // position.
        StopAllRoutines();
        StartRoutine(GlideToCurrentStep());
        AudioManager.Instance.EvolutionClaimed();
    }

    // The window can be resized at any time.
    protected override void Update() => ScaleBottomBar();

    private void ScaleBottomBar()
    {
        // A safe area 1600 wide on a screen 1000 high gives 1.6 * 0.75 = 1.2. Ratios below about
        // 1.33 keep the scale at 1, and wide ones stop at 1.45.
        var scale = SafeArea.GetSafeArea().Width / Screen.Size.Y * BarScalePerAspect;
        BottomBar.Scale = new Vector2(Math.Clamp(scale, 1, LargestBarScale));
    }

    private void Render()
    {
        var claimed = Tree.GetCurrentEvolutionHistoryStep();
        var choices = Tree.GetHistory().TakeLast(Math.Min(claimed, StepCountBackward)).ToList();
        foreach (var (place, choice) in choices.Index())
        {
            // Numbers run up to the claimed count: with 10 claimed and 7 choices, the first is 10
            // - 7 + 0 + 1 = 4 and the last is 10.
            AddStep(claimed - choices.Count + place + 1).SetClaimed(choice);
        }

        for (var ahead = 1; ahead <= StepCountForward; ahead++)
        {
            AddStep(claimed + ahead);
        }

        OpenCurrentStep(claimed + 1);
    }

    private EvolutionTreeStepController AddStep(int number)
    {
        var view = Steps.Add();
        view.Initialise(number, EvolutionTree.GetInstance().GetStep(number));
        return view;
    }

    private void OpenCurrentStep(int number)
    {
        // Throws if the step has no view, so it must have been added beforehand.
        _currentStep = Steps.Cards.First(view => view.GetStepIndex() == number);
        _currentStep.Open();
    }

    // After a pause, so that the reward is seen to leave the card that was claimed.
    private IEnumerator<Wait> GlideToCurrentStep()
    {
        yield return Wait.RealSeconds(GlideDelaySeconds);
        var from = Strip.Position;
        // Jumps to the target only to read its position. The loop's first pass puts the strip back
        // at the start before a frame goes by.
        ScrollToCurrentStep();
        var to = Strip.Position;
        for (var elapsed = 0f; elapsed < GlideSeconds; elapsed += Time.UnscaledDelta)
        {
            Strip.Position = float.Lerp(from, to, Ease.Smooth.Apply(elapsed / GlideSeconds));
            yield return Wait.Frame;
        }

        // The loop ends without having applied the full share, so the exact end is set here.
        Strip.Position = to;
    }

    private void ScrollToCurrentStep() => Strip.ScrollTo(GetCurrentStep().Frame, CurrentStepShare);
}
