namespace Grovemark.Game.Backend.Evolution;

/// <summary>The evolution screen, as the claim of a step needs it.</summary>
public interface IEvolutionTreeView
{
    /// <summary>The view of a card of the current step.</summary>
    IEvolutionCardView GetCard(int index);

    /// <summary>Called once the tree has moved on and the price is spent.</summary>
    void UnlockedStep(int index);
}
