namespace Grovemark.Engine.Animation;

/// <summary>
/// How far each joint of a skeleton is from its rest. Clips add to it, so layers and cross-fades are plain weighted sums.
/// </summary>
public sealed class Pose(Skeleton skeleton)
{
    private readonly (Vector3 Offset, Vector3 Angles, Vector3 Growth)[] _joints =
        new (Vector3, Vector3, Vector3)[skeleton.Joints.Count];

    private readonly Matrix4x4[] _matrices = new Matrix4x4[skeleton.Joints.Count];

    /// <summary>The share with which the clip being sampled counts.</summary>
    internal float Weight { get; set; } = 1;

    public void Move(Joint joint, float x = 0, float y = 0, float z = 0) => Move(joint, new Vector3(x, y, z));

    public void Move(Joint joint, Vector3 offset) => _joints[joint.Index].Offset += offset * Weight;

    /// <summary>
    /// In degrees. Positive pitch dips the front, positive yaw turns right, positive roll lifts the right side.
    /// </summary>
    public void Turn(Joint joint, float pitch = 0, float yaw = 0, float roll = 0) =>
        _joints[joint.Index].Angles += new Vector3(pitch, yaw, roll) * Weight;

    /// <summary>Grows a joint by a share of its size; -1 makes it vanish.</summary>
    public void Grow(Joint joint, float share) => Grow(joint, share, share, share);

    public void Grow(Joint joint, float x, float y, float z) => _joints[joint.Index].Growth += new Vector3(x, y, z) * Weight;

    /// <summary>Moves a joint on the right, and its twin as a mirror would.</summary>
    public void MoveBoth(Joint joint, float x = 0, float y = 0, float z = 0)
    {
        Move(joint, x, y, z);
        Move(joint.Twin, -x, y, z);
    }

    /// <summary>Turns a joint on the right, and its twin as a mirror would.</summary>
    public void TurnBoth(Joint joint, float pitch = 0, float yaw = 0, float roll = 0)
    {
        Turn(joint, pitch, yaw, roll);
        Turn(joint.Twin, pitch, -yaw, -roll);
    }

    public void Clear()
    {
        Array.Clear(_joints);
        Weight = 1;
    }

    /// <summary>For each joint, the matrix that takes a resting point of the model to where it is now.</summary>
    public ReadOnlySpan<Matrix4x4> Solve(float scale = 1)
    {
        for (var index = 0; index < _joints.Length; index++)
        {
            var joint = skeleton.Joints[index];
            var (offset, angles, growth) = _joints[index];
            _matrices[index] = Matrix4x4.CreateTranslation(-joint.Position)
                * Matrix4x4.CreateScale(Vector3.Max(Vector3.One + growth, new Vector3(1e-3f)))
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles))
                * Matrix4x4.CreateTranslation(joint.Position + offset)
                * (joint.Parent is { } parent ? _matrices[parent.Index] : Matrix4x4.CreateScale(scale));
        }

        for (var index = 0; index < skeleton.Limbs.Count; index++)
        {
            skeleton.Limbs[index].Solve(_matrices);
        }

        return _matrices;
    }

    internal void Weaken(float kept)
    {
        foreach (ref var joint in _joints.AsSpan())
        {
            joint = (joint.Offset * kept, joint.Angles * kept, joint.Growth * kept);
        }
    }
}
