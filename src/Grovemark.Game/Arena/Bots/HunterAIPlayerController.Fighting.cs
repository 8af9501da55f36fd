/*
 * Runs the hunter's bot through a fight and its aftermath: closing in on an enemy, searching where
 * one was last seen, or running for a refuge when losing. The Start methods set the stage and a
 * destination, and that stage's Update method then runs on each decision until it switches. Hits
 * arrive through HealthChanged and can turn recon into a hunt. The stages share
 * _lastSeenEnemyPosition, the goal of a hunt, and _lookPosition, which the torch follows.
 */
namespace Grovemark.Game.Arena.Bots;

// Fighting, hunting and fleeing.
public sealed partial class HunterAIPlayerController
{
    private const float ShipAlarmSeconds = 3;
    private const float ApproachScatter = 5;
    private const float CirclingScatter = 10;
    private const float BlindTrackingSpeed = 3;
    private const float HuntSeconds = 7.5f;
    private const float HuntArrival = 0.25f;
    private const float NextHidingSpotMinimum = 0.62f;
    private const float LosingHealthRatio = 1.65f;
    private const float RecoveredHealth = 0.83f;
    private const float FleeArrival = 4;
    private const float NoticedDamageShare = 0.05f;
    private const float AlertnessWhileHunting = 1.3f;

    private KorvalenCharacterController? _closestEnemy;
    private KorvalenCharacterController? _fightTarget;
    private Vector3 _lastSeenEnemyPosition;
    private Vector3 _fleeDestination;
    private float _huntStartTime;
    private bool _canFlee;

    /// <summary>Out of 100, how often the bot fails to work out where a hit came from.</summary>
    public int GetDifficultyChance() => GetDifficulty() switch
    {
        AIDifficulty.EASY => 80,
        AIDifficulty.HARD => 25,
        AIDifficulty.INSANE => 8,
        _ => 50,
    };

    /// <summary>The metres by which its guess is off when it does.</summary>
    public float GetDifficultyAccuracy() => GetDifficulty() switch
    {
        AIDifficulty.EASY => 1,
        AIDifficulty.HARD => 0.25f,
        AIDifficulty.INSANE => 0,
        _ => 0.5f,
    };

    public void HealthChanged(HealthController health, float delta, PlayerRef source)
    {
        // Healing and losses under a twentieth of maximum health end here: out of 100, a loss of 4
        // is ignored and one of 6 is not.
        if (delta > -NoticedDamageShare * health.MaximumHealth)
        {
            return;
        }

        // The factor makes a hunting bot quicker to guess: at a chance of 50, a draw above about
        // 38.5 is enough, where recon needs more than 50.
        if (_stage == Stage.HUNT && Rng.Range(0f, 100) * AlertnessWhileHunting > GetDifficultyChance())
        {
            GuessAttacker(GetDifficultyAccuracy());
        }
        else if (_stage == Stage.RECON && Rng.Range(0f, 100) > GetDifficultyChance())
        {
            GuessAttacker(error: 1);
            (_stage, _huntStartTime, _lookPosition) = (Stage.HUNT, Runner.SimulationTime, _lastSeenEnemyPosition);
        }
    }

    public void Heal(HealthController health, float delta)
    {
    }

    private void GuessAttacker(float error)
    {
        if (GetClosestEnemy(Position, filterHidden: false) is { } enemy)
        {
            _lookPosition = _lastSeenEnemyPosition = Rng.Near(enemy.GetPosition(), error);
        }
    }

    /// <summary>Also remembers the answer, for the trigger finger.</summary>
    private KorvalenCharacterController? GetClosestEnemy(Vector3 point, bool filterHidden)
    {
        // Cleared first, so that a search that finds nobody also stops Update from treating an
        // earlier enemy as in range.
        _closestEnemy = null;
        var nearest = float.MaxValue;
        foreach (var enemy in GetEnemyCharacters())
        {
            if ((filterHidden ? IsVisible(enemy) : !enemy.IsDead())
                && Vector3.Distance(point, enemy.GetPosition()) is var distance && distance < nearest)
            {
                (_closestEnemy, nearest) = (enemy, distance);
            }
        }

        return _closestEnemy;
    }

    private bool LookForEnemy(float range)
    {
        foreach (var enemy in GetEnemyCharacters())
        {
            // Takes the first match in list order, not the nearest. A recent attack on the ship
            // lifts the range limit, but the enemy must still be visible.
            if (IsVisible(enemy) && (DistanceTo(enemy) < range || Match.SpaceshipRecentlyAttacked(ShipAlarmSeconds)))
            {
                StartEnemyFight(enemy);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the bot may flee is drawn once, here. FightUpdate changes targets without coming
    /// through this method, so the draw stands for the whole fight.
    /// </summary>
    private void StartEnemyFight(KorvalenCharacterController enemy)
    {
        (_stage, _fightTarget, _canFlee) = (Stage.FIGHT, enemy, Rng.Range(0, 3) > 1);

        // Noted here too, or an enemy who vanishes before the next decision would be hunted where the last one was.
        _lookPosition = _lastSeenEnemyPosition = enemy.GetPosition();
        SetDestination(Rng.Near(_lookPosition, ApproachScatter));
    }

    private void FightUpdate()
    {
        if (_fightTarget is not { } target || target.IsDead())
        {
            StartRecon();
        }
        else if (target.IsLightHidden())
        {
            StartHunt();
        }
        else if (_canFlee && HealthShare(target) > HealthShare(Self) * LosingHealthRatio)
        {
            StartFlee();
        }
        else
        {
            Engage(_fightTarget = MoreUrgentThan(target) ?? target);
        }
    }

    /// <summary>
    /// A playable enemy who is nearest wins at once; any other must be less than half as far away
    /// as the target. With the target at 10 metres, one at 4 takes over and one at 6 does not.
    /// </summary>
    private KorvalenCharacterController? MoreUrgentThan(KorvalenCharacterController target) =>
        GetClosestEnemy(Position, filterHidden: true) is { } closest
        && (IsPlayable(closest) || DistanceTo(closest) * 2 < DistanceTo(target))
            ? closest
            : null;

    private void Engage(KorvalenCharacterController target)
    {
        var place = _lastSeenEnemyPosition = target.GetPosition();
        if (KorvalenHelper.IsValidUncoveredTarget(Position, KorvalenConstants.VisualRange, target, LookCollision))
        {
            _lookPosition = place;
            SetDestination(Rng.Near(place, CirclingScatter));
        }
        else
        {
            // Without a clear view the gaze only drifts after the target, by at most 1.5 metres if
            // decisions are half a second apart, while the bot walks straight to it.
            _lookPosition = Vector3.MoveTowards(_lookPosition, place, Rng.Range(0, BlindTrackingSpeed) * DecisionInterval);
            SetDestination(place);
        }
    }

    private void StartHunt()
    {
        (_stage, _huntStartTime, _lookPosition) = (Stage.HUNT, Runner.SimulationTime, _lastSeenEnemyPosition);
        SetDestination(_lastSeenEnemyPosition);
    }

    private void HuntUpdate()
    {
        // Reaching a spot does not reset the clock, so all the spots searched share these seconds.
        if (Runner.SimulationTime - _huntStartTime > HuntSeconds)
        {
            StartRecon();
            return;
        }

        if (DistanceTo(_lastSeenEnemyPosition) < HuntArrival)
        {
            // From here on the field holds a place to search, not a sighting.
            _lastSeenEnemyPosition = Places.GetClosestHidingPosition(Position, NextHidingSpotMinimum);
        }

        // Sent on each decision because GuessAttacker moves the goal without setting a
        // destination.
        SetDestination(_lastSeenEnemyPosition);
    }

    private void StartFlee() => FleeTo(Rng.Pick(Places.GetSpaceshipLandingPoints()));

    private void FleeTo(Vector3 refuge)
    {
        (_stage, _fleeDestination) = (Stage.FLEE, refuge);
        SetDestination(refuge);
    }

    private void FleeUpdate()
    {
        var hasRecovered = HealthShare(Self) > RecoveredHealth;
        if (!hasRecovered && DistanceTo(_fleeDestination) > FleeArrival)
        {
            // A teleport takes the path away, and the bot would wait where it came out until it had healed.
            if (!Movement.IsMoving())
            {
                SetDestination(_fleeDestination);
            }

            return;
        }

        // Still hurt at the refuge: a draw below 2 sends it on to another, far from the nearest
        // enemy, and any other draw ends the flight.
        if (!hasRecovered && Rng.Range(0, 3) < 2)
        {
            FleeTo(Places.GetFurthestPointOfInterest(GetClosestEnemy(Position, filterHidden: false)?.GetPosition() ?? Position));
        }
        else
        {
            StopFlee();
        }
    }

    private void StopFlee() => StartRecon();
}
