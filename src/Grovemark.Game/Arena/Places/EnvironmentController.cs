namespace Grovemark.Game.Arena.Places;

/// <summary>
/// The registry of a map's places. They are stored as offsets from its object, and every picker returns a world position.
/// Random picks differ between peers, so only a state authority may act on one.
/// </summary>
public sealed class EnvironmentController : Component
{
    /// <summary>Metres either way by which a bot misjudges a distance, so that it does not always choose alike.</summary>
    private const float DistanceNoise = 10;

    private const float SameSpawnDistance = 1;

    private readonly List<Vector3> _pointsOfInterest = [];
    private readonly List<Vector3> _uniqueObjectiveSpawnplaces = [];
    private int _lastUsedAiDestinationIndex;

    public static EnvironmentController? Current { get; private set; }

    /// <summary>World positions, unlike the other places.</summary>
    public IReadOnlyList<Vector3> SpaceshipLandingPoints { get; init; } = [];

    public IReadOnlyList<Vector3> MonsterSpawnPositions { get; init; } = [];

    public IReadOnlyList<Vector3> PointsOfInterest { get => _pointsOfInterest; init => _pointsOfInterest = [.. value]; }

    public IReadOnlyList<Vector3> HidingSpots { get; init; } = [];

    public IReadOnlyList<Vector3> ObjectiveSpawnplaces { get; init; } = [];

    private Vector3 Origin => Transform.Position;

    public static EnvironmentController GetInstance() =>
        Current ?? throw new InvalidOperationException("The scene has no registry of places.");

    public IReadOnlyList<Vector3> GetSpaceshipLandingPoints() => SpaceshipLandingPoints;

    public Vector3 GetRandomMonsterSpawnPoint() => Origin + Rng.Pick(MonsterSpawnPositions);

    /// <param name="index">Any number, such as a hash.</param>
    public Vector3 GetMonsterSpawnPoint(int index) =>
        Origin + MonsterSpawnPositions[(int)(Math.Abs((long)index) % MonsterSpawnPositions.Count)];

    /// <summary>The nearest other spawn point to the one that <see cref="GetMonsterSpawnPoint"/> gives.</summary>
    public Vector3 GetClosestMonsterSpawnPoint(int index)
    {
        var reference = GetMonsterSpawnPoint(index);
        var (closest, least) = (reference, float.MaxValue);
        for (var i = 0; i < MonsterSpawnPositions.Count; i++)
        {
            var place = Origin + MonsterSpawnPositions[i];
            var distance = Vector3.Distance(place, reference);
            if (distance > SameSpawnDistance && distance < least)
            {
                (closest, least) = (place, distance);
            }
        }

        return closest;
    }

    public Vector3 GetFurthestMonsterSpawnPoint(IReadOnlyList<Vector3> positions) => Furthest(MonsterSpawnPositions, positions);

    public Vector3 GetRandomPointOfInterest() => Origin + Rng.Pick(PointsOfInterest);

    /// <summary>The points of interest in turn.</summary>
    public Vector3 GetRandomWorkerDestination()
    {
        _lastUsedAiDestinationIndex = (_lastUsedAiDestinationIndex + 1) % _pointsOfInterest.Count;
        return Origin + _pointsOfInterest[_lastUsedAiDestinationIndex];
    }

    public Vector3 GetFurthestPointOfInterest(Vector3 start)
    {
        var (furthest, best) = (Origin, 0f);
        foreach (var offset in _pointsOfInterest)
        {
            var score = NoisyDistance(Origin + offset, start);
            if (score >= best)
            {
                (furthest, best) = (Origin + offset, score);
            }
        }

        return furthest;
    }

    public Vector3 GetRandomHidingSpot() => Origin + Rng.Pick(HidingSpots);

    /// <remarks>A near spot can seem less than 0 away, so even a minimum of 0 passes some over.</remarks>
    /// <returns>The given position when no spot seems to be at least <paramref name="minDistance"/> away.</returns>
    public Vector3 GetClosestHidingPosition(Vector3 position, float minDistance = float.MinValue)
    {
        var (closest, best) = (position, float.MaxValue);
        for (var i = 0; i < HidingSpots.Count; i++)
        {
            var score = NoisyDistance(Origin + HidingSpots[i], position);
            if (score >= minDistance && score <= best)
            {
                (closest, best) = (Origin + HidingSpots[i], score);
            }
        }

        return closest;
    }

    public Vector3 GetRandomObjectiveDestination() => Origin + Rng.Pick(ObjectiveSpawnplaces);

    public Vector3 GetFurthestObjectiveDestination(IReadOnlyList<Vector3>? positions) =>
        positions is { Count: > 0 } ? Furthest(ObjectiveSpawnplaces, positions) : GetRandomObjectiveDestination();

    public int GetObjectiveDestinationCount() => ObjectiveSpawnplaces.Count;

    /// <summary>A random objective place that has not been handed out this way before.</summary>
    public Vector3 GetRandomUniqueObjectiveDestination()
    {
        var index = Rng.Range(0, _uniqueObjectiveSpawnplaces.Count);
        var offset = _uniqueObjectiveSpawnplaces[index];
        _uniqueObjectiveSpawnplaces.RemoveAt(index);
        return Origin + offset;
    }

    public IReadOnlyList<Vector3> GetObjectiveSpawnplaces() => ObjectiveSpawnplaces;

    protected override void Wake()
    {
        Current = this;
        _uniqueObjectiveSpawnplaces.AddRange(ObjectiveSpawnplaces);
    }

    protected override void Start() => KorvalenHelper.ShuffleList(_pointsOfInterest);

    protected override void OnDestroy()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    private static float NoisyDistance(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) + Rng.Range(-DistanceNoise, DistanceNoise);

    /// <summary>The place whose nearest of the positions is furthest away; the first wins a tie.</summary>
    private Vector3 Furthest(IReadOnlyList<Vector3> offsets, IReadOnlyList<Vector3> positions)
    {
        var (furthest, best) = (Origin + offsets[0], 0f);
        for (var i = 0; i < offsets.Count; i++)
        {
            var nearest = float.MaxValue;
            for (var j = 0; j < positions.Count; j++)
            {
                nearest = MathF.Min(nearest, Vector3.Distance(Origin + offsets[i], positions[j]));
            }

            if (nearest > best)
            {
                (furthest, best) = (Origin + offsets[i], nearest);
            }
        }

        return furthest;
    }
}
