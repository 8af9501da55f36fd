/*
 * Runs a worker's life from spawning to the removal of its corpse. Die marks the state, and
 * DecideDestroyedState then either leaves the corpse as food or schedules its removal. A bite
 * travels as a request to the state authority, which sets the networked Eaten; Tick notices the
 * change and runs WorkerEaten. The local flag _eatenLocal closes the corpse on this peer, whether
 * it was eaten, ruled out or is being removed.
 */
namespace Grovemark.Game.Arena.Workers;

/// <summary>
/// One of the hunters' small armed companions: its state, its livery, and its corpse, which is food for monsters.
/// </summary>
public abstract partial class WorkerCharacterController : KorvalenCharacterController
{
    private const float UneatableCorpseTime = 10;
    private const float WorkerSinkTime = 3;

    private bool _eatenLocal;

    public enum WorkerState
    {
        Idle,
        Scared,
        Dead,
        Recon,
        Fight,
        Working,
        Carrying,
    }

    public required EatableCorpseHidingController EatableCorpseHidingController { get; init; }

    public required WorkerVisualController Visual { get; init; }

    /// <summary>Not networked: a peer that does not hold the worker only ever sees Idle and Dead.</summary>
    protected WorkerState CurrentState { get; private set; }

    [Networked]
    private partial bool Eaten { get; set; }

    protected AiWorkerMovementController WorkerMovementController => field ??= RequireComponent<AiWorkerMovementController>();

    public override Character GetCharacter() => CharacterTable.GetInstance().GetWorker();

    public Transform GetMovingTransform() => Transform;

    public WorkerState GetCurrentState() => CurrentState;

    public bool GetEaten() => Eaten;

    /// <summary>
    /// Dead is final: a later request for another state is ignored.
    /// </summary>
    public virtual void SetCurrentState(WorkerState state)
    {
        if (CurrentState != WorkerState.Dead)
        {
            CurrentState = state;
        }
    }

    /// <summary>
    /// Also keeps Tick from running WorkerEaten, since that tests the same flag.
    /// </summary>
    public void SetNotEatable() => _eatenLocal = true;

    public override bool IsEatable() =>
        GetState() == CharacterState.DEAD && !_eatenLocal && GameController.GetInstance().CanCorpsesBeEaten();

    public override void CharacterEaten(MonsterPlayerCharacterController eater) => RPC_CharacterEaten();

    public override void Die()
    {
        // Comes first because DecideDestroyedState and IsEatable both look for DEAD in GetState().
        base.Die();
        SetCurrentState(WorkerState.Dead);
        CharacterIndicator?.SetAsObjective();
        DecideDestroyedState();
        // Asked after DecideDestroyedState, which closes an uneatable corpse, so no alert is
        // raised for a body that is about to sink.
        if (IsEatable() && GameController.GetInstance().ShouldAlertWorkerEat() && GetEatableTarget() is { } meal)
        {
            AlertsController.GetInstance().CorpseEatAlert(meal);
        }
    }

    public override void DestroyCharacterObjectDelayed(float delay)
    {
        CancelCorpseAlert();
        GetEatableTarget()?.Disable();
        GetAnimationsController()?.SinkBody(delay);
        // The object has to outlast the delay by the sinking time: for an uneatable corpse the
        // base gets 10 + 3 = 13.
        base.DestroyCharacterObjectDelayed(delay + WorkerSinkTime);
        // From here on IsEatable is false and Tick ignores an Eaten that arrives late.
        _eatenLocal = true;
    }

    protected override void Spawned()
    {
        base.Spawned();
        // A worker whose owner is missing, or does not play a hunter, wears the livery of the
        // first hunter in the table.
        var hunter = GetOwnerPlayer()?.GetCharacter() as HunterCharacter ?? CharacterTable.GetInstance().GetHunters()[0];
        Visual.Initialise(hunter, fall: false);
        GameController.GetInstance().AddMonsterEvolvedAction(DecideDestroyedState);
    }

    protected override void Despawned()
    {
        base.Despawned();
        // Pairs with the subscription in Spawned, so that a monster's evolution no longer calls
        // into a despawned worker.
        GameController.GetInstance().RemoveMonsterEvolvedAction(DecideDestroyedState);
        CancelCorpseAlert();
    }

    protected override void Tick()
    {
        base.Tick();
        if (!_eatenLocal && Eaten)
        {
            WorkerEaten();
        }
    }

    /// <summary>The corpse stays for as long as somebody may eat it: see <see cref="DecideDestroyedState"/>.</summary>
    protected override void DeathDespawn()
    {
    }

    protected virtual void WorkerEaten()
    {
        // Set first, so that Tick does not run this again and DecideDestroyedState finds the
        // corpse uneatable and disables its indicator.
        _eatenLocal = true;
        EatableCorpseHidingController.SetEaten();
        GetEatableTarget()?.Eaten();
        CancelCorpseAlert();
        DecideDestroyedState();
    }

    /// <summary>Asked again whenever a monster evolves, since an evolved one may have no appetite left.</summary>
    protected virtual void DecideDestroyedState()
    {
        if (GetState() != CharacterState.DEAD)
        {
            return;
        }

        var isEatable = IsEatable();
        CharacterIndicator?.SetDisabled(!isEatable || !GameController.GetInstance().IsLocalPlayerMonster());
        // Eaten corpses are left out, so the call from WorkerEaten updates the indicator without
        // scheduling this timed removal.
        if (!Eaten && !isEatable)
        {
            DestroyCharacterObjectDelayed(UneatableCorpseTime);
        }
    }

    private void CancelCorpseAlert()
    {
        if (GetEatableTarget() is { } meal)
        {
            AlertsController.GetInstance().CancelEatCorpseAlert(meal, collected: false);
        }
    }

    [Rpc(RpcSources.All, RpcTargets.StateAuthority)]
    private void OnCharacterEaten() => Eaten = true;
}
