/*
 * Checks how the arena picks spawn points, objective places, worker destinations and hiding spots.
 * Wake puts a controller with known places into the scene, and the tests compare its answers with
 * world positions from At. Random answers are drawn many times and compared as sets, so the
 * outcome does not hang on a single draw.
 */
namespace Grovemark.Game.Tests.Arena.Places;

public sealed class EnvironmentControllerTests
{
    /// <summary>
    /// Away from zero, so an answer left in local coordinates fails. Its x is 0, which lets tests
    /// compare x values alone.
    /// </summary>
    private static readonly Vector3 Origin = new(0, 0, 500);

    [IsolatedFact]
    public void Monster_spawns_are_picked_by_any_hash_and_by_distance()
    {
        var places = Wake(new EnvironmentController { MonsterSpawnPositions = Along(0, 0.5f, 4, 60, -60) });

        // The index is the hash without its sign, modulo the five places: -1 gives 1 and 5 gives
        // 0. int.MinValue gives 2147483648 % 5 = 3, though its absolute value does not fit an int.
        Assert.Equal(At(0.5f), places.GetMonsterSpawnPoint(-1));
        Assert.Equal(At(0), places.GetMonsterSpawnPoint(5));
        Assert.Equal(At(60), places.GetMonsterSpawnPoint(int.MinValue));
        Assert.Equal(At(4), places.GetClosestMonsterSpawnPoint(int.MinValue));
        Assert.Equal(At(4), places.GetClosestMonsterSpawnPoint(0));
        // With nobody to avoid, the first place is returned.
        Assert.Equal(At(0), places.GetFurthestMonsterSpawnPoint([]));
        Assert.Equal(At(60), places.GetFurthestMonsterSpawnPoint([At(0)]));
        // 60 is only 10 from the second position, while -60 is at least 60 from both.
        Assert.Equal(At(-60), places.GetFurthestMonsterSpawnPoint([At(0), At(50)]));
    }

    [IsolatedFact]
    public void Objectives_are_handed_out_once_and_workers_visit_every_point_in_turn()
    {
        var places = Wake(new EnvironmentController { ObjectiveSpawnplaces = Along(1, 2, 3), PointsOfInterest = Along(5, 6, 7) });

        Assert.Equal([1, 2, 3], Enumerable.Range(0, 3).Select(_ => places.GetRandomUniqueObjectiveDestination().X).Order());
        // Handing places out does not reduce the count.
        Assert.Equal(3, places.GetObjectiveDestinationCount());
        Assert.Equal(At(3), places.GetFurthestObjectiveDestination([At(1)]));
        // With nothing to keep away from, all three places must turn up.
        Assert.Equal(3, Enumerable.Range(0, 50).Select(_ => places.GetFurthestObjectiveDestination([])).Distinct().Count());
        // The turn starts at index 1 and wraps round to 0. The expected places are read back from
        // the controller, so the check holds in whatever order it keeps them.
        Assert.Equal(
            [Origin + places.PointsOfInterest[1], Origin + places.PointsOfInterest[2], Origin + places.PointsOfInterest[0]],
            Enumerable.Range(0, 3).Select(_ => places.GetRandomWorkerDestination()));
    }

    [IsolatedFact]
    public void Noise_confuses_only_places_at_a_like_distance()
    {
        var places = Wake(new EnvironmentController { HidingSpots = Along(30, 35, 80), PointsOfInterest = Along(30, 75, 80) });

        // 35 is near enough to 30 to be confused with it, but 80 is not.
        Assert.Equal([30, 35], Picks(() => places.GetClosestHidingPosition(Origin, 0)));
        // The second argument is a minimum distance, which rules out 30 and 35.
        Assert.Equal([80], Picks(() => places.GetClosestHidingPosition(Origin, 50)));
        // No spot is 200 away, so the asking position itself comes back.
        Assert.Equal([3], Picks(() => places.GetClosestHidingPosition(At(3), 200)));
        Assert.Equal([80], Picks(() => places.GetClosestHidingPosition(At(80))));
        Assert.Equal([75, 80], Picks(() => places.GetFurthestPointOfInterest(Origin)));

        // Two hundred draws make it very unlikely that a possible place is missed.
        static IEnumerable<float> Picks(Func<Vector3> pick) => Enumerable.Range(0, 200).Select(_ => pick().X).Distinct().Order();
    }

    private static Vector3[] Along(params float[] offsets) => [.. offsets.Select(x => Vector3.Right * x)];

    private static Vector3 At(float x) => Origin + Vector3.Right * x;

    /// <summary>
    /// The step lets the controller start up before GetInstance is asked for it.
    /// </summary>
    private static EnvironmentController Wake(EnvironmentController places)
    {
        SceneLoader.Add(new SceneObject { LocalPosition = Origin, Components = [places] });
        Frames.Step();
        return EnvironmentController.GetInstance();
    }
}
