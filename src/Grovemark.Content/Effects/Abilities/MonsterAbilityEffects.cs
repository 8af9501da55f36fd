/*
 * Describes the effects of monster abilities by taking presets from ParticleStyles and overriding
 * single values using "with" expressions. Each method returns a new VisualEffect; layers that
 * belong on the floor go through WithGround, and At lifts the effect to body height. Radius
 * parameters feed sizes, speeds and light ranges together, so an effect keeps its proportions as
 * the ability grows. Streak is the shared building block for fast movers, and AbilityShapes
 * borrows Fury and Amber so that solid shapes match the particles.
 */
using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Effects.Abilities;

/// <summary>What shows on a monster that uses an ability, and where it strikes.</summary>
internal static class MonsterAbilityEffects
{
    /// <summary>
    /// Also colours the ring around Whirl in AbilityShapes, so a change here shows beyond the
    /// particles.
    /// </summary>
    public static Color Fury { get; } = Color.Hex(0xFF4A28);

    /// <summary>
    /// Opaque here; uses that need a fainter amber set their own alpha, such as 0.25 for the plates
    /// of the shield.
    /// </summary>
    public static Color Amber { get; } = Color.Hex(0xFFA010);

    private static Color Orchid { get; } = Color.Hex(0xF03CB4);

    /// <summary>
    /// Serves only as the colour that Frenzy's flames turn to at their end.
    /// </summary>
    private static Color Wine { get; } = Color.Hex(0xB00830);

    /// <summary>
    /// Quake also passes it through Whitened, so its second ring changes along with the dirt.
    /// </summary>
    private static Color Earth { get; } = Color.Hex(0x96643A);

    /// <summary>A kick of dust, and a red streak that follows through the air.</summary>
    public static VisualEffect Pounce(float seconds) => new VisualEffect(
            "Pounce",
            Cloud(EffectColors.Dust, 8, 1.2f) with { Cone = (70, 90), Life = 0.7f },
            Streak(Fury, 1.7f) with { Duration = seconds })
        .At(Vector3.Up);

    /// <summary>Shards that fly forward over the ground which the claws rake.</summary>
    public static VisualEffect Slam(float radius) => new VisualEffect(
            "Slam",
            Cloud(EffectColors.Dust, 10, radius * 0.45f) with { Cone = (75, 88), Speed = radius * 3.5f },
            Debris(Earth, 14, 9),
            Flash(Fury, radius * 1.4f),
            Sparks(Fury, 26, radius * 5) with { Direction = Vector3.Forward, Cone = (0, 75), Gravity = 0, Size = (0.5f, 0.15f) })
        .WithGround(Stain(Color.Hex(0x100C10, 0.4f), radius * 0.5f, 2))
        .WithLight(Fury, radius + 3, 0.4f)
        .WithSound(WeaponSounds.GroundSlam);

    /// <summary>
    /// The shockwave runs past the stain that it leaves: a radius of 2 gives a stain of 2 and a
    /// ring that reaches 2.6.
    /// </summary>
    public static VisualEffect Slime(Color color, float radius) => new VisualEffect(
            "Slime", Droplets(color, 18, 6) with { Size = (0.4f, 0.12f) }, Flash(color, radius * 2))
        .WithGround(Stain(color.WithAlpha(0.2f), radius, 2.5f), Shockwave(color, radius * 1.3f))
        .At(Vector3.Up * 0.5f);

    /// <summary>A roar, and then a blaze that streams behind the runner.</summary>
    public static VisualEffect Frenzy() => new VisualEffect(
            "Frenzy",
            Flames(0) with
            {
                Rate = 150,
                Cone = (70, 90),
                Radius = (1.1f, 1.6f),
                Size = (1.5f, 0.3f),
                Color = Amber.WithAlpha(0.7f),
                EndColor = Wine,
            },
            Sparks(Fury, 24, 12) with { Rate = 30, Gravity = -4 })
        .WithGround(Shockwave(Fury, 4), Streak(Fury, 2) with { Facing = ParticleFacing.Ground, Life = 0.6f })
        .At(Vector3.Up * 1.1f);

    /// <summary>
    /// Turns the seconds between pulses into a rate, so an interval of 0.5 gives two rings a
    /// second. The interval must be above zero, since the division would otherwise give an infinite
    /// or negative rate. The burst of 1 shows a ring at once instead of after the first interval,
    /// and the rings move along with the monster.
    /// </summary>
    public static VisualEffect ShieldPulses(float radius, float interval) => new VisualEffect("Shield pulses", Star(Amber, 5))
        .WithGround(Pulses(Amber.WithAlpha(0.7f), radius, 1 / interval) with { Burst = 1, Life = 0.6f, FollowsEmitter = true })
        .At(Vector3.Up);

    /// <summary>The wind of wings on the ground below, which also shows where the flier is.</summary>
    public static VisualEffect Downdraft() => new VisualEffect(
            "Downdraft", Motes(Amber, 2) with
            {
                Direction = Vector3.Down,
                Speed = 5,
                Life = 0.6f,
                Facing = ParticleFacing.Velocity,
            })
        .WithGround(
            Pulses(Amber.WithAlpha(0.8f), 2.6f, perSecond: 4),
            Cloud(Earth, 10, 1.1f) with { Rate = 20, Cone = (80, 90), Speed = 9, Life = 0.7f })
        .At(Vector3.Up);

    /// <summary>
    /// Keeps the dust and sparks inside the edge of the area: for a radius of 3 the dust starts
    /// between 1.8 and 2.7 from the centre. The sparks have a count of 0 and a rate instead, so
    /// they stream for as long as the effect plays.
    /// </summary>
    public static VisualEffect WhirlDust(float radius) => new VisualEffect(
            "Whirl dust",
            Wake(EffectColors.Dust, 1.2f) with { Rate = 22, Cone = (85, 90), Radius = (radius * 0.6f, radius * 0.9f) },
            Sparks(Amber, 0, 9) with { Rate = 50, Cone = (75, 90), Radius = (radius * 0.5f, radius * 0.8f) })
        .At(Vector3.Up * 0.5f);

    /// <summary>A cry to the kid.</summary>
    public static VisualEffect Call() => new VisualEffect("Call", Flash(Orchid, 3))
        .WithGround(Pulses(Orchid, 4, perSecond: 7) with { Burst = 1, Duration = 0.35f, Life = 0.7f })
        .At(Vector3.Up);

    /// <summary>A fountain of earth around a dark pit.</summary>
    public static VisualEffect Dig(float seconds) => new VisualEffect(
            "Dig",
            Debris(Earth, 14, 10) with { Rate = 45, Duration = seconds, Cone = (25, 60), Radius = (1.2f, 2), Size = (1, 0.6f) },
            Cloud(Earth, 8, 1.5f) with { Rate = 16, Duration = seconds, Cone = (70, 90), Radius = (1.4f, 2) })
        .WithGround(Stain(Color.Hex(0x050308, 0.9f), 2.4f, 3), Pulses(Earth, 2.6f, perSecond: 4) with { Duration = seconds })
        .At(Vector3.Up * 0.3f);

    /// <summary>
    /// The sparks fly back along negative z and about 27 degrees upward, so the object that carries
    /// this must face the way it rolls.
    /// </summary>
    public static VisualEffect RollWake() => new VisualEffect(
            "Roll wake",
            Wake(Earth, 1.3f) with { Rate = 30 },
            Sparks(EffectColors.Spark, 0, 12) with { Rate = 60, Direction = new Vector3(0, 0.5f, -1), Cone = (0, 35) })
        .WithGround(Streak(Orchid, 2) with { Facing = ParticleFacing.Ground, Life = 0.6f })
        .At(Vector3.Up * 0.3f);

    /// <summary>
    /// Dust speed, flash, stain and rings all scale with the radius, while the debris stays the
    /// same. At a radius of 4 the dust leaves at 16, the first ring reaches 4, and the paler one
    /// follows 0.1 seconds later and reaches 2.8. The cone of 75 to 88 degrees keeps the dust low.
    /// </summary>
    public static VisualEffect Quake(float radius) => new VisualEffect(
            "Quake",
            Cloud(Earth, 14, radius * 0.5f) with { Cone = (75, 88), Speed = radius * 4 },
            Debris(Earth, 26, 11) with { Size = (0.8f, 0.4f) },
            Flash(Orchid, radius * 1.8f))
        .WithGround(
            Stain(Color.Hex(0x100C10, 0.45f), radius * 0.6f, 2.5f),
            Shockwave(Orchid, radius),
            Shockwave(Whitened(Earth), radius * 0.7f) with { Delay = 0.1f })
        .WithLight(Orchid, radius + 3, 0.5f)
        .WithSound(WeaponSounds.GroundSlam);

    /// <summary>
    /// The seconds limit only how long the streak emits; its last particles hang on for their own
    /// life of about 0.6 seconds after that. The droplets are thrown once, at the start.
    /// </summary>
    public static VisualEffect Dash(float seconds) =>
        new VisualEffect("Dash", Streak(EffectColors.Acid, 1.6f) with { Duration = seconds }, Droplets(EffectColors.Acid, 14, 7))
            .At(Vector3.Up * 1.2f);

    /// <summary>A glow that a fast body leaves hanging in the air.</summary>
    private static ParticleStyle Streak(Color color, float size) =>
        Motes(color.WithAlpha(0.6f), 0) with
        {
            Rate = 60,
            Life = 0.6f,
            Speed = 0,
            Size = (size * 1.5f, size * 0.4f),
            Fade = (0, 1),
        };
}
