namespace Grovemark.Content.Screens.Hud;

/// <summary>Parts for templates that help a monster player read light and dark.</summary>
public static class ViewPieces
{
    public static SceneObject VisionCone(float angle, float range) => new("Vision cone")
    {
        Components = [new MeshRenderer(), new VisionConeController { ConeAngle = (int)angle, ConeDistance = range, Quality = 1 }],
    };

    public static SceneObject VisionCircle(float range) => new("Vision circle")
    {
        Components = [new MeshRenderer(), new VisionCircleController { CircleDistance = range, Quality = 1 }],
    };

    public static SceneObject MonsterTopLight() => new("Top light")
    {
        LocalPosition = Vector3.Up * 4,
        Components = [new Light { Color = Color.Hex(0xFF9A8C), Range = 7, Intensity = 0.9f }, new MonsterTopLightController()],
    };
}
