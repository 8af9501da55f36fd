namespace Grovemark.Game.Arena.Places;

/// <summary>The registry of a map's places.</summary>
public sealed class EnvironmentController : Component
{
    public IReadOnlyList<Vector3> SpaceshipLandingPoints => throw new NotImplementedException();

    public IReadOnlyList<Vector3> PointsOfInterest => throw new NotImplementedException();

    public static EnvironmentController GetInstance() => throw new NotImplementedException();

    public Vector3 GetRandomMonsterSpawnPoint() => throw new NotImplementedException();

    public Vector3 GetRandomHidingSpot() => throw new NotImplementedException();

    public Vector3 GetRandomPointOfInterest() => throw new NotImplementedException();

    public Vector3 GetRandomWorkerDestination() => throw new NotImplementedException();

    public Vector3 GetMonsterSpawnPoint(int seed) => throw new NotImplementedException();

    public Vector3 GetClosestMonsterSpawnPoint(int seed) => throw new NotImplementedException();

    public Vector3 GetFurthestMonsterSpawnPoint(IReadOnlyList<Vector3> positions) => throw new NotImplementedException();

    public int GetObjectiveDestinationCount() => throw new NotImplementedException();

    public Vector3 GetFurthestObjectiveDestination(IReadOnlyList<Vector3>? positions) => throw new NotImplementedException();

    public Vector3 GetRandomUniqueObjectiveDestination() => throw new NotImplementedException();
}
