/*
 * Steers the drone by timed decisions. When the timer runs out, Tick on the state authority calls
 * DecideNextAction, which picks the target afresh and pursues it, lets a trip under way go on, or
 * starts one to a random point. Each of these sets the timer again; Pursue does so before it
 * chooses to stop, search or fly straight.
 */
namespace Grovemark.Game.Arena.Objectives;

/// <summary>
/// The drone from a hunters' drop, which flushes out whatever hides. At first it only searches the hiding places near its
/// prey; later it flies straight at it.
/// </summary>
public sealed class ReinforcementDroneController : KorvalenCharacterController
{
    /// <summary>Seconds after the spawn during which the drone follows a hidden target to the nearest hiding place.</summary>
    private const int HardTrackingTime = 40;
    private const int WanderTicks = 6 * NetworkRunner.TickRate;
    private const float FiringDistance = 6;
    private const float ArrivalDistance = 0.5f;
    private const float ReactionTime = 0.1f;

    private TickTimer _decideNextActionTimer;
    private int _spawnedTick;
    private int _startedRandomMovementTick;

    public required BasicAiMovementController Movement { get; init; }

    public required Character Character { get; init; }

    public required RangedWeaponController Weapon { get; init; }

    public KorvalenCharacterController? Target { get; private set; }

    public override Character GetCharacter() => Character;

    /// <summary>
    /// Ties the drone to whoever simulates the monsters, the side that it hunts.
    /// </summary>
    public override bool ShouldHaveStateAuthority() => SimulatesForSide(monster: true);

    protected override void Spawned()
    {
        base.Spawned();
        _spawnedTick = Runner.Tick;
    }

    protected override void Tick()
    {
        base.Tick();
        // A timer that was never started counts as due, so the first decision needs no setup in
        // Spawned.
        if (!IsDead() && HasStateAuthority && _decideNextActionTimer.ExpiredOrNotRunning(Runner))
        {
            DecideNextAction();
        }
    }

    private static bool IsMonster(KorvalenCharacterController character) =>
        character.GetCharacter().GetCharacterType() == CharacterType.MONSTER;

    private static bool IsPrey(KorvalenCharacterController character) =>
        !character.IsDespawned() && !character.IsDead() && !character.ShouldBeIgnoredByAi()
        && character.GetCharacter().IsMonsterSide();

    private void DecideAgainIn(float min, float max) =>
        _decideNextActionTimer = TickTimer.CreateFromSeconds(Runner, Rng.Range(min, max));

    private float DistanceTo(Vector3 point) => Vector3.Distance(GetPosition(), point);

    private KorvalenCharacterController? FindTarget()
    {
        KorvalenCharacterController? best = null;
        foreach (var candidate in CharactersController.GetInstance().GetAllCharacters())
        {
            if (IsPrey(candidate) && (best is null || IsBetterPrey(candidate, best)))
            {
                best = candidate;
            }
        }

        return best;
    }

    /// <summary>
    /// A nearer candidate wins unless it would displace a monster without being one: against a
    /// visible monster at 10, a visible non-monster at 5 loses. A hidden candidate beats a visible
    /// best at any distance, so one at 30 wins there.
    /// </summary>
    private bool IsBetterPrey(KorvalenCharacterController candidate, KorvalenCharacterController best) =>
        (DistanceTo(candidate.GetPosition()) < DistanceTo(best.GetPosition()) && (IsMonster(candidate) || !IsMonster(best)))
        || (candidate.IsLightHidden() && !best.IsLightHidden());

    private void DecideNextAction()
    {
        Target = FindTarget();
        if (Target is not null && !Target.IsInvulnerable())
        {
            Pursue(Target);
        }
        else if (Movement.IsMoving())
        {
            DecideAgainIn(0.5f, 1);
            Movement.UnsetRotateTarget();
        }
        else
        {
            GoToRandomPosition();
        }
    }

    private void Pursue(KorvalenCharacterController target)
    {
        var position = target.GetPosition();
        var distance = DistanceTo(position);
        // The longest wait grows with the square root of the distance: at 9 it is drawn from 0.1
        // to 1.1 seconds, at 36 from 0.1 to 2.1.
        DecideAgainIn(ReactionTime, (MathF.Sqrt(distance) / 3) + ReactionTime);
        if (!target.IsLightHidden())
        {
            Movement.SetRotateToTarget(position);
        }

        // Being close is not enough to stop: without an aim target the drone goes on to search or
        // approach, even within 6.
        if (Weapon.HasAimTarget && distance < FiringDistance)
        {
            Movement.Stop();
        }
        else if (target.IsLightHidden() && Runner.Tick < _spawnedTick + (HardTrackingTime * NetworkRunner.TickRate))
        {
            SearchAround(position);
        }
        else
        {
            Movement.GoToAiDestination(position);
        }
    }

    private void SearchAround(Vector3 position)
    {
        // The var pattern matches any value and only names the spot, which is looked up only after
        // the tick test passes. Within 0.5 of it there is nothing left to fly to, and the random
        // trip takes over.
        if (Runner.Tick >= _startedRandomMovementTick + WanderTicks
            && EnvironmentController.GetInstance().GetClosestHidingPosition(position) is var spot
            && DistanceTo(spot) > ArrivalDistance)
        {
            Movement.GoToAiDestination(spot);
        }
        else
        {
            GoToRandomPosition();
        }
    }

    private void GoToRandomPosition()
    {
        _startedRandomMovementTick = Runner.Tick;
        // A trip under way is left alone. When a new one starts, its wait of 1 to 2 seconds
        // replaces the one that Pursue may have set.
        if (!Movement.IsMoving())
        {
            Movement.UnsetRotateTarget();
            Movement.GoToAiDestination(EnvironmentController.GetInstance().GetRandomPointOfInterest());
            DecideAgainIn(1, 2);
        }
    }
}
