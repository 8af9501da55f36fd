namespace Grovemark.Content.Screens.Hud;

/// <summary>Parts for templates that help a monster player read light and dark.</summary>
public static class ViewPieces
{
    /// <summary>A low wall along the edge of the light draws its outline.</summary>
    private const float RimHeight = 0.25f;

    public static VisionConeController AddVisionCone(SceneObject lamp, float angle, float range) =>
        lamp.AddChild(new SceneObject("Vision").With(new MeshRenderer()))
            .Add(new VisionConeController { ConeAngle = (int)angle, ConeDistance = range, Quality = 1, Height = RimHeight });

    /// <summary>It does not turn with its carrier, or the walls' shadows would swing round between two rebuilds.</summary>
    public static VisionCircleController AddVisionCircle(SceneObject lamp, float range)
    {
        var circle = new VisionCircleController { CircleDistance = range, Quality = 1, Height = RimHeight };
        lamp.AddChild(new SceneObject("Vision").With(new MeshRenderer(), new ObjectFixedRotationController(), circle));
        return circle;
    }

    public static SceneObject MonsterTopLight() => new("Top light")
    {
        LocalPosition = Vector3.Up * 4,
        Components =
        [
            new Light { Color = Color.Hex(0xFF9A8C), Range = 7, Intensity = 0.5f, IsMood = true },
            new MonsterTopLightController(),
        ],
    };
}
