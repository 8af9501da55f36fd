/*
 * Steers one worker through the states Recon, Idle, Fight and Scared until it is Dead. On the peer
 * with state authority, Tick first steps the current state and then lets a timer bring on the next
 * decision, except during a fight. DecideNextAction, StartFight and OnDoScare first call
 * StopCurrentState, so that the old state can clean up. Damage and enemies that come too close go
 * through TryPanic, which sends an RPC that starts the flight.
 */
namespace Grovemark.Game.Arena.Workers;

/// <summary>
/// A worker that patrols, fights what it sees and flees when it is hurt. A monster player's peer simulates it, so that
/// whoever attacks it sees it without delay.
/// </summary>
public sealed partial class AIWorkerController : WorkerCharacterController, ICanChangeHealth
{
    /// <summary>
    /// Counted from the start of a scare, so about two thirds of it remain in which the worker
    /// cannot panic again.
    /// </summary>
    private const float ScareCooldownTime = 3 * KorvalenConstants.WorkerScareDuration;
    private const float MaxStandingTime = 1;

    private TickTimer _decideNextActionTimer;
    private TickTimer _spawnInvulnerabilityTimer;
    private TickTimer _scareCooldown;
    private float _reconNotMovingTime;
    private bool _huntDirectly;

    public SoundEmitter? ScaredAudio { get; init; }

    public AiWorkerMovementController GetMovementController() => WorkerMovementController;

    public bool IsHuntingDirectly() => _huntDirectly;

    public void SetHuntDirectly(bool huntDirectly) => _huntDirectly = huntDirectly;

    public override bool ShouldHaveStateAuthority() => SimulatesForSide(monster: true);

    /// <summary>
    /// Any peer may call this. The cooldown does not apply, since only TryPanic checks it.
    /// </summary>
    public void ScareFromPosition(Vector3 position) => RPC_DoScare(position, KorvalenConstants.WorkerScareDuration);

    public void DecideNextAction()
    {
        StopCurrentState();
        GoRecon();
    }

    public void HealthChanged(HealthController health, float delta, PlayerRef source)
    {
        // In a fight, hits do not make it flee; only an enemy within MinFightDistance does.
        if (delta < 0 && HasStateAuthority && CurrentState is not (WorkerState.Scared or WorkerState.Fight))
        {
            // The attacker's place is not used. A random point close by makes the direction of
            // flight random too.
            TryPanic(Rng.Near(GetPosition(), 1));
        }
    }

    public void Heal(HealthController health, float delta)
    {
    }

    public override void Die()
    {
        // First, so that the corpse limit counts this corpse too.
        MarkDead();
        AlertsController.GetInstance().AlienSpotted(this);
        AudioManager.Instance.PlayWorkerDeath(GetPosition());
        WorkersController.GetInstance().WorkerDied(this);
        StopCurrentState();
        base.Die();
    }

    protected override void Spawned()
    {
        base.Spawned();
        // The random delay spreads out the first decisions of workers that spawn together.
        DecideAgainIn(Rng.Range(0.1f, 0.3f));
        WorkersController.GetInstance().AddWorker(this);
        AudioManager.Instance.WorkerSpawned(this);
        // With a time of 0 the modifier is left alone and the timer never starts.
        if (GameController.GetInstance().GetAfterSpawnInvulnerabilityTime() is > 0 and var seconds)
        {
            GetHealthController()?.SetDamageModifier(0, this);
            _spawnInvulnerabilityTimer = TickTimer.CreateFromSeconds(Runner, seconds);
        }
    }

    protected override void Despawned()
    {
        // Does not go through GetInstance, as the registry may already be gone when a scene
        // closes.
        WorkersController.Current?.WorkerDespawned(this);
        base.Despawned();
    }

    protected override void WorkerEaten()
    {
        base.WorkerEaten();
        WorkersController.GetInstance().WorkerEaten(this);
    }

    protected override void Tick()
    {
        base.Tick();
        if (CurrentState == WorkerState.Dead || IsDespawned())
        {
            return;
        }

        // Outside the authority check, because each peer set its own modifier in Spawned. Clearing
        // the timer makes this run once.
        if (_spawnInvulnerabilityTimer.Expired(Runner))
        {
            GetHealthController()?.SetDamageModifier(1, this);
            _spawnInvulnerabilityTimer = TickTimer.None;
        }

        if (HasStateAuthority)
        {
            // Comes first, so that a fight found in this tick already holds back the new decision.
            StepCurrentState();
            CheckRedecideAction();
        }
    }

    private void DecideAgainIn(float seconds) => _decideNextActionTimer = TickTimer.CreateFromSeconds(Runner, seconds);

    private void StepCurrentState()
    {
        // Scared has no step of its own; the timer ends it in CheckRedecideAction.
        switch (CurrentState)
        {
            case WorkerState.Recon:
                ReconUpdate();
                CheckForFightTarget();
                break;
            case WorkerState.Idle:
                CheckForFightTarget();
                break;
            case WorkerState.Fight:
                FightUpdate();
                break;
        }
    }

    private void StopCurrentState()
    {
        if (CurrentState == WorkerState.Scared)
        {
            StopScare();
        }
        else if (CurrentState == WorkerState.Fight)
        {
            StopFight();
        }
    }

    private void StopScare()
    {
        SetCurrentState(WorkerState.Idle);
        WorkerMovementController.SetRunning(false);
    }

    private void CheckRedecideAction()
    {
        // A timer that was never started counts as due.
        if (CurrentState == WorkerState.Fight || !_decideNextActionTimer.ExpiredOrNotRunning(Runner))
        {
            return;
        }

        // Recon and Idle have already looked for an enemy in this tick, but a scared worker has
        // not, so it looks before it goes back to patrolling.
        var turnsToFight = CurrentState == WorkerState.Scared && CheckForFightTarget();
        // While the worker disperses, the timer stays expired and the question comes up again in
        // the next tick.
        if (!turnsToFight && !WorkerMovementController.CheckForDispersion())
        {
            DecideNextAction();
        }
    }

    private void GoRecon()
    {
        WorkerMovementController.GoToAiDestination(GetReconDestination());
        SetCurrentState(WorkerState.Recon);
        _reconNotMovingTime = 0;
        // The limit holds even if the worker is still on its way. One that stands still decides
        // sooner, through ReconUpdate.
        DecideAgainIn(Rng.Range(1f, 20f));
    }

    /// <summary>
    /// A remembered enemy comes first, then a living monster if it hunts directly, then the next
    /// point of interest.
    /// </summary>
    private Vector3 GetReconDestination()
    {
        if (RemembersEnemy)
        {
            return Rng.Near(_lastSeenEnemyPosition, 0.5f);
        }

        if (_huntDirectly)
        {
            // Heads for the first living monster in the list, and falls through to the points of
            // interest if there is none.
            foreach (var slot in GameController.GetInstance().GetMonsterPlayers())
            {
                if (slot.LivingCharacter is { } monster && !monster.IsDead())
                {
                    return monster.GetPosition();
                }
            }
        }

        // The registry's index is shared by its callers on this peer, so workers that ask one
        // after another get successive points.
        return EnvironmentController.GetInstance().GetRandomWorkerDestination();
    }

    private void ReconUpdate()
    {
        // Any movement resets the count, so only an unbroken second of standing leads to a new
        // decision.
        _reconNotMovingTime = WorkerMovementController.IsMoving() ? 0 : _reconNotMovingTime + NetworkRunner.DeltaTime;
        if (_reconNotMovingTime > MaxStandingTime)
        {
            DecideNextAction();
        }
    }

    /// <returns>False when it has fled too recently.</returns>
    private bool TryPanic(Vector3 from)
    {
        if (!_scareCooldown.ExpiredOrNotRunning(Runner))
        {
            return false;
        }

        // Set here and not in OnDoScare, so a scare that others cause does not use up the worker's
        // own panic.
        _scareCooldown = TickTimer.CreateFromSeconds(Runner, ScareCooldownTime);
        ScareFromPosition(from);
        return true;
    }

    /// <summary>
    /// Runs on the authority, whichever peer sent the scare. A second scare starts the flight and
    /// its time afresh.
    /// </summary>
    [Rpc(RpcSources.All, RpcTargets.StateAuthority)]
    private void OnDoScare(Vector3 position, float duration)
    {
        // Must come first: StopScare turns running off and StopFight may set out on a recon, and
        // either would undo the flight.
        StopCurrentState();
        SetCurrentState(WorkerState.Scared);
        ScaredAudio?.Play();
        WorkerMovementController.RunFromPosition(position);
        // Replaces the patrol's timer; when it expires, CheckRedecideAction ends the scare.
        DecideAgainIn(duration);
    }
}
