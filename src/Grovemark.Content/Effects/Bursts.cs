/*
 * Builds one-off blasts whose particles, ground marks and light are all worked out from a single
 * radius. Explosion and Acid also pick a sound, while Energy takes any colour and stays silent.
 */
using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Effects;

/// <summary>Effects that happen once. Each shows the radius that it is given, and is over within <see cref="Seconds"/>.</summary>
public static class Bursts
{
    /// <summary>
    /// The explosion's stain is given exactly this long, so shortening it also shortens the stain.
    /// Any new layer must finish within it.
    /// </summary>
    public const float Seconds = 3;

    /// <summary>
    /// Counts and speeds grow with the radius: at 2 there are 8 pieces of debris at speed 9 and 20
    /// sparks at 17. The casts round down, so a radius below 0.25 gives no debris. For the sound,
    /// exactly 2.4 counts as medium and exactly 4 as large.
    /// </summary>
    public static VisualEffect Explosion(float radius) => new VisualEffect(
            "Explosion",
            Cloud(EffectColors.Smoke, 7, radius * 0.7f) with { Delay = 0.08f, Life = 1.6f },
            Debris(EffectColors.Smoke, (int)(4 * radius), 5 + (2 * radius)),
            Star(EffectColors.Spark, radius * 3),
            Fireball(12, radius * 0.8f) with { Speed = radius * 5.5f },
            FireCore(7, radius * 0.8f),
            Flash(EffectColors.Fire, radius * 1.5f),
            Sparks(EffectColors.Fire, (int)(10 * radius), 9 + (4 * radius)) with { Life = 0.8f, Cone = (0, 100) })
        .WithGround(Stain(Color.Hex(0x08060C, 0.55f), radius * 0.75f, Seconds), Shockwave(EffectColors.Fire, radius))
        .WithLight(EffectColors.Fire, (radius * 2.5f) + 2, 0.5f, 1.7f)
        .WithSound(radius switch
        {
            < 2.4f => WeaponSounds.ExplosionSmall,
            < 4 => WeaponSounds.ExplosionMedium,
            _ => WeaponSounds.ExplosionLarge,
        });

    /// <summary>
    /// A radius of 2 throws 24 droplets at speed 9. The cloud uses a darkened acid colour so that
    /// the bright drops stand out.
    /// </summary>
    public static VisualEffect Acid(float radius) => new VisualEffect(
            "Acid burst",
            Cloud(EffectColors.Acid * 0.6f, 7, radius * 0.75f),
            Droplets(EffectColors.Acid, (int)(12 * radius), 4 + (2.5f * radius)) with { Life = 0.7f, Size = (0.36f, 0.12f) },
            Flash(EffectColors.Acid, radius * 1.6f),
            Motes(EffectColors.Acid, radius * 0.7f) with { Duration = 1.2f, Speed = 1 })
        .WithGround(Stain(EffectColors.Acid.WithAlpha(0.22f), radius * 0.85f, 2), Shockwave(EffectColors.Acid, radius))
        .WithLight(EffectColors.Acid, radius + 3, 0.7f, 1.3f)
        .WithSound(WeaponSounds.AcidSplash);

    /// <summary>A pulse of light in any colour: a shield, a teleport, a machine that starts.</summary>
    public static VisualEffect Energy(Color color, float radius) => new VisualEffect(
            "Energy burst",
            Flash(color, radius * 1.8f),
            Star(color, radius * 2),
            Sparks(color, (int)(8 + (8 * radius)), radius * 6) with { Gravity = 0, Drag = 6, Cone = (50, 95) })
        .WithGround(Shockwave(color, radius), Shockwave(color.WithAlpha(0.6f), radius * 0.65f) with { Delay = 0.08f })
        .WithLight(color, radius + 3, 0.35f);
}
