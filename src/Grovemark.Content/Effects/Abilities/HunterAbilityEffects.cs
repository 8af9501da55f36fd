using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Effects.Abilities;

/// <summary>What shows on a hunter that uses an ability. What it launches brings its own look.</summary>
internal static class HunterAbilityEffects
{
    private const float JetSeconds = 0.5f;

    private static readonly Color Exhaust = Color.Hex(0x9C9CB0);
    private static readonly Color Cloak = Color.Hex(0x40F0C0);

    /// <summary>The flash in front of a launcher, and its smoke behind.</summary>
    public static VisualEffect Launch(Color color) => new(
        "Launch",
        Cloud(Exhaust, 6, 1) with { Direction = -Vector3.Forward, Cone = (0, 35), Speed = 12, Life = 0.8f },
        Flash(color, 2.4f),
        Sparks(color, 10, 14) with { Direction = Vector3.Forward, Cone = (0, 30) });

    /// <summary>A glowing gun, flying cases and rings that beat out the rhythm.</summary>
    public static VisualEffect RapidFire() => new VisualEffect(
            "Rapid fire",
            Debris(EffectColors.Spark, 0, 6) with
            {
                Rate = 30,
                Direction = new Vector3(1, 1, -0.3f),
                Cone = (0, 25),
                Size = (0.45f, 0.35f),
            },
            Motes(EffectColors.Fire, 1) with { Speed = 4, Life = 0.5f, Facing = ParticleFacing.Velocity })
        .WithGround(Pulses(EffectColors.Spark, 1.9f, perSecond: 5))
        .WithLight(EffectColors.Spark, 4, intensity: 0.8f)
        .At(Vector3.Up * 1.3f);

    /// <summary>Welding sparks as a device is set down.</summary>
    public static VisualEffect Deploy() => new VisualEffect(
            "Deploy",
            Sparks(EffectColors.Spark, 10, 9) with { Rate = 60, Duration = 0.45f, Cone = (0, 70) },
            Star(EffectColors.Shock, 2) with { Rate = 14, Duration = 0.45f })
        .At(new Vector3(0, 0.6f, 1));

    /// <summary>Seen by everybody, since it is over before the hunter has moved.</summary>
    public static VisualEffect Vanish() => new VisualEffect(
            "Vanish",
            Flash(Cloak, 3.5f),
            Debris(Cloak, 26, 7) with { Gravity = -3, Cone = (0, 120), Area = new Vector3(0.4f, 0.9f, 0.4f) })
        .WithGround(Shockwave(Cloak, 2.4f))
        .At(Vector3.Up * 1.1f);

    public static VisualEffect Shimmer() => new VisualEffect(
            "Shimmer", Motes(Cloak, 0.9f) with
            {
                Shape = EffectShape.Shard,
                Speed = 0.8f,
                Spin = 200,
                Area = new Vector3(0.6f, 0.9f, 0.6f),
            })
        .At(Vector3.Up * 1.1f);

    /// <summary>A tongue of fire along z, which widens as it goes.</summary>
    public static VisualEffect FlameJet(float length)
    {
        var jet = Flames(0) with
        {
            Rate = 90,
            Life = JetSeconds,
            Variation = 0.2f,
            Speed = length / JetSeconds,
            Direction = Vector3.Forward,
            Cone = (0, 10),
            Gravity = -2,
            Size = (0.3f, 2.6f),
            Color = EffectColors.Spark.WithAlpha(0.8f),
            EndColor = EffectColors.Ember.WithAlpha(0.7f),
            Fade = (0, 0.35f),
        };
        var core = jet with
        {
            Rate = 60,
            Life = JetSeconds * 0.45f,
            Cone = (0, 3),
            Size = (0.35f, 1),
            Color = Whitened(EffectColors.Spark),
        };
        return new VisualEffect("Flame jet", jet, core).WithLight(EffectColors.Fire, 6, intensity: 1.2f);
    }

    public static VisualEffect Stim(float seconds) => new VisualEffect(
            "Stim",
            Flash(EffectColors.Heal, 4),
            Motes(EffectColors.Heal, 2.3f) with { Burst = 10, Duration = seconds, Shape = EffectShape.Star, Size = (1.8f, 0.7f) })
        .WithGround(Pulses(EffectColors.Heal, 2.8f, perSecond: 2.5f) with { Burst = 1, Duration = seconds })
        .WithLight(EffectColors.Heal, 5, seconds, 1.2f)
        .At(Vector3.Up);

    /// <summary>The smoke of a missile rack at work.</summary>
    public static VisualEffect RackSmoke() => new VisualEffect(
            "Rack smoke",
            Wake(Exhaust, 1.1f) with { Rate = 12, Speed = 3, Direction = new Vector3(0, 0.4f, -1), Cone = (0, 30) },
            Star(EffectColors.Fire, 2) with { Burst = 0, Rate = 5 })
        .At(new Vector3(0, 2.5f, -0.4f));

    /// <summary>The rings of a scanner, which run out to the edge of what it sees.</summary>
    public static VisualEffect Scan(Color color, float radius) =>
        new VisualEffect("Scan", Motes(color, 0.3f) with { Direction = Vector3.Down })
            .WithGround(Pulses(color.WithAlpha(0.35f), radius, perSecond: 1.2f) with { Life = 1.2f });
}
