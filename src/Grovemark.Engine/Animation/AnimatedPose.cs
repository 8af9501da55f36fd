namespace Grovemark.Engine.Animation;

/// <summary>Hands a renderer the joints as an animator has them at the moment of drawing.</summary>
public sealed class AnimatedPose(Skeleton skeleton, Animator animator) : IJointPose
{
    private readonly Pose _pose = new(skeleton);

    /// <summary>
    /// The size at which the model is drawn. It changes no transform, so sockets and colliders stay as they are.
    /// </summary>
    public Func<float> Scale { get; init; } = () => 1;

    public ReadOnlySpan<Matrix4x4> GetJointMatrices()
    {
        _pose.Clear();
        animator.Sample(_pose);
        return _pose.Solve(Scale());
    }
}
