/*
 * Claims the steps of the evolution tree and keeps a local copy of the player's place in it, which
 * DataFetched loads from the player data. UnlockStep fixes the terms in an EvolutionClaim and
 * activates the chosen card. The card calls back into this class, as CurrencyEvolutionCard does
 * with GiveCurrency, and the back end is asked there. Only after a success does StepClaimed
 * advance the tree and spend the payment, so a refused claim leaves both as they were.
 */
namespace Grovemark.Game.Backend.Evolution;

/// <summary>The player's place in the evolution tree, and the claiming of its steps.</summary>
public sealed partial class EvolutionTreeManager : Singleton<EvolutionTreeManager>
{
    private EvolutionTreeData _evolutionData = new();

    private static IReadOnlyList<EvolutionPhase> Phases => EvolutionTree.GetInstance().GetPhases();

    private static int Points => CurrencyManager.Instance.GetCurrency(CurrencyType.EVOLUTION_POINT);

    public void DataFetched()
    {
        // A missing or empty entry keeps the data already held, which at the start is a new tree.
        if (BackendManager.Instance.GetPlayerData(BackendManager.EvolutionTreeKey) is { Length: > 0 } json)
        {
            _evolutionData = WireJson.Read<EvolutionTreeData>(json);
        }
    }

    public int GetCurrentEvolutionPhase() => _evolutionData.Phase;

    public int GetPreviousEvolutionPhase() => _evolutionData.PreviousPhase;

    public int GetCurrentEvolutionStepIndex() => _evolutionData.Step;

    /// <summary>The number of steps claimed so far.</summary>
    public int GetCurrentEvolutionHistoryStep() => _evolutionData.HistoryStep;

    /// <summary>The cards chosen in the latest steps, oldest first.</summary>
    public IReadOnlyList<int> GetHistory() => _evolutionData.History;

    public EvolutionStep GetCurrentEvolutionStep() => Phases[_evolutionData.Phase].Steps[_evolutionData.Step];

    public int GetEvolutionStepPrice() => GetCurrentEvolutionStep().Price;

    /// <summary>Whether the evolution button shows its badge.</summary>
    public bool HasNotification() =>
        TutorialManager.Instance.GetCurrentStage() == TutorialStage.DONE
        && (Points >= GetEvolutionStepPrice() || IdleGenerator.Currencies.Any(type => _evolutionData[type].IsFull(Time.UtcNow)));

    /// <summary>
    /// Claims a card of the current step, behind the waiting panel. Starfuel pays for any points that are missing.
    /// </summary>
    public void UnlockStep(int index, int starfuelPrice, IEvolutionTreeView view)
    {
        AudioManager.Instance.CurrencySpent();
        var step = GetCurrentEvolutionStep();
        // Fixed before the call, so that the back end is told the same payment that StepClaimed
        // later spends. With a price of 100 and 70 points held, 70 points are paid and
        // starfuelPrice has to cover the other 30.
        var claim = new EvolutionClaim(
            index, Phases[_evolutionData.Phase].Steps.Count, Phases.Count, Math.Min(step.Price, Points), starfuelPrice);
        SceneController.Current?.ShowWaitingPanel(true);
        step.Content[index].Activate(view.GetCard(index), claim, success =>
        {
            // Hidden on either outcome, or the player would stay behind the panel. Current is read
            // again because the scene may have changed during the call.
            SceneController.Current?.ShowWaitingPanel(false);
            if (success)
            {
                // The tree advances before the view is told, so a view that reads the current step
                // finds the next one.
                StepClaimed(claim);
                view.UnlockedStep(index);
            }
            else
            {
                OutgameSceneController.GetOutgameSceneInstance()?.GetOutgameErrorNetwork().Show();
            }
        });
    }

    public void GiveCurrency(IEvolutionCardView view, CurrencyType type, int amount, EvolutionClaim claim, Action<bool> result) =>
        BackendManager.Instance.EvolutionCurrencyCardCollect(type, amount, claim, success =>
        {
            if (success)
            {
                view.DropCurrency(type, amount);
            }

            // Passed on after a failure too, because UnlockStep relies on it to hide the panel and
            // show the error.
            result(success);
        });

    public void UpgradeGenerator(
        IEvolutionCardView view, CurrencyType type, int storage, int speed, EvolutionClaim claim, Action<bool> result) =>
        BackendManager.Instance.UpgradeEvolutionGenerator(type, storage, speed, claim, success =>
        {
            if (success)
            {
                view.DropGenerator(type);
                // Upgraded takes the speed first, the reverse of this method's own parameters.
                // Both are whole numbers, so the compiler would not notice a swap.
                _evolutionData[type] = _evolutionData[type].Upgraded(speed, storage);
            }

            result(success);
        });

    /// <summary>Spends what the back end was told, even if a drop has added points since.</summary>
    private void StepClaimed(EvolutionClaim claim)
    {
        _evolutionData.Advance(claim.Index, claim.PhaseLength, claim.PhaseCount);
        CurrencyManager.Instance.SpendCurrency(CurrencyType.EVOLUTION_POINT, claim.Points, "evoStep", "evolution");
        // A negative price counts as zero, so it can never turn the spending into a gain.
        CurrencyManager.Instance.SpendCurrency(CurrencyType.STARTFUEL, Math.Max(claim.Starfuel, 0), "evoStarfuel", "evolution");
    }
}
