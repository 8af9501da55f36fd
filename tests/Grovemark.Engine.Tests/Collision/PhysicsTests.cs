/*
 * Checks rays, overlaps, footprints and rigid bodies against colliders that Put places in the
 * scene. Cast shoots along +z from Eye, and Gap measures how far a point lies from a collider,
 * being zero inside it. Exact layouts with distances worked out by hand stand beside seeded
 * crowds, where rays are compared with ClosestPoint instead.
 */
namespace Grovemark.Engine.Tests.Collision;

public sealed class PhysicsTests
{
    private static readonly Vector3 Eye = new(0, 1.25f, 0);

    [IsolatedFact]
    public void A_ray_reports_the_nearest_surface_of_its_mask_and_sees_changes_at_once()
    {
        // The yaw of 90 turns the 1 m side along z, so the near face is at 10 - 0.5 = 9.5.
        var wall = Put(new BoxCollider { Size = new(1, 4, 8) }, new(0, 0, 10), Quaternion.FromYaw(90), layer: 7);
        var body = Put(new CapsuleCollider { Center = Vector3.Up, IsTrigger = true }, new(0, 0, 5));
        // This sphere and the box after it contain the ray's origin, and the casts below must pass
        // them over.
        Put(new SphereCollider { Radius = 2 }, Eye);
        Put(new BoxCollider(), Eye);

        Assert.Equal(new RaycastHit(new(0, 1.25f, 4.5f), -Vector3.Forward, 4.5f, body), Cast(LayerMask.All));
        Assert.Equal(9.5f, Cast(LayerMask.Of(7)).Distance, 0.001f);
        Assert.Equal(-1, Cast(LayerMask.Of(7)).Normal.Z, 0.001f);
        Assert.False(Physics.Raycast(Eye, Vector3.Zero, out _, 50, LayerMask.All));
        // The body's surface is 4.5 away, so a reach of 4.4 falls just short.
        Assert.False(Physics.Raycast(Eye, Vector3.Forward, out _, 4.4f, LayerMask.All));

        // No frame is stepped from here until the wall is destroyed, so each change has to reach
        // the next query by itself.
        body.Enabled = false;
        Assert.Same(wall, Cast(LayerMask.All).Collider);
        body.Enabled = true;
        Assert.Same(body, Cast(LayerMask.All).Collider);
        body.SceneObject.SetParent(wall.SceneObject, keepWorldPose: true);
        // The body is now a child of the wall and is carried from z = 5 to 25, which puts its
        // surface at 24.5.
        wall.Transform.Position += new Vector3(0, 0, 20);
        Assert.Equal(24.5f, Cast(LayerMask.All).Distance, 0.001f);
        body.Radius = 1;
        // With radius 1 the ray passes 0.25 above the centre of the rounded end, so it meets the
        // surface at 25 - sqrt(1 - 0.0625), about 24.03.
        Assert.Equal(24.03f, Cast(LayerMask.All).Distance, 0.01f);

        // The body goes with its parent, leaving just the two colliders around Eye.
        wall.SceneObject.Destroy();
        Frames.Step();
        Assert.Null(Cast(LayerMask.All).Collider);
    }

    [IsolatedFact]
    public void Rays_agree_with_marching_up_to_the_closest_points_of_a_crowd()
    {
        var chance = new RandomSource(1);
        var crowd = Crowd(chance);
        var hits = 0;
        for (var i = 0; i < 400; i++)
        {
            var origin = (chance.InsideUnitCircle * 40).OnGround(1.25f);
            // Every fourth ray runs exactly along an axis, where two direction components are
            // zero; the rest are random and flattened towards the horizontal.
            var direction = i % 4 == 0 ? -Vector3.UnitX : (chance.OnUnitSphere * new Vector3(1, 0.1f, 1)).Normalized;
            // ClosestPoint gives back a point that is inside, so this drops the colliders around
            // the origin, which a ray does not report.
            var outside = crowd.Where(collider => collider.ClosestPoint(origin) != origin).ToList();

            var distance = Physics.Raycast(origin, direction, out var hit, 30, LayerMask.All) ? hit.Distance : 30;

            hits += distance < 30 ? 1 : 0;
            Assert.InRange(hit.Collider is { } met ? Gap(met, hit.Point) : 0, 0, 0.002f);
            // Stops 0.02 short of the hit so that rounding at the surface does not count as being
            // inside. A miss is marched over the full 30.
            for (var along = 0f; along < distance - 0.02f; along += 0.25f)
            {
                Assert.DoesNotContain(outside, collider => Gap(collider, origin + (direction * along)) == 0);
            }
        }

        // Guards the test itself: at least half the rays must hit and at least one must miss, or
        // one branch would go untested.
        Assert.InRange(hits, 200, 399);
    }

    [IsolatedFact]
    public void Overlaps_follow_the_true_shapes_and_stop_when_the_buffer_is_full()
    {
        var capsule = Put(new CapsuleCollider { Center = Vector3.Up }, new(3, 0, 3));
        var box = Put(new BoxCollider(), new(2, 0, 2), Quaternion.FromYaw(20));
        Put(new SphereCollider(), new(2.5f, 0, 0));
        Put(new BoxCollider(), new(0, 0, 2.5f));
        var found = new Collider[8];

        // The second argument holds half extents: turned by 45 degrees, the box reaches 2 along
        // the diagonal to about (2.91, 2.91) and touches the capsule. The other two colliders lie
        // beside it, within its axis-aligned bounds but outside its true shape.
        var count = Physics.OverlapBox(new(1.5f, 0, 1.5f), new(0.5f, 1, 2), found, Quaternion.FromYaw(45), LayerMask.All);

        Assert.Equal(new HashSet<Collider> { capsule, box }, [.. found[..count]]);
        Assert.Equal(3, Physics.OverlapSphere(Vector3.Zero, 3, found, LayerMask.All));
        // Three colliders match, but the span has room for two, and the count returned is what was
        // written.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 3, found.AsSpan(0, 2), LayerMask.All));
        Assert.True(Physics.CheckSphere(new(3, 2.9f, 3), 1, LayerMask.All));
        // From the centre of the capsule's top cap at (3, 1.5, 3) the offset is (0.8, 1.3), about
        // 1.53 long and more than the radii 1 + 0.5. A test against the capsule's bounds would
        // wrongly say yes.
        Assert.False(Physics.CheckSphere(new(3.8f, 2.8f, 3), 1, LayerMask.All));
        Assert.Equal(1, Physics.GetFootprints(Eye, 10, new Footprint[8], LayerMask.All));
    }

    [IsolatedFact]
    public void Queries_allocate_nothing_while_colliders_move_and_switch()
    {
        var crowd = Crowd(new RandomSource(2));
        var found = new Collider[10];
        // One round and a frame go unmeasured, so that one-time allocations are over before the
        // second round is counted.
        Round();
        Frames.Step();
        Allocations.AssertNone(Round);

        void Round()
        {
            foreach (var collider in crowd)
            {
                collider.Transform.Position *= -1;
                collider.Enabled = false;
                Cast(LayerMask.All);
                collider.Enabled = true;
                Physics.OverlapSphere(Eye, 8, found, LayerMask.All);
                Physics.OverlapBox(Eye, Vector3.One, found, Quaternion.Identity, LayerMask.All);
                // The second negation restores the position, so both rounds work on the same
                // layout.
                collider.Transform.Position *= -1;
            }
        }
    }

    [IsolatedFact]
    public void A_thrown_body_bounces_back_off_a_thin_wall_and_comes_to_rest_on_the_ground()
    {
        Put(new BoxCollider { Size = new(10, 10, 0.05f) }, new(0, 0, 4), layer: 7);
        var body = Put(new RigidBody { CollidesWith = LayerMask.Of(7) }, Eye);
        Frames.Step(10);
        // A body that has been given no velocity stays exactly where it is, although it uses
        // gravity.
        Assert.Equal(Eye, body.Transform.Position);

        // At 30 m/s the body covers 0.5 m in a sixtieth of a second, ten times the wall's
        // thickness, so checking end positions alone could miss the wall.
        body.Velocity = new Vector3(0, 4, 30);
        Frames.StepUntil(() => body.Velocity == Vector3.Zero, 10);

        Assert.True(body.Transform.Position.Z < 3);
        // No floor collider is placed; the body rests with its centre one radius above height 0.
        Assert.Equal(body.Radius, body.Transform.Position.Y);
    }

    [IsolatedFact]
    public void Debris_drifts_away_from_a_blast_until_it_is_frozen()
    {
        var piece = Put(new RigidBody { UseGravity = false }, Eye);
        piece.AddExplosionForce(500, Eye - Vector3.Right, 5);
        Frames.Step(60);
        piece.Freeze();
        Frames.Step(60);

        // The piece covers 8 m in the first 60 steps, and the 60 after Freeze must add nothing.
        Assert.InRange(Vector3.Distance(Eye with { X = 8 }, piece.Transform.Position), 0, 0.01f);
    }

    private static float Gap(Collider collider, Vector3 point) => Vector3.Distance(collider.ClosestPoint(point), point);

    /// <summary>
    /// The direction is 3 long on purpose: distances must come out in metres, not in multiples of
    /// it. A miss gives default, whose Collider is null.
    /// </summary>
    private static RaycastHit Cast(LayerMask mask) =>
        Physics.Raycast(Eye, Vector3.Forward * 3, out var hit, float.PositiveInfinity, mask) ? hit : default;

    /// <summary>
    /// Makes 40 each of boxes, capsules and spheres, the first box being 200 long so that one
    /// collider spans the whole field. The draws from chance come in a fixed order, so a seed
    /// repeats its crowd.
    /// </summary>
    private static List<Collider> Crowd(RandomSource chance) =>
    [
        .. Enumerable.Range(0, 120).Select(i => Put<Collider>(
            (i % 3) switch
            {
                0 => new BoxCollider { Size = new(i == 0 ? 200 : chance.Range(1f, 12f), 3, 1) },
                1 => new CapsuleCollider { Height = 4, Radius = 0.7f },
                _ => new SphereCollider { Radius = 1.5f },
            },
            (chance.InsideUnitCircle * 40).OnGround(1),
            Quaternion.Euler(chance.Range(-30f, 30f), chance.Range(0f, 360f), 0))),
    ];

    private static T Put<T>(T component, Vector3 position, Quaternion? rotation = null, int layer = 0)
        where T : Component
    {
        var holder = new SceneObject { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity, Layer = layer };
        // Makes the holder a root of the scene before the component joins it.
        holder.SetParent(null);
        return holder.Add(component);
    }
}
