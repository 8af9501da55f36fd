namespace Grovemark.Content.Templates.Characters;

/// <summary>The hunter side's lights. Each both lights the picture and reveals what hides in it.</summary>
public static class Lamps
{
    private const float TorchHeight = 1.5f;
    private const float TorchIntensity = 2.2f;
    private const float GlowHeight = 2.6f;

    /// <summary>A monster's view outlines each light, so the light itself can be softer.</summary>
    private const float MonsterShare = 0.65f;

    /// <summary>A light fades toward its edge, so it is drawn this much larger than the area that it reveals.</summary>
    private const float GlowSpill = 1.35f;

    public static Color Torchlight { get; } = Color.Hex(0xFFC068);

    public static Color Daylight { get; } = Color.Hex(0xFFC878);

    /// <summary>A cone that points where the character faces, with a glare at the model's lamp.</summary>
    public static LightRevealController AddTorch(CharacterBody body, float range, float angle)
    {
        var light = new Light
        {
            Type = LightType.Spot,
            Color = Torchlight,
            Intensity = TorchIntensity,
            Range = range,
            SpotAngle = angle,
        };
        var torch = AddLamp(body.Root, "Torch", TorchHeight, light, TorchIntensity * MonsterShare);
        var glare = new Halo { Radius = 0.55f, Color = Torchlight.WithAlpha(0.8f) };
        torch.AddChild(new SceneObject("Glare")
        {
            LocalPosition = body.Rig.Lamp.LocalPosition - torch.LocalPosition,
            Components = [glare, new DeathObjectDisable()],
        });
        body.FadeWithDarkness(glare);
        return torch.Add(new LightRevealController
        {
            Light = light,
            Range = range,
            Angle = angle,
            AdjustLightRange = true,
            VisionIndicator = ViewPieces.AddVisionCone(torch, angle, range),
            Collision = CollisionConfiguration.Light,
        });
    }

    /// <summary>A pool of light around something.</summary>
    public static LightRevealController AddGlow(SceneObject carrier, float range, Color color, float intensity = 0.9f)
    {
        var light = new Light { Color = color, Intensity = intensity, Range = float.Hypot(range * GlowSpill, GlowHeight) };
        var lamp = AddLamp(carrier, "Glow", GlowHeight, light, monsterIntensity: intensity * MonsterShare);
        return lamp.Add(new LightRevealController
        {
            Light = light,
            Range = range,
            SphereReveal = true,
            VisionIndicator = ViewPieces.AddVisionCircle(lamp, range),
            Collision = CollisionConfiguration.Light,
        });
    }

    private static SceneObject AddLamp(SceneObject carrier, string name, float height, Light light, float monsterIntensity) =>
        carrier.AddChild(new SceneObject(name)
        {
            LocalPosition = Vector3.Up * height,
            Components =
            [
                light,
                new LightIntensityController { Light = light, MonsterIntensity = monsterIntensity, ExpireOffset = 0.8f },
            ],
        });
}
