namespace Grovemark.Engine.Ui;

/// <summary>
/// Widgets that stand in the world at this object's transform, such as a health bar. They face the camera, shrink with
/// distance, and are drawn over the scenery but below the screen's canvases.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private const int BelowScreenCanvases = -100;
    private const float NearestDistance = 1;

    public WorldCanvas()
    {
        Order = BelowScreenCanvases;
        IgnoresPointer = true;
    }

    /// <summary>At the default, a unit is about as large as one of the screen's when seen from the match camera.</summary>
    public float UnitsPerMetre { get; init; } = 50;

    internal override bool IsInView => Camera.Main?.WorldToScreenPoint(Transform.Position).Z > NearestDistance;

    internal override Matrix3x2 ToParent
    {
        get
        {
            if (Camera.Main is not { } camera)
            {
                return Matrix3x2.Identity;
            }

            var point = camera.WorldToScreenPoint(Transform.Position);
            var metresInView = 2 * Math.Max(point.Z, NearestDistance) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
            var pixels = Screen.Size.Y / metresInView / UnitsPerMetre;
            return Matrix3x2.CreateScale(Scale * pixels) with { Translation = new Vector2(point.X, point.Y) + Offset * pixels };
        }
    }

    internal override void PlaceAsRoot() => AnchorIn(default);
}
