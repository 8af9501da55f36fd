using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Effects;

/// <summary>Effects that last until they are hidden, or until their emitter is stopped.</summary>
public static class Auras
{
    /// <summary>The flame and smoke behind a rocket that flies along z.</summary>
    public static VisualEffect Exhaust(Color flame, float size) => new VisualEffect(
            "Exhaust",
            Wake(Color.Hex(0x6C6C80), size * 1.2f) with { Rate = 60, Area = Vector3.Forward * 0.2f },
            Sparks(flame, 0, 5) with { Rate = 40, Direction = -Vector3.Forward, Cone = (0, 40), Life = 0.3f })
        .With(new TrailRenderer { Color = flame, Width = size * 1.3f, Seconds = 0.16f, Blending = Blending.Transparent })
        .With(new Halo { Color = flame, Radius = size * 0.6f })
        .WithLight(flame, 5, intensity: 0.8f);

    /// <summary>Marks an area on the ground with a crisp edge and a faint fill.</summary>
    public static SceneObject AreaRing(Color color, float radius) => new("Area ring")
    {
        Components = [Decal(EffectShape.Disc, color, 0.1f, radius), Decal(EffectShape.Ring, color, 0.6f, radius)],
    };

    private static GroundDecal Decal(EffectShape shape, Color color, float strength, float radius) =>
        new() { Shape = shape, Radius = radius, Color = color.WithAlpha(color.A * strength), Blending = Blending.Transparent };
}
