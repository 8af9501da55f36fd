namespace Grovemark.Game.Menu.Unlocks;

/// <summary>One card of the character road: a step, and the candidates that its card names.</summary>
/// <param name="Step">The step.</param>
/// <param name="Characters">Empty where the card before already names the same ones.</param>
/// <param name="Distance">The steps between the current one and this.</param>
public sealed record CharacterRoadStop(DiscoveryRoadStep Step, IReadOnlyList<PlayerCharacter> Characters, int Distance)
{
    /// <summary>The cards from the current step on, given who is being unlocked there.</summary>
    public static IEnumerable<CharacterRoadStop> Along(IEnumerable<DiscoveryRoadStep> steps, PlayerCharacter unlocking)
    {
        List<PlayerCharacter> previous = [];
        foreach (var (distance, step) in steps.Index())
        {
            var candidates = step.GetCharacters().Except(previous.Count == 1 ? previous : []).ToList();
            if (candidates.Count > 0)
            {
                previous = distance == 0 ? [unlocking] : candidates.ToHashSet().SetEquals(previous) ? [] : candidates;
                yield return new CharacterRoadStop(step, previous, distance);
            }
        }
    }
}
