/*
 * Checks path finding, sliding and whole agents on random maps, each made from a seed that the
 * failure messages of two tests name. The first test compares PathFinder with the area's own
 * AreConnected, the second pushes points through WalkSpace, and the third runs agents and
 * obstacles in a scene. Instead of fixed results they check rules: stay on the mesh, keep clear of
 * solids, and arrive where a way exists. Solids must stay 0.45 away, slightly less than the 0.5
 * clearance, to allow for rounding.
 */
namespace Grovemark.Engine.Tests.Navigation;

public sealed class NavigationFuzzTests
{
    private const int Maps = 8;

    [Fact]
    public void Connected_places_always_have_a_clear_path_that_is_as_short_both_ways()
    {
        for (var seed = 0; seed < Maps; seed++)
        {
            var map = new RandomMap(seed);
            var finder = new PathFinder(new WalkSpace(map.Area));
            for (var trip = 0; trip < 200; trip++)
            {
                var (from, to) = (map.Place(), map.Place());
                List<Vector2> there = [], back = [];
                var status = finder.Find(from.XZ, to.XZ, there);
                finder.Find(to.XZ, from.XZ, back);

                var connected = map.Area.AreConnected(from, to);
                // Must hold both ways: a complete path between separate places is as wrong as a
                // missing one between connected places.
                Assert.True(connected == (status == PathStatus.Complete), $"Map {seed}, {from} to {to}: {status}");
                var length = LengthOf(map, from.XZ, there);
                // LengthOf also checks clearance, so it runs for partial paths too, though their
                // lengths are not compared.
                Assert.True(!connected || MathF.Abs(length - LengthOf(map, to.XZ, back)) < 0.5f, $"Map {seed}, {from} to {to}");
            }
        }
    }

    [Fact]
    public void No_shove_takes_a_walker_off_the_mesh_or_into_an_obstacle()
    {
        for (var seed = 0; seed < Maps; seed++)
        {
            var map = new RandomMap(seed);
            var space = new WalkSpace(map.Area);
            Footprint[] obstacles =
                [.. Enumerable.Range(0, 12).Select(i => Footprint.Box(map.Place().XZ, new Vector2(7, 0.4f), i * 45))];
            Array.ForEach(obstacles, obstacle => space.AddObstacle(obstacle));
            for (var run = 0; run < 100; run++)
            {
                var start = map.Place();
                // A start within 0.6 of an obstacle is skipped, as Shove demands 0.45 from the
                // first move on.
                if (obstacles.All(obstacle => RandomMap.Gap(obstacle, start) > 0.6f))
                {
                    Shove(map, space, start, [.. map.Walls, .. obstacles]);
                }
            }
        }
    }

    [IsolatedFact]
    public void Agents_arrive_although_they_are_pushed_and_obstacles_come_and_go()
    {
        for (var seed = 0; seed < Maps; seed++)
        {
            var map = new RandomMap(seed);
            var scene = new SceneObject().With(new NavMeshSurface { Area = map.Area });
            scene.SetParent(null);
            // Agents are placed before the obstacles, so an obstacle may well land on one.
            var agents = Scatter(map, scene, 20, () => new NavMeshAgent { Speed = 9, AutoBraking = map.Chance.Value < 0.5f });
            var obstacles =
                Scatter(map, scene, 10, () => new NavMeshObstacle { Size = new(8, 1, 1), IsRound = map.Chance.Value < 0.3f });
            Assert.All(agents, agent => Assert.True(agent.SetDestination(map.Place())));

            for (var frame = 0; frame < 240; frame++)
            {
                // The pick is made in each frame, but the toggle takes effect in every sixth, 40
                // times in the 240 frames.
                map.Chance.Pick(obstacles).Enabled ^= frame % 6 == 0;
                // Agents on their way are preferred; DefaultIfEmpty keeps the list from being
                // empty once they have all stopped. The push is at most 1 m long.
                map.Chance.Pick(agents.Where(agent => agent.HasPath).DefaultIfEmpty(agents[0]).ToList())
                    .Move(map.Chance.InsideUnitCircle.OnGround());
                Frames.Step();
                Assert.All(
                    agents, agent => Assert.True(map.Area.Contains(agent.Transform.Position), $"Map {seed}: off the mesh"));
            }

            // First the agents settle with whatever obstacles are left, some perhaps cut off from
            // their goal.
            Frames.StepUntil(() => agents.All(agent => agent.DesiredVelocity == Vector3.Zero), 60);
            obstacles.ForEach(obstacle => obstacle.Enabled = false);
            // Lets the agents see the free mesh and set off again; without this frame the wait
            // below could end at once, as they are all still at rest.
            Frames.Step();
            Frames.StepUntil(() => agents.All(agent => agent.DesiredVelocity == Vector3.Zero), 60);
            Assert.All(
                agents.Where(agent => map.Area.AreConnected(agent.Transform.Position, agent.Destination)),
                agent => Assert.InRange(Vector3.Distance(agent.Transform.Position, agent.Destination), 0, 0.05f));
            // The destroyed scene gets a frame to go, so its surface and obstacles do not reach
            // into the next map.
            scene.Destroy();
            Frames.Step();
        }
    }

    /// <summary>
    /// Calls make once for each object, so the random choices inside it differ between them. The
    /// turn of 30 degrees per object sets the box obstacles at different angles.
    /// </summary>
    private static List<T> Scatter<T>(RandomMap map, SceneObject scene, int count, Func<T> make)
        where T : Component =>
    [
        .. Enumerable.Range(0, count).Select(i =>
            scene.AddChild(new SceneObject { LocalPosition = map.Place(), LocalRotation = Quaternion.FromYaw(i * 30) })
                .Add(make())),
    ];

    private static void Shove(RandomMap map, WalkSpace space, Vector3 start, Footprint[] solids)
    {
        var position = start;
        var step = Vector2.Zero;
        for (var i = 0; i < 200; i++)
        {
            // A push is held for 25 moves, long enough to press the walker into a wall or corner.
            // The lengths run from 0.01 to 6, the longest far beyond the 0.4 thickness of the
            // obstacles.
            step = i % 25 == 0 ? map.Chance.OnUnitCircle * map.Chance.Pick([0.01f, 0.1f, 0.4f, 6]) : step;
            var next = space.Slide(position.XZ, step).OnGround();
            // Sliding may shorten a step but not lengthen it by more than 0.05, which rules out
            // jumps round a corner.
            Assert.InRange(Vector3.Distance(next, position), 0, step.Length() + 0.05f);
            position = next;
            // Staying connected to the start also catches a walker that slipped through a wall
            // onto another part of the mesh.
            Assert.True(map.Area.AreConnected(start, position));
            Assert.DoesNotContain(solids, solid => RandomMap.Gap(solid, position) < 0.45f);
        }
    }

    private static float LengthOf(RandomMap map, Vector2 from, List<Vector2> path)
    {
        var length = 0f;
        // Pairs each point with the one before it, beginning at from; an empty path has no pairs
        // and length 0.
        foreach (var (start, end) in path.Prepend(from).Zip(path))
        {
            // Tests one random point on each leg, so over many trips the probes spread along the
            // legs, not just their ends.
            var probe = Vector2.Lerp(start, end, map.Chance.Value).OnGround();
            Assert.DoesNotContain(map.Walls, wall => RandomMap.Gap(wall, probe) < 0.45f);
            length += Vector2.Distance(start, end);
        }

        return length;
    }
}
