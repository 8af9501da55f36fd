/*
 * Builds two linked teleporter pads, each with its own network object, controller and animator.
 * CreatePad sets up the resting and ready look on the "ready" flag, then AddCharging adds a second
 * animator layer that plays the jump effect on the "activate" trigger.
 */
using static Grovemark.Content.Effects.ArenaEffects;
using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Templates.Arena;

/// <summary>A pair of pads. They glow green when ready, build a column of light while they charge, and go dark to rest.</summary>
public static class TeleporterTemplate
{
    private const float ChargeTime = 1;

    /// <summary>The share of the charge after which the sound must start, for its thump to meet the jump.</summary>
    private const float SoundCue = 0.62f;

    private static readonly Color Ready = Color.Hex(0x14D878);
    private static readonly Color Resting = Color.Hex(0x24403C);

    public static SceneObject CreatePair(Vector3 first, Vector3 second)
    {
        // Each pad needs the other as its target, so both must exist before either link can be
        // set.
        var (a, b) = (CreatePad(first), CreatePad(second));
        (a.Target, b.Target) = (b, a);
        return new SceneObject("Teleporters") { Children = [a.SceneObject, b.SceneObject] };
    }

    private static TeleporterController CreatePad(Vector3 position)
    {
        var root = new SceneObject("Pad") { LocalPosition = position, Components = [new NetworkObject()] };
        root.MountMesh(StationMeshes.Pad);
        var lamps = root.MountMesh(StationMeshes.PadLamps);
        var glow = root.MountLight(Ready, range: 4.5f);
        // Waking and going dark both run through this toggle: t at 0 gives resting lamps and no
        // light, t at 1 gives green lamps and a light of 0.6.
        var animator = root.Add(new Animator()
            .Toggle("ready", ChargeTime, t =>
            {
                lamps.Tint = Color.Lerp(Resting, Ready, t);
                glow.Shine(0.6f * t);
            })
            .EmitWhile("ready", root.Mount(new ParticleEmitter(Specks(Ready)))));
        AddCharging(root, animator);
        return root.Add(new TeleporterController
        {
            Center = root.Transform,
            CollisionConfiguration = CollisionConfiguration.AgainstAll,
            Animator = animator,
        });
    }

    private static void AddCharging(SceneObject root, Animator animator)
    {
        var column = root.MountBeam(Ready);
        var glow = root.MountLight(Ready, range: 7);
        var sound = root.Mount(new SoundEmitter(ArenaSounds.Teleport));
        var burst = root.Mount(
            new ParticleEmitter(
                Flash(Ready, 7), Shockwave(Ready, 4),
                Sparks(Ready, 24, 16) with { Cone = (0, 14), Gravity = 0, Area = new(0.8f) }),
            0.3f);

        // A layer of its own lets the charge play whatever the "ready" toggle is doing. The states
        // run in a ring: idle, charge, fade, idle. Only idle answers "activate"; charge and fade
        // leave at their end.
        var layer = animator.AddLayer();
        var idle = layer.State("idle").OnEnter(() => Show(0));
        // With a charge of 1 the sound starts at 0.62, and the burst goes off at the end, as the
        // fade begins.
        var charge = layer.State("charge", ChargeTime).Drive(Show).At(SoundCue, sound.Play).OnEnd(burst.Play);
        var fade = layer.State("fade", 0.3f).Tween(1, 0, Show);
        idle.To(charge).OnTrigger("activate");
        charge.To(fade).AtEnd();
        fade.To(idle).AtEnd();

        // Shared by all three states, so column and light stay in step. At strength 0 the column
        // is clear and 0.2 high, at 0.5 it has opacity 0.3 and height 2.7, and at 1 it has 0.6 and
        // 5.2.
        void Show(float strength)
        {
            column.Opacity = 0.6f * strength;
            column.Transform.LocalScale = new Vector3(1.15f, 0.2f + (5 * strength), 1.15f);
            glow.Shine(0.8f * strength);
        }
    }
}
