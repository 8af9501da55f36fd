/*
 * Most methods are orders from a script, passed on to the movement, animation or alert
 * controllers. Once SetPatrol has given points, Tick also lets the worker act by itself: KeepWatch
 * stands still for an aim target, else approaches a visible monster, else patrols. Both use the
 * same movement controller, so while patrol points are set, a script's order to walk can be
 * replaced on a later tick.
 */
namespace Grovemark.Game.Tutorial.Crew;

/// <summary>A worker that does what a tutorial's script tells it. All that it can do by itself is to patrol.</summary>
public sealed class TutorialWorkerController : WorkerCharacterController
{
    private const float ConfrontDistance = 3;
    private const float PointReachedDistance = 1;
    private const float SecondsAtPoint = 2;
    private const float CorpseSinkDelay = 5;

    private IReadOnlyList<Vector3> _pathPoints = [];
    private int _currentPatrolIndex;
    private float _reachedDestinationTime;

    public required RangedWeaponController Attack { private get; init; }

    /// <summary>
    /// An empty list turns off the watch for the monster as well as the patrol.
    /// </summary>
    public void SetPatrol(IReadOnlyList<Vector3> pathPoints) => _pathPoints = pathPoints;

    public void GoToDestination(Vector3 position) => WorkerMovementController.GoToAiDestination(position);

    public void LookAt(Vector3 position) => WorkerMovementController.SetRotateToTarget(position);

    public void Run() => WorkerMovementController.SetRunning(true);

    public void FleeFromPosition(Vector3 position) => WorkerMovementController.RunFromPosition(position);

    public void Stop() => WorkerMovementController.Stop();

    public void HideCorpse()
    {
        CharacterIndicator?.SetDisabled(true);
        GetAnimationsController()?.SinkBody(CorpseSinkDelay);
    }

    public void TutorialAlertDeath()
    {
        if (IsEatable() && GetEatableTarget() is { } meal)
        {
            AlertsController.GetInstance().CorpseEatAlert(meal);
        }
    }

    public void Despawn()
    {
        if (!IsDespawned())
        {
            Runner.Despawn(Object);
        }
    }

    public override void Die()
    {
        base.Die();
        var match = GameController.GetInstance();
        // A local player who is the monster keeps the indicator on the body until HideCorpse
        // disables it.
        if (!match.IsLocalPlayerMonster())
        {
            CharacterIndicator?.SetDisabled(true);
        }

        match.WorkerDied();
    }

    protected override void Spawned()
    {
        base.Spawned();
        TutorialWorkersController.GetInstance().AddWorker(this);
    }

    protected override void Tick()
    {
        base.Tick();
        // Only the first monster player counts, and while that one has no living character the
        // worker does not patrol either.
        if (_pathPoints.Count > 0 && !IsDead() && GameController.GetInstance().GetMonsterPlayers() is [var slot, ..]
            && slot.LivingCharacter is { } monster)
        {
            KeepWatch(monster.GetPosition(), isSeen: !monster.IsLightHidden());
        }
    }

    private void KeepWatch(Vector3 monster, bool isSeen)
    {
        if (isSeen && !WorkerMovementController.IsMoving())
        {
            WorkerMovementController.RotateTowards(monster - GetPosition(), NetworkRunner.DeltaTime, 1);
        }

        if (Attack.HasAimTarget)
        {
            if (WorkerMovementController.IsMoving())
            {
                Stop();
            }
        }
        else if (isSeen)
        {
            // Aims for the point three units short of the monster: from ten units away it walks
            // seven. Within three units the result is its own position, so it does not back off.
            GoToDestination(Vector3.MoveTowards(monster, GetPosition(), ConfrontDistance));
        }
        else if (!WorkerMovementController.IsMoving())
        {
            // Reached only when standing, so a worker that loses sight of the monster finishes its
            // walk before it patrols again.
            Patrol();
        }
    }

    private void Patrol()
    {
        if (Vector3.Distance(GetPosition(), _pathPoints[_currentPatrolIndex]) <= PointReachedDistance)
        {
            // Counts only ticks spent patrolling near the point; a wait broken off by the monster
            // keeps the time it had.
            _reachedDestinationTime += NetworkRunner.DeltaTime;
            if (_reachedDestinationTime <= SecondsAtPoint)
            {
                return;
            }

            _reachedDestinationTime = 0;
            // Wraps round: with three points, index 2 is followed by 0.
            _currentPatrolIndex = (_currentPatrolIndex + 1) % _pathPoints.Count;
        }

        GoToDestination(_pathPoints[_currentPatrolIndex]);
    }
}
