namespace Grovemark.Content.Effects;

/// <summary>
/// The layers from which effects are made. Sizes are in metres; vary one with <c>with</c>. Fights happen on lit ground, where
/// added light turns white, so most layers are painted over the picture in their own colour.
/// </summary>
public static class ParticleStyles
{
    /// <summary>A ball of light that is gone in a blink.</summary>
    public static ParticleStyle Flash(Color color, float size) => new()
    {
        Burst = 1,
        Life = 0.16f,
        Variation = 0,
        Size = (size * 0.7f, size),
        Color = color,
        Fade = (0, 0.8f),
    };

    public static ParticleStyle Star(Color color, float size) => Flash(color, size) with
    {
        Shape = EffectShape.Star,
        Blending = Blending.Transparent,
        Life = 0.12f,
        Size = (size, size * 0.6f),
        Fade = (0, 0.3f),
    };

    public static ParticleStyle Sparks(Color color, int count, float speed) => new()
    {
        Burst = count,
        Life = 0.45f,
        Variation = 0.6f,
        Speed = speed,
        Drag = 4,
        Gravity = 10,
        Size = (0.3f, 0.1f),
        Facing = ParticleFacing.Velocity,
        Shape = EffectShape.Shard,
        Blending = Blending.Transparent,
        Color = Color.Lerp(color, Color.White, 0.25f),
        EndColor = color,
        Fade = (0, 0.3f),
    };

    /// <summary>Wet drops in an arc.</summary>
    public static ParticleStyle Droplets(Color color, int count, float speed) => new()
    {
        Burst = count,
        Life = 0.5f,
        Variation = 0.6f,
        Speed = speed,
        Drag = 2.5f,
        Gravity = 14,
        Size = (0.26f, 0.08f),
        Cone = (0, 80),
        Shape = EffectShape.Disc,
        Blending = Blending.Transparent,
        Color = color,
        EndColor = (color * 0.6f).WithAlpha(1),
        Fade = (0, 0.25f),
    };

    /// <summary>Tumbling chips of rock or metal.</summary>
    public static ParticleStyle Debris(Color color, int count, float speed) =>
        Droplets(color, count, speed) with
        {
            Shape = EffectShape.Shard,
            Life = 0.8f,
            Spin = 700,
            Drag = 1,
            Size = (0.45f, 0.3f),
            Cone = (10, 65),
        };

    /// <summary>Puffs of smoke, dust or fumes that billow out to about a radius.</summary>
    public static ParticleStyle Cloud(Color color, int count, float radius) => new()
    {
        Burst = count,
        Life = 1.2f,
        Speed = radius * 3,
        Drag = 4.5f,
        Gravity = -1.2f,
        Cone = (20, 90),
        Spin = 60,
        Size = (radius * 0.7f, radius * 1.5f),
        Shape = EffectShape.Smoke,
        Blending = Blending.Transparent,
        Color = color.WithAlpha(0.55f),
        Fade = (0.1f, 0.7f),
    };

    public static ParticleStyle Fireball(int count, float radius) => Cloud(EffectColors.Fire, count, radius) with
    {
        Life = 0.55f,
        Speed = radius * 5,
        Drag = 7,
        Gravity = -5,
        Color = EffectColors.Fire,
        EndColor = EffectColors.Ember,
        Fade = (0, 0.4f),
    };

    /// <summary>The bright heart that goes on top of a <see cref="Fireball"/> of the same radius.</summary>
    public static ParticleStyle FireCore(int count, float radius) => Fireball(count, radius * 0.6f) with
    {
        Life = 0.42f,
        Speed = radius * 4,
        Blending = Blending.Additive,
        Color = EffectColors.Spark.WithAlpha(0.6f),
        EndColor = EffectColors.Fire.WithAlpha(0.5f),
    };

    /// <summary>A flat ring that races out to exactly the radius.</summary>
    public static ParticleStyle Shockwave(Color color, float radius) => new()
    {
        Burst = 1,
        Life = 0.45f,
        Variation = 0,
        Size = (radius * 0.4f, radius * 2),
        Shape = EffectShape.Ring,
        Facing = ParticleFacing.Ground,
        Blending = Blending.Transparent,
        Color = color,
        Fade = (0, 0.6f),
    };

    /// <summary>One shock wave after another, until stopped.</summary>
    public static ParticleStyle Pulses(Color color, float radius, float perSecond) =>
        Shockwave(color, radius) with { Burst = 0, Rate = perSecond };

    /// <summary>A ragged mark that stays on the ground for a while: a scorch or a puddle.</summary>
    public static ParticleStyle Stain(Color color, float radius, float seconds) => new()
    {
        Burst = 3,
        Life = seconds,
        Variation = 0.2f,
        Size = (radius * 2, radius * 2),
        Area = new Vector3(0.2f, 0, 0.2f) * radius,
        Shape = EffectShape.Smoke,
        Blending = Blending.Transparent,
        Facing = ParticleFacing.Ground,
        Color = color,
        Fade = (0.02f, 0.5f),
    };

    /// <summary>Tongues of fire that rise from a patch, until stopped.</summary>
    public static ParticleStyle Flames(float radius) => new()
    {
        Rate = 14 + (22 * radius),
        Life = 0.55f,
        Speed = 1.2f,
        Cone = (0, 25),
        Gravity = -6,
        Area = new Vector3(0.6f, 0, 0.6f) * radius,
        Size = (1.1f + (0.5f * radius), 0.4f),
        Spin = 120,
        Shape = EffectShape.Smoke,
        Blending = Blending.Transparent,
        Color = EffectColors.Spark,
        EndColor = EffectColors.Ember,
        Fade = (0.15f, 0.5f),
    };

    /// <summary>Small lights that drift up from a patch, until stopped.</summary>
    public static ParticleStyle Motes(Color color, float radius) => new()
    {
        Rate = 10 + (12 * radius),
        Life = 0.9f,
        Speed = 2.2f,
        Cone = (0, 12),
        Area = new Vector3(0.75f, 0.1f, 0.75f) * radius,
        Size = (0.5f, 0.18f),
        Blending = Blending.Transparent,
        Color = color,
        Fade = (0.15f, 0.5f),
    };

    /// <summary>Electric ticks all over a volume, until stopped.</summary>
    public static ParticleStyle Crackle(Color color, Vector3 area) =>
        Sparks(color, 0, 7) with { Rate = 40, Life = 0.14f, Gravity = 0, Area = area };

    /// <summary>Puffs that a moving thing leaves in its wake, until stopped.</summary>
    public static ParticleStyle Wake(Color color, float size) =>
        Cloud(color, 0, size) with { Rate = 45, Life = 0.7f, Speed = 0.6f };

    /// <summary>The white-hot heart of a colour.</summary>
    public static Color Whitened(Color color) => Color.Lerp(color, Color.White, 0.55f);
}
