/*
 * Takes a worker through a fight: CheckForFightTarget finds a monster, StartFight records it,
 * FightUpdate keeps the distance and StopFight leads to a search or to idling. Each update renews
 * the last sighting, so a worker that loses its target can go to where it was seen. The parts
 * share the state and movement controller with the rest of the class, whose StepCurrentState calls
 * FightUpdate.
 */
namespace Grovemark.Game.Arena.Workers;

// Finding a monster, closing in on it and losing it. The gun aims and fires by itself.
public sealed partial class AIWorkerController
{
    private const float MinFightDistance = 1;
    private const float MaxFightDistance = 8;
    private const float MaxStartFightDistance = 13;
    /// <summary>
    /// About 14.95 metres. The margin over the starting distance keeps a monster at the edge from
    /// starting and ending the fight by turns.
    /// </summary>
    private const float MaxKeepFightDistance = MaxStartFightDistance * 1.15f;
    private const float ShipAlarmTime = 3;
    private const float ApproachInterval = 0.35f;
    private const int SightingMemoryTicks = 3 * NetworkRunner.TickRate;

    private KorvalenCharacterController? _fightTarget;
    private Vector3 _lastSeenEnemyPosition;
    private int _lastSeenEnemyTick;
    private TickTimer _fightUpdateCooldown;

    public required CharacterWeaponController WeaponController { get; init; }

    // Tick 0 means forgotten, also in the first seconds of a session.
    private bool RemembersEnemy => _lastSeenEnemyTick > 0 && Runner.Tick < _lastSeenEnemyTick + SightingMemoryTicks;

    /// <summary>
    /// A recent attack on the ship lifts the limit altogether, whatever the state.
    /// </summary>
    private float FightReach => GameController.GetInstance().SpaceshipRecentlyAttacked(ShipAlarmTime)
        ? float.PositiveInfinity
        : CurrentState == WorkerState.Fight ? MaxKeepFightDistance : MaxStartFightDistance;

    /// <summary>
    /// Takes the first valid monster in the list's order, which need not be the nearest.
    /// </summary>
    private bool CheckForFightTarget()
    {
        foreach (var character in CharactersController.GetInstance().GetAllCharacters())
        {
            if (!character.ShouldBeIgnoredByAi()
                && character.GetCharacter().IsMonsterSide()
                && IsFightTargetValid(character))
            {
                StartFight(character);
                return true;
            }
        }

        return false;
    }

    private bool IsFightTargetValid(KorvalenCharacterController target)
    {
        if (target.IsDead())
        {
            // With the sighting forgotten, StopFight lets the worker idle instead of searching
            // around a corpse.
            _lastSeenEnemyTick = 0;
            return false;
        }

        // A monster hidden by the light still counts for one second after it was revealed. One
        // without a hiding controller counts whenever it is in reach.
        return Vector3.Distance(GetPosition(), target.GetPosition()) <= FightReach
            && (target.GetHidingController() is not { } hiding
                || !target.IsLightHidden()
                || Runner.Tick <= hiding.GetRevealedTick() + NetworkRunner.TickRate);
    }

    private void StartFight(KorvalenCharacterController target)
    {
        AlertsController.GetInstance().AlienSpotted(target);
        AudioManager.Instance.AlienRevealed();
        // Has to come before the new state, because ending a scare sets Idle.
        StopCurrentState();
        SetCurrentState(WorkerState.Fight);
        _fightTarget = target;
        RecordSighting(target);
    }

    private void RecordSighting(KorvalenCharacterController target) =>
        (_lastSeenEnemyPosition, _lastSeenEnemyTick) = (target.GetPosition(), Runner.Tick);

    private void FightUpdate()
    {
        // Runs only after an order to approach. Until it ends, the target is neither checked nor
        // followed.
        if (!_fightUpdateCooldown.ExpiredOrNotRunning(Runner))
        {
            return;
        }

        if (_fightTarget is null || !IsFightTargetValid(_fightTarget))
        {
            StopFight();
            return;
        }

        RecordSighting(_fightTarget);
        var distance = Vector3.Distance(GetPosition(), _lastSeenEnemyPosition);
        // TryPanic refuses while its cooldown runs, and the worker then fights on at this
        // distance.
        if (distance < MinFightDistance && TryPanic(_lastSeenEnemyPosition))
        {
            return;
        }

        // A worker whose gun is silent also moves closer, even at 5 metres.
        if (distance > MaxFightDistance || !WeaponController.IsShooting())
        {
            _fightUpdateCooldown = TickTimer.CreateFromSeconds(Runner, ApproachInterval);
            WorkerMovementController.GoToClosestPossibleDestination(Rng.Near(_lastSeenEnemyPosition, 1));
        }
        else if (WorkerMovementController.IsMoving())
        {
            // Stops in one tick and turns to the enemy in a later one, when it no longer moves.
            WorkerMovementController.Stop();
        }
        else
        {
            WorkerMovementController.SetRotateToTarget(_lastSeenEnemyPosition);
        }
    }

    private void StopFight()
    {
        // True if the target got away or hid within the last three seconds.
        if (RemembersEnemy)
        {
            GoRecon();
            return;
        }

        SetCurrentState(WorkerState.Idle);
        DecideAgainIn(Rng.Range(0f, 0.1f));
        WorkerMovementController.UnsetRotateTarget();
    }
}
