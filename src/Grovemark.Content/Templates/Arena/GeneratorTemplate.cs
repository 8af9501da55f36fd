/*
 * Builds a generator whose look and sound hang on one animator parameter, "on". When it comes on,
 * the lamps change colour, the glare fades in, the rotor rises and spins, and the surge and the
 * hum start. The GeneratorController receives that animator together with the distances, the
 * marker and the light that it works with.
 */
using static Grovemark.Content.Effects.ArenaEffects;
using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Templates.Arena;

/// <summary>A generator: a dull amber core that turns blue, spins up and lights its surroundings.</summary>
public static class GeneratorTemplate
{
    private const float BodyRadius = 1.1f;
    /// <summary>
    /// The body, an agent's radius and a small gap: the distance at which an agent's centre is just
    /// clear of the generator.
    /// </summary>
    private const float Clearance = BodyRadius + WalkableArea.DefaultAgentRadius + 0.1f;

    /// <summary>A bot stops as much as a metre short of where it means to stand.</summary>
    private const float Reach = Clearance + 1.1f;

    private static readonly Color Standby = Color.Hex(0x8A4A14);
    private static readonly Color Running = Color.Hex(0x14A0F0);

    public static SceneObject Create()
    {
        // The obstacle's size is a diameter, hence twice the body's radius, or 2.2.
        var root = new SceneObject("Generator").With(
            new ContactShadow { Radius = 1.8f },
            new NavMeshObstacle { IsRound = true, Size = new Vector3(2 * BodyRadius) });
        root.MountMesh(StationMeshes.Generator);
        var lamps = root.MountMesh(StationMeshes.GeneratorLamps);
        var rotor = root.MountMesh(StationMeshes.GeneratorRotor);
        var glare = root.Mount(new Halo { Radius = 1.9f, Color = Running.WithAlpha(0.35f) }, 1.8f);
        var hum = root.Mount(new SoundEmitter(ArenaSounds.GeneratorHumLoop));
        var surge = root.Mount(
            new ParticleEmitter(Shockwave(Running, 7), Sparks(Running, 24, 16), Specks(Running) with { Speed = 2.6f }),
            0.3f);
        var animator = root.Add(new Animator()
            .Toggle("on", 0.7f, t =>
            {
                (lamps.Tint, glare.Opacity) = (Color.Lerp(Standby, Running, t), t);
                // This sets only the rotor's position and the loop below only its rotation, so it
                // can rise and spin at once.
                rotor.Transform.LocalPosition = Vector3.Up * float.Lerp(0.7f, 1.3f, t);
            })
            .LoopWhile("on", 0.7f, t => rotor.SetYaw(360 * t))
            .When("on", surge.Play)
            .When("on", hum.Play));
        // Reach serves as both the collecting range and the marker's radius, so that the ring
        // shows where collecting works.
        return root.With(new GeneratorController
        {
            Animator = animator,
            Clearance = Clearance,
            CollectingRange = Reach,
            ObjectiveIndicator = root.AddMarker(Friendly, radius: Reach, height: 3.1f),
            CollectingTime = 12,
            LightReveal = Lamps.AddGlow(root, range: 7, Color.Hex(0x7CCBFF), intensity: 0.75f),
            ActivateAudio = root.Mount(new SoundEmitter(ArenaSounds.GeneratorActivate)),
        });
    }
}
