/*
 * Draws one card through the card view it holds, and reports a click to the dialog with the index
 * that Initialise stored. Before Initialise there is no parent, and a click does nothing.
 */
namespace Grovemark.Game.Menu.Tree;

/// <summary>A row of the card choice dialog.</summary>
public sealed class EvolutionTreeCardDetailController : Component
{
    private int _index;
    private EvolutionStepDetailDialogController? _parent;

    public required EvolutionTreeCardController Card { get; init; }

    public void Initialise(EvolutionCard card, int index, EvolutionStepDetailDialogController parent)
    {
        (_index, _parent) = (index, parent);
        Card.Initialise(card);
    }

    public void Choose() => _parent?.CardSelected(_index);
}
