/*
 * Checks the conventions of rotations, of vectors too short to have a direction, and of parent and
 * child poses. Forward is +z and a yaw of 90 turns it to +x. Results are compared through
 * AssertNear where rounding is expected, and exactly where zero or the identity is promised.
 */
namespace Grovemark.Engine.Tests.Mathematics;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 200, 45)]
    [InlineData(300, 359, 10)]
    [InlineData(90, 120, 0)]
    public void Euler_angles_and_look_rotations_read_back(float pitch, float yaw, float roll)
    {
        // At pitch 90 yaw and roll turn about the same axis and cannot be told apart, so that row
        // has roll 0 and expects the whole turn back as yaw.
        var rotation = Quaternion.Euler(pitch, yaw, roll);

        AssertNear(new Vector3(pitch, yaw, roll), rotation.EulerAngles, 0.05f);
        Assert.Equal(0, Quaternion.Angle(rotation, Quaternion.Look(rotation * Vector3.Forward, rotation * Vector3.Up)), 0.2f);
    }

    [Fact]
    public void Vectors_with_no_direction_give_zero_and_the_identity()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-5f, 0, 0).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.FromTo(Vector3.Zero, Vector3.Right));
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
        // Opposite vectors have a zero cross product and so give no axis; the result must still be
        // a half turn.
        AssertNear(-Vector3.Forward, Quaternion.FromTo(Vector3.Forward, -Vector3.Forward) * Vector3.Forward);
    }

    [IsolatedFact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var child = new SceneObject { LocalPosition = Vector3.Forward };
        var parent = SceneLoader.Add(new SceneObject { LocalScale = new Vector3(2), Children = [child] });
        AssertNear(new Vector3(0, 0, 2), child.Transform.Position);

        parent.Transform.SetPose(Vector3.Up, Quaternion.FromYaw(90));
        child.SetParent(null, keepWorldPose: true);

        // The child's offset of 1 is doubled by the scale, turned to +x and raised by 1; leaving
        // the parent must change none of that.
        AssertNear(new Vector3(2, 1, 0), child.Transform.Position);
        AssertNear(Vector3.Right, child.Transform.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}");
}
