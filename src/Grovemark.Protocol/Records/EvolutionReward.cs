namespace Grovemark.Protocol.Records;

/// <summary>A row of evolution points in a match's result. Both numbers travel as texts.</summary>
/// <param name="Name">The text key of the row's label.</param>
/// <param name="Amount">The points paid.</param>
/// <param name="Limit">What is left in the hourly store, when the points came out of it.</param>
public sealed record EvolutionReward(string Name, string Amount, string? Limit = null);
