namespace Grovemark.Engine.Rendering;

/// <summary>What the window shows: the world along its object's forward direction. Screen points are pixels, with y up.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    /// <summary>The camera that was enabled last. Without one, only the interface is drawn.</summary>
    public static Camera? Main => Active.Count > 0 ? Active[^1] : null;

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 40;

    public float NearClip { get; set; } = 0.5f;

    public float FarClip { get; set; } = 300;

    /// <summary>One bit for each object layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Shown where there is nothing, unless there is fog.</summary>
    public Color Background { get; set; } = new(0.043f, 0.063f, 0.125f, 1);

    /// <summary>Which <see cref="ViewStyle"/> it draws in.</summary>
    public int RendererIndex { get; set; } = ViewStyle.Plain;

    public PostProcessProfile PostProcessing { get; set; } = new();

    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation, FieldOfView, Screen.Aspect, NearClip, FarClip);

    public Frustum Frustum => new(Viewpoint.ViewProjection);

    /// <summary>z is metres ahead of the camera. Behind it z is negative, and x and y are mirrored.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => Viewpoint.Project(point) * new Vector3(Screen.Size, 1);

    /// <summary>What the mouse points at, on a level plane. Above the horizon it is a far point in that direction.</summary>
    public Vector3 ScreenPointToGround(Vector2 point, float height = 0) =>
        Viewpoint.GroundAt(point / Screen.Size, height, FarClip);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
