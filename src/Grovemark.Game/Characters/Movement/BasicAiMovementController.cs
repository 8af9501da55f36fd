namespace Grovemark.Game.Characters.Movement;

/// <summary>Walks a hatchling, a dummy or a drone at one speed, to destinations that may be scattered.</summary>
public class BasicAiMovementController : AICharacterMovementController
{
    public required float Speed { get; init; }

    /// <summary>How far a destination is scattered, as a share of the distance to it.</summary>
    public float RandomizeMovement { get; init; }

    public override void GoToAiDestination(Vector3 destination)
    {
        if (RandomizeMovement > 0)
        {
            var scatter = Vector3.Distance(Transform.Position, destination) * RandomizeMovement;
            destination = Rng.Near(destination.Flat, scatter);
        }

        base.GoToAiDestination(destination);
    }

    protected override void SpeedModified() => Agent.Speed = Speed * GetSpeedModification();

    protected override void Spawned()
    {
        base.Spawned();
        Transform.Position = Transform.Position.Flat;
        SpeedModified();
    }
}
