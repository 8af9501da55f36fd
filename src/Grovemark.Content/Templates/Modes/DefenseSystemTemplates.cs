/*
 * Builds two scene objects, a searchlight and an orbital strike, each a controller on a root with
 * its visuals mounted below and an animator to move them. The strike's look is a function of time:
 * Show sets all sizes and opacities from the seconds passed, while sounds and particles fire at
 * marks on the same timeline. The constants tie the controller's kill to the blast that is seen.
 */
using static Grovemark.Content.Effects.ArenaEffects;
using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Templates.Modes;

/// <summary>What the station sends down from orbit after a monster.</summary>
public static class DefenseSystemTemplates
{
    private const float SearchlightRadius = 3;
    private const float ShaftHeight = 16;
    private const float KillDelay = 3;
    /// <summary>
    /// The strike runs for 3 + 1.5 = 4.5 seconds; the last 1.5, after the kill, are for the beam to
    /// fade.
    /// </summary>
    private const float StrikeTime = KillDelay + 1.5f;

    /// <summary>When the beam comes down, with the camera's shake.</summary>
    private const float BeamDelay = 1.2f;

    private static readonly Color Beam = Color.Hex(0x48B0FF);

    /// <summary>A searchlight, which reveals its monster to the hunter and the turrets.</summary>
    public static SceneObject Tracker()
    {
        var root = new SceneObject("Tracker").With(new DefenseSystemTrackerController());
        var size = new Vector3(SearchlightRadius, ShaftHeight, SearchlightRadius);
        var shaft = root.MountHologram(SignalMeshes.Shaft, Hostile.WithAlpha(0.1f), size);
        var reticle = root.MountHologram(SignalMeshes.Reticle, Hostile, new Vector3(SearchlightRadius));
        Lamps.AddGlow(root, SearchlightRadius, Color.Hex(0xFFB0A8), intensity: 0.55f);
        // The light fades in over 0.8 seconds, then the reticle makes a full turn every 6; a whole
        // 360 degrees lets the loop restart without a jump.
        return root.With(new Animator()
            .Once(0.8f, t => shaft.Opacity = reticle.Opacity = t)
            .Loop(6, t => reticle.SetYaw(360 * t)));
    }

    /// <summary>A sight that closes on the monster, a beam that swells, and the blast that kills it.</summary>
    public static SceneObject OrbitalStrike()
    {
        var root = new SceneObject("Orbital strike").With(new OrbitalStrikeController { KillDelay = KillDelay });
        var reticle = root.MountHologram(SignalMeshes.Reticle, Hostile, Vector3.One);
        var sheath = root.MountHologram(SignalMeshes.Shaft, Friendly.WithAlpha(0.35f), Vector3.One);
        var core = root.MountBeam(Beam);
        var glare = root.Mount(new Halo { Radius = 4, Color = Beam }, 1);
        var glow = root.MountLight(Beam, range: 14);
        // Both layers emit at a rate and not in a burst, so the burn goes on from its Play until
        // its Stop.
        var burn = root.Mount(
            new ParticleEmitter(Sparks(Beam, 0, 18) with { Rate = 70 }, Dust with { Burst = 0, Rate = 18 }), 0.3f);
        var blast = root.Mount(
            new ParticleEmitter(
                Flash(Beam, 16) with { Life = 0.5f },
                Shockwave(Beam, 13),
                Sparks(Flame, 70, 30),
                Dust with { Burst = 40, Speed = 20 }),
            0.3f);

        // The timeline runs from 0 to 1, so seconds are divided by StrikeTime: the beam starts at
        // 1.2 / 4.5, about 0.27, and the kill falls at 3 / 4.5, about 0.67.
        root.Add(new Animator()).State("strike", StrikeTime)
            .Drive(t => Show(t * StrikeTime))
            .At(BeamDelay / StrikeTime, burn.Play)
            .At(BeamDelay / StrikeTime, root.Mount(new SoundEmitter(WeaponSounds.ExplosionMedium)).Play)
            .At(KillDelay / StrikeTime, burn.Stop)
            .At(KillDelay / StrikeTime, blast.Play)
            .At(KillDelay / StrikeTime, root.Mount(new SoundEmitter(ArenaSounds.ShipExplosion)).Play);
        return root;

        // Depends on the time alone and keeps no state, so any moment can be drawn by itself.
        void Show(float seconds)
        {
            // Stays 1 until the kill, then falls to 0 by the end; as a factor of power it makes
            // the beam shrink as it fades.
            var left = 1 - Easing.Ramp(seconds, KillDelay, StrikeTime, Ease.OutCubic);
            var power = Easing.Ramp(seconds, BeamDelay, KillDelay, Ease.OutCubic) * left;
            // At full power the beam is 0.1 + 2 = 2.1 wide before the ripple, and a thin 0.1 is
            // left at no power.
            var width = (0.1f + (2 * power)) * (1 + (0.06f * Easing.Wave(11 * seconds)));
            // The sight closes from 8 to 2.8 during the 1.2 seconds before the beam.
            reticle.Transform.LocalScale = new Vector3(float.Lerp(8, 2.8f, Easing.Ramp(seconds, 0, BeamDelay)));
            reticle.SetYaw(70 * seconds);
            sheath.Transform.LocalScale = new Vector3(width, ShaftHeight, width);
            core.Transform.LocalScale = new Vector3(width * 0.5f, ShaftHeight, width * 0.5f);
            reticle.Opacity = sheath.Opacity = core.Opacity = left;
            glare.Opacity = power;
            glow.Shine(0.7f * power);
        }
    }
}
