/*
 * Draws the road from the current step onwards, or an end notice when no step is left. Inventory
 * refreshes only set a flag, and a routine that looks at it once a second does the drawing, so
 * several refreshes in a row cost one redraw. Showing the panel runs the same decision at once. If
 * nobody has been chosen for the current step, the panel hides itself and opens the choice
 * instead.
 */
namespace Grovemark.Game.Menu.Unlocks;

/// <summary>The character road: who is being unlocked now, and the steps that follow.</summary>
public sealed class MenuCharacterRoadPanelController : MenuPanelController
{
    private const float RedrawSeconds = 1;

    /// <summary>
    /// Starts true so that the first showing draws. RenderCards clears it, so it stays set while
    /// the road has ended or a choice is still to be made.
    /// </summary>
    private bool _shouldRenderCards = true;

    public required Template<CharacterRoadCardController> CardOneChar { get; init; }

    public required Template<CharacterRoadCardController> CardTwoChar { get; init; }

    public required Template<CharacterRoadCardController> CardUniversal { get; init; }

    public required Template<CharacterRoadCardController> CardUnlocking { get; init; }

    public required ScrollView CardsObject { get; init; }

    public required SceneObject EndObject { get; init; }

    private static CharacterDiscoveryManager Road => CharacterDiscoveryManager.Instance;

    public override string GetPanelName() => MenuText.Localized("CharacterDiscovery");

    public override void ShowPanel(MenuPanelController? previous)
    {
        base.ShowPanel(previous);
        DecideRender();
    }

    public void Refresh() => _shouldRenderCards = true;

    protected override void Wake()
    {
        base.Wake();
        InventoryManager.Instance.AddOnInventoryRefreshAction(Refresh);
    }

    protected override void OnEnable() => StartRoutine(Rerender());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The inventory manager is touched here only while the game is still playing, not when it
        // is shutting down.
        if (KorvalenHelper.IsGamePlaying())
        {
            InventoryManager.Instance.RemoveOnInventoryRefreshAction(Refresh);
        }
    }

    private IEnumerator<Wait> Rerender()
    {
        while (true)
        {
            // Waits before it looks, as ShowPanel has its own immediate call to DecideRender.
            yield return Wait.RealSeconds(RedrawSeconds);
            if (_shouldRenderCards)
            {
                DecideRender();
            }
        }
    }

    private void DecideRender()
    {
        var step = Road.GetCurrentDiscoveryStep();
        EndObject.SetActive(step is null);
        CardsObject.SetActive(step is not null);
        if (step is null)
        {
            return;
        }

        if (Road.GetCurrentlyUnlockingCharacter() is not { } unlocking)
        {
            Log.Info("Choose character");
            HidePanel();
            // Passes this panel as the previous one, so that going back from the choice returns
            // here and draws the cards.
            Menu.ShowChooseCharacterUnlock(step.GetCharacters(), this);
        }
        else if (_shouldRenderCards)
        {
            RenderCards(unlocking);
        }
    }

    private void RenderCards(PlayerCharacter unlocking)
    {
        _shouldRenderCards = false;
        CardsObject.Content.DestroyChildren();
        // Skipping the finished steps makes the current one the first, at distance 0. With a
        // current index of 3, step 3 gets distance 0 and step 4 gets distance 1.
        var steps = Road.GetRoadConfiguration().Steps.Skip(Road.GetCurrentDiscoveryStepIndex());
        foreach (var stop in CharacterRoadStop.Along(steps, unlocking))
        {
            // The order of the arms matters: the current stop carries one character, the one being
            // unlocked, and would match the single card if distance 0 were not tested first. No
            // characters, or more than two, fall to the universal card.
            var (template, note) = stop switch
            {
                { Distance: 0 } => (CardUnlocking, $"Draw unlocking card {unlocking}"),
                { Characters.Count: 0 } => (CardUniversal, "Draw universal character card."),
                { Characters.Count: 1 } => (CardOneChar, "Draw single card."),
                { Characters.Count: 2 } => (CardTwoChar, "Draw double card."),
                _ => (CardUniversal, "Draw universal 2 card."),
            };
            Log.Info(note);
            var card = template.Instantiate(CardsObject.Content);
            card.Initialise(stop.Characters, stop.Step);
            // Distance counts steps, not cards. If the step after the current one has no
            // candidates, it yields no card and none is marked as next.
            card.SetUnlockNext(stop.Distance == 1);
        }
    }
}
