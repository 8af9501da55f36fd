/*
 * Compares the wall distances a GroundLight measures with physics raycasts in the same directions.
 * Five turned boxes stand around the origin, and a full circle and two cones are measured against
 * their footprints.
 */
namespace Grovemark.Engine.Tests.Rendering;

public sealed class GroundLightTests
{
    [IsolatedFact]
    public void Light_ends_exactly_where_a_line_of_sight_does()
    {
        // One wall lies across the seam behind a round light, and the light is inside another.
        foreach (var (x, z, yaw) in new[] { (0f, -5f, 10f), (4, 3, 50), (-6, 4, -30), (6, 6, 0), (0.3f, 0, 0) })
        {
            var wall = new SceneObject { LocalPosition = new(x, 0, z), LocalRotation = Quaternion.Euler(new Vector3(0, yaw, 0)) };
            SceneLoader.Add(wall).Add(new BoxCollider { Size = new(4, 2, 1) });
        }

        var walls = new Footprint[8];
        var count = Physics.GetFootprints(Vector3.Zero, 12, walls, LayerMask.All);
        foreach (var (heading, halfAngle) in new[] { (0f, MathF.PI), (0.9f, 0.6f), (3f, 0.8f) })
        {
            // Heading 0 points along +Z and grows towards +X, which is why the sine goes first.
            var ahead = new Vector2(MathF.Sin(heading), MathF.Cos(heading));
            var light = new GroundLight(Vector2.Zero, ahead, halfAngle, 12, Vector3.One, true, true);
            var distances = new float[90];
            light.MeasureWalls(walls.AsSpan(0, count), distances);

            // Guards against a comparison in which no wall is met at all.
            Assert.Contains(distances, distance => distance < 12);
            Assert.All(distances, (distance, i) =>
            {
                // Sample i looks through the middle of its slice. With 90 slices over a full
                // circle each is 4 degrees wide, so the first looks at -178 degrees.
                var (sin, cos) = MathF.SinCos(heading + ((i + 0.5f) / distances.Length * 2 - 1) * halfAngle);
                var sight =
                    Physics.Raycast(Vector3.Zero, new Vector3(sin, 0, cos), out var hit, 12, LayerMask.All) ? hit.Distance : 12;
                // A ray that meets nothing counts as the full range of 12, as the light reports
                // it.
                Assert.Equal(sight, distance, tolerance: 0.01f);
            });
        }
    }
}
