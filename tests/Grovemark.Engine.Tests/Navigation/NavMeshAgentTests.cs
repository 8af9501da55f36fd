/*
 * Drives a NavMeshAgent through two rooms and checks paths, halts, sliding, obstacles and
 * snapping. Enter builds the rooms with the agent at South, and Block drops in an obstacle as an
 * object of its own. The mesh ends 0.5 m from walls and obstacles, which explains most expected
 * numbers: the wall's face at z = -0.5 stops an agent at -1, and the outer edge at x = 10 stops it
 * at 9.5.
 */
namespace Grovemark.Engine.Tests.Navigation;

/// <summary>Two rooms of 20 by 20 m, south and north of z = 0, joined by a doorway from x = 4 to x = 8.</summary>
public sealed class NavMeshAgentTests
{
    private static readonly Vector3 South = new(0, 0, -5);
    private static readonly Vector3 North = new(0, 0, 5);

    [IsolatedFact]
    public void An_agent_walks_the_short_way_at_its_speed_and_comes_to_rest()
    {
        var agent = Enter();
        // Without braking the agent keeps its 5 m/s to the end, so the time taken measures the
        // length of the path.
        agent.AutoBraking = false;
        Assert.True(agent.SetDestination(North));
        // The velocity is there as soon as the destination is set, before any frame.
        Assert.Equal(5, agent.DesiredVelocity.Length(), 0.001f);

        Frames.StepUntil(() => agent.DesiredVelocity == Vector3.Zero);

        // Going round the doorway's near corner is about 6.4 + 1 + 6.4 = 13.7 m. The last leg runs
        // towards -x and +z alike, hence a yaw near -45.
        Assert.InRange(Time.Scaled, 13.5f / 5, 15f / 5);
        Assert.Equal(North, agent.Transform.Position);
        Assert.InRange(agent.Transform.Forward.Yaw, -55, -40);
    }

    [IsolatedFact]
    public void An_agent_that_is_stopped_switched_off_or_sent_to_itself_stands_still()
    {
        var agent = Enter();
        Action[] halts =
            [() => agent.IsStopped = true, () => agent.Enabled = false, () => agent.SetDestination(agent.Transform.Position)];
        foreach (var halt in halts)
        {
            (agent.IsStopped, agent.Enabled) = (false, true);
            agent.SetDestination(North);
            // Gets the agent moving first, as one that never started would pass the checks below.
            Frames.Step(10);
            Assert.NotEqual(Vector3.Zero, agent.DesiredVelocity);

            halt();
            // The whole matrix is kept, so a turn on the spot would fail as well as a step.
            var pose = agent.Transform.LocalToWorld;
            Frames.Step(10);

            Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
            Assert.Equal(pose, agent.Transform.LocalToWorld);
        }
    }

    [IsolatedFact]
    public void A_move_slides_along_a_wall_without_losing_its_sideways_part()
    {
        var agent = Enter();
        for (var i = 0; i < 100; i++)
        {
            agent.Move(new Vector3(-0.05f, 0, 0.1f));
        }

        // The moves add up to -5 in x and +10 in z. The wall stops z at -1, while x must arrive in
        // full.
        Assert.InRange(Vector3.Distance(new Vector3(-5, 0, -1), agent.Transform.Position), 0, 0.02f);
    }

    [IsolatedFact]
    public void An_obstacle_in_the_doorway_cuts_the_path_until_it_goes()
    {
        var agent = Enter();
        agent.SetDestination(North);
        // The obstacle covers x from 3.5 to 8.5, wider than the doorway, and comes after the
        // destination was set.
        var gate = Block(new Vector3(6, 0, 0), new Vector3(5, 1, 1));
        Assert.Equal(PathStatus.Partial, agent.CalculatePath(North));

        Frames.StepUntil(() => agent.DesiredVelocity == Vector3.Zero);
        Assert.InRange(agent.Transform.Position.Z, -1.1f, -0.9f);

        gate.DestroyComponent();
        // The agent keeps its destination and sets off again by itself; it is not given a new one.
        Frames.StepUntil(() => agent.Transform.Position == North);
    }

    [IsolatedFact]
    public void An_agent_gets_out_of_an_obstacle_that_appears_on_it_and_then_goes_round()
    {
        var agent = Enter();
        Block(South, new Vector3(3, 1, 3));
        // The agent stands in the middle of the obstacle, yet the move must carry it the full 4 m.
        agent.Move(new Vector3(-4, 0, 0));
        Assert.Equal(-4, agent.Transform.Position.X);

        var beyond = South with { X = 4 };
        agent.SetDestination(beyond);
        Frames.StepUntil(() => agent.Transform.Position.X > 0);
        // The obstacle reaches 1.5 from its centre, and with the 0.5 clearance the way round
        // passes 2 m to the side.
        Assert.InRange(MathF.Abs(agent.Transform.Position.Z - South.Z), 2, 2.1f);
        Frames.StepUntil(() => agent.Transform.Position == beyond);
    }

    [IsolatedFact]
    public void Points_off_the_mesh_are_snapped_when_near_and_refused_when_far()
    {
        var agent = Enter();
        Assert.True(NavMesh.SamplePosition(new Vector3(0, 0, -0.2f), 1, out var nearest));
        // The point inside the wall is 0.8 from the mesh, within the limit of 1. The next one
        // floats 2 above it, beyond 1.9, so height counts too.
        Assert.Equal(-1, nearest.Z, 0.01f);
        Assert.False(NavMesh.SamplePosition(South with { Y = 2 }, 1.9f, out _));

        Assert.True(agent.SetDestination(new Vector3(11, 0, -5)));
        Assert.False(agent.SetDestination(new Vector3(30, 0, -5)));
        // The point at x = 11 is 1.5 off the mesh and accepted. The refusal of x = 30 leaves that
        // path in place.
        Assert.True(agent.HasPath);

        Assert.False(agent.Warp(new Vector3(30, 0, 0)));
        // A failed Warp does more than refuse: the agent is off the mesh, without a path, and
        // takes no destination until a Warp succeeds.
        Assert.False(agent.IsOnNavMesh || agent.HasPath || agent.SetDestination(South));
        Assert.True(agent.Warp(new Vector3(10, 3, 5)));
        Assert.InRange(Vector3.Distance(new Vector3(9.5f, 0, 5), agent.Transform.Position), 0, 0.01f);
    }

    private static NavMeshAgent Enter()
    {
        // The walls cover x from -10 to 4 and from 8 to 10, which leaves the doorway between them.
        Footprint[] walls = [Footprint.Box(new(-3, 0), new(14, 1)), Footprint.Box(new(9, 0), new(2, 1))];
        var area = WalkableArea.Build([new(-10, -20), new(10, -20), new(10, 20), new(-10, 20)], walls);
        var scene = new SceneObject().With(new NavMeshSurface { Area = area });
        scene.SetParent(null);
        return scene.AddChild(new SceneObject { LocalPosition = South }).Add(new NavMeshAgent { Speed = 5 });
    }

    private static NavMeshObstacle Block(Vector3 position, Vector3 size)
    {
        var block = new SceneObject { LocalPosition = position };
        block.SetParent(null);
        return block.Add(new NavMeshObstacle { Size = size });
    }
}
