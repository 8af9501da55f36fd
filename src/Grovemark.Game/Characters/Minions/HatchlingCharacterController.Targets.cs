/*
 * Picks the character a hatchling should go for, by one pass over all characters. IsPrey filters
 * out those that may not be chosen, Score turns the position of the rest into a distance with an
 * optional penalty, and the lowest score wins.
 */
namespace Grovemark.Game.Characters.Minions;

// The choice of whom to attack.
public partial class HatchlingCharacterController
{
    /// <summary>Once a hunter is chosen, only a nearer hunter replaces it.</summary>
    public bool PrioritiseHunterTarget { get; init; } = true;

    /// <summary>Within this many metres of the landing point, a target counts as further away than it is.</summary>
    public float DeprioritiseSpaceshipProximityTargetFactor { get; init; }

    /// <summary>
    /// Returns null when no candidate is prey. On equal scores the one met first stays, because
    /// only a strictly lower score replaces it.
    /// </summary>
    protected KorvalenCharacterController? FindTarget()
    {
        KorvalenCharacterController? chosen = null;
        var lowestScore = float.PositiveInfinity;
        foreach (var candidate in CharactersController.GetInstance().GetAllCharacters())
        {
            if (!IsPrey(candidate) || (PrioritiseHunterTarget && IsHunter(chosen) && !IsHunter(candidate)))
            {
                continue;
            }

            var score = Score(candidate.GetPosition());
            if (score < lowestScore)
            {
                (chosen, lowestScore) = (candidate, score);
            }
        }

        return chosen;
    }

    private static bool IsPrey(KorvalenCharacterController candidate) =>
        !candidate.IsDespawned() && !candidate.IsDead() && !candidate.IsLightHidden() && !candidate.ShouldBeIgnoredByAi()
        && !candidate.GetCharacter().IsMonsterSide();

    /// <summary>
    /// Null gives false, so nobody is skipped for not being a hunter before a first choice is made.
    /// </summary>
    private static bool IsHunter(KorvalenCharacterController? character) =>
        character?.GetCharacter().GetCharacterType() == CharacterType.HUNTER;

    private float Score(Vector3 position)
    {
        var score = Vector3.Distance(position, GetPosition());
        if (DeprioritiseSpaceshipProximityTargetFactor > 0)
        {
            var landingPoint = EnvironmentController.GetInstance().SpaceshipLandingPoints[0];
            // The penalty grows toward the landing point and ends at the factor's distance. With a
            // factor of 10, a target 5 metres away and 4 from the landing point scores 5 + 6 = 11,
            // and loses to one 10 metres away that stands outside the zone.
            score += MathF.Max(DeprioritiseSpaceshipProximityTargetFactor - Vector3.Distance(position, landingPoint), 0);
        }

        return score;
    }
}
