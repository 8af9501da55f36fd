namespace Grovemark.Engine.Rendering;

/// <summary>
/// A studio shot of a model, on a clear background. It is rendered when a UI image first shows it, and then kept.
/// </summary>
public sealed class Portrait(Mesh mesh)
{
    public Mesh Mesh { get; } = mesh;

    public Material Material { get; init; } = Material.Character;

    /// <summary>The pose to hold; without one the mesh is shown as it is stored.</summary>
    public IJointPose? Pose { get; init; }

    /// <summary>The point of the model at the centre of the picture; by default the middle of the mesh.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>Metres that the square picture spans at the focus; by default the whole mesh fits.</summary>
    public float? Span { get; init; }

    /// <summary>Degrees that the model is turned away from facing the viewer.</summary>
    public float Yaw { get; init; } = 28;

    /// <summary>Degrees that the viewer looks down on the model.</summary>
    public float Pitch { get; init; } = 10;

    /// <summary>The colour of the light from behind, which sets the model off.</summary>
    public Color BackLight { get; init; } = new(0.45f, 0.7f, 1f, 1f);
}
