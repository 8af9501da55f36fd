/*
 * Offers a step's cards, one row each, and passes the chosen index to the evolution tree manager.
 * Initialise must come before a choice, because it stores the starfuel price that CardSelected
 * hands on.
 */
namespace Grovemark.Game.Menu.Tree;

/// <summary>Lets the player choose one card of a step.</summary>
public sealed class EvolutionStepDetailDialogController : Component
{
    private int _starfuelPrice;

    public required IReadOnlyList<EvolutionTreeCardDetailController> Details { get; init; }

    public void Initialise(EvolutionStep step, int starfuelPrice)
    {
        _starfuelPrice = starfuelPrice;
        SceneObject.SetActive(true);
        foreach (var (index, detail) in Details.Index())
        {
            // Surplus rows are hidden: a step with two cards leaves a third row inactive and not
            // initialised.
            detail.SceneObject.SetActive(index < step.Content.Count);
            if (index < step.Content.Count)
            {
                detail.Initialise(step.Content[index], index, this);
            }
        }
    }

    public void CardSelected(int index)
    {
        EvolutionTreeManager.Instance.UnlockStep(index, _starfuelPrice, MenuSceneController.GetInstance().GetEvolutionPanel());
        Hide();
    }

    public void Hide() => SceneObject.SetActive(false);
}
