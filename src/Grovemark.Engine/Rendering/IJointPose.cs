namespace Grovemark.Engine.Rendering;

/// <summary>Poses a jointed mesh. It is asked only when the mesh is about to be drawn, and never without a window.</summary>
public interface IJointPose
{
    public const int MaxJoints = 48;

    /// <summary>
    /// For each joint, the matrix from a vertex as the mesh stores it to its posed place in the renderer's space.
    /// </summary>
    ReadOnlySpan<Matrix4x4> GetJointMatrices();
}
