namespace Grovemark.Engine.Rendering;

/// <summary>
/// Draws a mesh at its object. On a static object it is merged with the scenery around it and costs no draw call of its own,
/// for as long as it is opaque and nothing about it changes.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private const float FlashSeconds = 0.11f;
    private const float UnbuiltRadius = 3;

    // A pose may carry limbs this far, in parts of the mesh's diagonal, beyond where the mesh stores them.
    private const float PoseReach = 0.5f;

    private Color _flashColor;
    private float _flashTime = float.NegativeInfinity;

    public static Color Ink { get; } = new(0.015f, 0.01f, 0.04f);

    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Moves the mesh's joints; the whole model is still one draw call.</summary>
    public IJointPose? Pose { get; set; }

    /// <summary>Multiplies the material's colour, for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shows only if its material <see cref="Material.IsOutlined"/>.</summary>
    public Color OutlineColor { get; set; } = Ink;

    /// <summary>0 is whole; towards 1 it burns away from the top down.</summary>
    public float Dissolve { get; set; }

    /// <summary>Bits of <see cref="RenderingLayers"/>.</summary>
    public uint RenderingLayerMask { get; set; } = RenderingLayers.Default;

    /// <summary>
    /// See-through meshes are drawn from the lowest order to the highest, and from far to near within one order.
    /// </summary>
    public int DrawOrder { get; set; } = 3000;

    /// <summary>Whether it is enabled and in the main camera's view. It answers without a window too.</summary>
    public bool IsVisible => IsActiveAndEnabled && Camera.Main is { } camera && camera.Frustum.Touches(WorldBounds);

    /// <summary>The colour of a fading <see cref="Flash"/>, with what is left of it as alpha.</summary>
    public Color CurrentFlash =>
        _flashColor.WithAlpha(_flashColor.A * Maths.Clamp01(1 - (Time.Real - _flashTime) / FlashSeconds));

    /// <summary>Around the mesh in the world; a guess while the mesh has not been built, which asking must not cause.</summary>
    public MeshBounds WorldBounds
    {
        get
        {
            var bounds = Mesh is { IsBuilt: true } mesh ? mesh.Bounds : MeshBounds.Around(Vector3.Zero, UnbuiltRadius);
            return bounds.Grown(Pose is null ? 0 : bounds.Size.Length() * PoseReach).Transformed(Transform.LocalToWorld);
        }
    }

    internal bool IsBlended => Material.Blending != Blending.Opaque || Opacity < 0.999f;

    /// <summary>Lights the whole mesh up for a moment, as a hit does. The colour's alpha is the strength.</summary>
    public void Flash(Color color) => (_flashColor, _flashTime) = (color, Time.Real);

    protected override void OnEnable() => RenderWorld.Meshes.Add(this);

    protected override void OnDisable() => RenderWorld.Meshes.Remove(this);
}
