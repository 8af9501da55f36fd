/*
 * Keeps the monster's bot out of the hunters' way. StartHiding notes the time and picks a spot,
 * HideUpdate then weighs time, distance and exposure on each decision, and StopHiding moves on to
 * a fight, food or a hunt.
 */
namespace Grovemark.Game.Arena.Bots;

// Keeping away from the hunters until they have gone.
public partial class MonsterAIPlayerController
{
    private const float ShortestHiding = 3;
    private const float PatientHiding = 7;
    private const float SafeDistance = 20;
    private const float UneasyDistance = 15;
    private const float PounceDistance = 14;
    private const float FoodRangeAfterHiding = 30;

    /// <summary>
    /// Spawned sets this 10 seconds ahead, so the elapsed time starts at -10 and the first hiding
    /// lasts at least 13 seconds unless all hunters are dead.
    /// </summary>
    private float _hidingStartedTime;

    private static bool IsFirstHunterAbsent => !Match.GetHunterPlayers()[0].IsCharacterSpawned();

    protected virtual void HideUpdate()
    {
        var seconds = Runner.SimulationTime - _hidingStartedTime;
        if (Match.AllHuntersDead())
        {
            StopHiding();
        }
        else if (seconds < ShortestHiding)
        {
            HideUpdateFinal();
        }
        else if (GetDistanceToHunter() > SafeDistance
            || (!_isRevealed && seconds > PatientHiding && GetDistanceToHunter() > UneasyDistance))
        {
            StopHiding();
        }
        else if (!StartFight() && ShouldChangeHidingPosition())
        {
            HideUpdateFinal();
        }
    }

    private void StartHiding()
    {
        (_stage, _hidingStartedTime) = (Stage.HIDE, Runner.SimulationTime);
        SetDestination(GetHidingPosition());
    }

    private void StopHiding()
    {
        if (!(GetDistanceToHunter() < PounceDistance && StartFight()) && !StartEating(FoodRangeAfterHiding))
        {
            _stage = Stage.HUNT;
        }
    }

    private void HideUpdateFinal()
    {
        // Lets a walk finish before another spot is drawn, or the bot would keep changing course.
        if (!Movement.IsMoving())
        {
            SetDestination(GetHidingPosition());
        }
    }

    private bool ShouldChangeHidingPosition() =>
        IsFirstHunterAbsent || _isRevealed || DistanceTo(GetClosestHunterPosition(Position)) < UneasyDistance;

    /// <summary>A spot well away from the nearest hunter: straight away if there is one, else along either axis.</summary>
    private Vector3 GetHidingPosition()
    {
        if (!IsFirstHunterAbsent)
        {
            var away = Position - GetClosestHunterPosition(Position);
            foreach (var direction in (ReadOnlySpan<Vector3>)[away, new(0, 0, away.Z), new(away.X, 0, 0)])
            {
                // Aims 20 to 60 metres off and takes the hiding place nearest to that point, which
                // may turn out to be close to the bot.
                var spot = Places.GetClosestHidingPosition(Position + (direction.Normalized * Rng.Range(20f, 60)), 0);
                // Rejects spots that barely move the bot: 2 metres never passes, 11 always does
                // and 6 depends on the draw.
                if (DistanceTo(spot) > Rng.Range(3f, 10))
                {
                    return spot;
                }
            }
        }

        return Places.GetRandomHidingSpot();
    }
}
