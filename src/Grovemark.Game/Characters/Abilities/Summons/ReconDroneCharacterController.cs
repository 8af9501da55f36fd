/*
 * Moves forward by Speed in each tick, while the altitude eases up to DesiredAltitude in the first
 * second. After StraightSeconds the state authority also turns the drone toward _target, a point
 * of interest that Steer draws anew on each arrival.
 */
namespace Grovemark.Game.Characters.Abilities.Summons;

/// <summary>A scout that rises, flies straight on for a while, and then tours the map's points of interest.</summary>
public sealed class ReconDroneCharacterController : ProjectileController
{
    private const float StraightSeconds = 4;
    private const float ArrivalDistance = 1;
    private const float TurnDegreesPerSecond = 60;
    private const float AltitudeTolerance = 0.01f;

    private float _startTime;
    private Vector3? _target;

    public required float Speed { get; init; }

    public required float DesiredAltitude { get; init; }

    public required Animator Animator { get; init; }

    private float FlightTime => Runner.SimulationTime - _startTime;

    protected override void Spawned()
    {
        base.Spawned();
        _startTime = Runner.SimulationTime;
    }

    protected override void Tick()
    {
        base.Tick();
        if (IsDisabled())
        {
            return;
        }

        if (HasStateAuthority && FlightTime > StraightSeconds)
        {
            Steer();
        }

        var next = Transform.Position + Transform.Forward * Speed * NetworkRunner.DeltaTime;
        // Halfway through the first second the drone is halfway up: from 1 to 5, at 3. Within the
        // tolerance of the goal the height is left alone.
        Transform.Position = next.Y < DesiredAltitude - AltitudeTolerance
            ? next with { Y = Maths.SmoothStep(OverridenAltitude, DesiredAltitude, Maths.Clamp01(FlightTime)) }
            : next;
    }

    protected override void LifeEnded()
    {
        base.LifeEnded();
        Animator.SetBool(AnimationParameters.Dead, true);
    }

    private void Steer()
    {
        if (_target is not { } target || Vector3.Distance(Transform.Position, target) < ArrivalDistance)
        {
            // Raised to the flight altitude, so the drone steers level and can come within
            // ArrivalDistance of it.
            _target = target = EnvironmentController.GetInstance().GetRandomPointOfInterest() with { Y = DesiredAltitude };
        }

        // Turning is limited to 60 degrees a second, so facing about takes 3 seconds.
        Transform.Rotation = Quaternion.RotateTowards(
            Transform.Rotation, Quaternion.Look(target - Transform.Position), TurnDegreesPerSecond * NetworkRunner.DeltaTime);
    }
}
