using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Effects;

/// <summary>Effects that last until they are hidden, or until their emitter is stopped.</summary>
public static class Auras
{
    public static VisualEffect Fire(float radius) =>
        new VisualEffect("Fire", Flames(radius), Motes(EffectColors.Fire, radius) with { Rate = 8, Size = (0.18f, 0.06f) })
            .WithLight(EffectColors.Fire, radius + 3, intensity: 1.1f);

    public static VisualEffect Acid(float radius) => new(
        "Acid",
        Wake(EffectColors.Acid * 0.6f, radius) with { Rate = 6 },
        Motes(EffectColors.Acid, radius) with { Shape = EffectShape.Ring, Speed = 1.1f });

    public static VisualEffect Shock(float radius) =>
        new VisualEffect("Shock", Crackle(EffectColors.Shock, new Vector3(radius * 0.7f)))
            .WithLight(EffectColors.Shock, radius + 3, intensity: 0.8f);

    public static VisualEffect Heal(float radius) =>
        new("Heal", Motes(EffectColors.Heal, radius) with { Shape = EffectShape.Star, Size = (0.7f, 0.25f) });

    /// <summary>What something kicks up as it runs, rolls or digs.</summary>
    public static VisualEffect Dust(float radius) => new(
        "Dust",
        Wake(EffectColors.Dust, radius) with { Rate = 24 },
        Debris(EffectColors.Dust, 0, 4) with { Rate = 10, Life = 0.5f });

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
