/*
 * Turns a destination or a threat into a navigation target for one AI worker. Outside the
 * tutorial, a requested destination passes through SpaceOut, which compares it with the
 * destinations kept by the other living workers; the result is kept here so that they can do the
 * same. Fleeing switches to running and takes the same route, while CheckForDispersion deals with
 * workers that already stand too close. Each change of gait recomputes the agent's speed.
 */
namespace Grovemark.Game.Arena.Workers;

/// <summary>A worker's legs: it walks or runs, flees from a point, and keeps its distance from the other workers.</summary>
public sealed class AiWorkerMovementController : AICharacterMovementController
{
    private const float WorkerDispersionDistance = 1.5f;
    private const float DispersionStep = 3;
    private const float FlightDistance = 9;
    private const float FlightSearchRadius = 8;

    private bool _running;
    private Vector3 _currentDestination;

    public required float WalkSpeed { get; init; }

    public required float RunSpeed { get; init; }

    /// <summary>The tutorial's workers go exactly where its script sends them.</summary>
    private static bool KeepsApart => !GameController.GetInstance().IsTutorial();

    public void SetRunning(bool running)
    {
        _running = running;
        SpeedModified();
    }

    public override void GoToAiDestination(Vector3 destination)
    {
        base.GoToAiDestination(destination);
        // An ordinary trip is walked, so this drops any running gait; RunFromPosition calls
        // SetDestination directly and keeps it.
        SetRunning(false);
    }

    public override void SetDestination(Vector3 destination)
    {
        var spaced = KeepsApart ? SpaceOut(destination) : destination;
        base.SetDestination(spaced);
        _currentDestination = spaced;
    }

    public void RunFromPosition(Vector3 position)
    {
        SetRunning(true);
        SetDestination(GetOppositeDirectionPosition(position));
    }

    public Vector3 GetOppositeDirectionPosition(Vector3 position)
    {
        // The nine units count from the worker, not from the threat: with a threat 2 units away,
        // the point lies 11 units from it. If the search finds no navigable point, this raw point
        // is returned.
        var away = Transform.Position + (DirectionFrom(position) * FlightDistance);
        return NavMesh.SamplePosition(away, FlightSearchRadius, out var nearest) ? nearest : away;
    }

    /// <summary>Steps away from a worker who stands too close. Of the two, only the one with the lower id does.</summary>
    /// <returns>Whether it did.</returns>
    public bool CheckForDispersion()
    {
        if (!KeepsApart)
        {
            return false;
        }

        foreach (var other in WorkersController.GetInstance().GetWorkers())
        {
            // The strict comparison also makes the worker skip itself.
            if (!other.IsDead() && other.Object.Id.CompareTo(Object.Id) > 0
                && AreCrowded(other.GetPosition(), Transform.Position))
            {
                GoToAiDestination(Transform.Position + (DirectionFrom(other.GetPosition()) * DispersionStep));
                return true;
            }
        }

        return false;
    }

    protected override void SpeedModified() => Agent.Speed = (_running ? RunSpeed : WalkSpeed) * GetSpeedModification();

    private static bool AreCrowded(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < WorkerDispersionDistance;

    private Vector3 DirectionFrom(Vector3 point) => (Transform.Position - point).Normalized;

    private Vector3 SpaceOut(Vector3 destination)
    {
        foreach (var other in WorkersController.GetInstance().GetWorkers())
        {
            var legs = other.GetMovementController();
            if (legs != this && !other.IsDead() && AreCrowded(legs._currentDestination, destination))
            {
                // The shift points from the other worker's body to this one. Workers later in the
                // loop are tested against the shifted point, but earlier ones are not tested
                // again.
                destination += DirectionFrom(other.GetPosition()) * DispersionStep;
            }
        }

        return destination;
    }
}
