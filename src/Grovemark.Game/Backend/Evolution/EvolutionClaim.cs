namespace Grovemark.Game.Backend.Evolution;

/// <summary>Which card of the current step is claimed, where the tree stands, and what is paid.</summary>
/// <param name="Index">The card's place in its step.</param>
/// <param name="PhaseLength">The steps of the current phase.</param>
/// <param name="PhaseCount">The phases of the tree.</param>
/// <param name="Points">The evolution points paid: the step's price, or all that the player holds.</param>
/// <param name="Starfuel">The starfuel paid for the points that are missing.</param>
public readonly record struct EvolutionClaim(int Index, int PhaseLength, int PhaseCount, int Points, int Starfuel);
