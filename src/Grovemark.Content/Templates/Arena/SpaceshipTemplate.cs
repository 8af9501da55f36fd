/*
 * Builds the hunters' ship in two halves. Create makes the root with its controller, hit box,
 * sounds and spawn places, and leaves an empty "Visual" child for the model. CreateVisual makes
 * the model of one hunter's ship with its jets, explosion, fade and downwash. In the model, the
 * animator's "thrusting" flag runs the jets and is also what ShipDownwash reads to tell flight
 * from rest.
 */
using static Grovemark.Content.Effects.ArenaEffects;
using static Grovemark.Content.Effects.ParticleStyles;

namespace Grovemark.Content.Templates.Arena;

/// <summary>
/// The hunters' ship. It flies nose first toward -z, the way that a hunter looks, and puts its passengers down ahead.
/// </summary>
public static class SpaceshipTemplate
{
    private const float LightRange = 8;

    /// <summary>
    /// Points run from (0, 0) to (1, 1), steep first and flat last: 0.45 is reached by 0.2, while
    /// the stretch from 0.7 to 1 adds only 0.07.
    /// </summary>
    private static readonly Curve Braking = new((0, 0), (0.2f, 0.45f), (0.45f, 0.78f), (0.7f, 0.93f), (1, 1));

    /// <summary>Blown backward too, since the hull hides from the camera whatever goes straight down.</summary>
    private static readonly ParticleStyle Jet = Exhaust with { Direction = new Vector3(0, -1, -0.7f).Normalized, Speed = 17 };

    /// <summary>Where passengers step out, from the landing point. A map keeps these on its navigation mesh.</summary>
    public static IReadOnlyList<Vector3> SpawnOffsets { get; } = [new(0, 0, -4.2f), new(-2.4f, 0, -3.4f), new(2.4f, 0, -3.4f)];

    public static SceneObject Create()
    {
        // The root itself is not turned. The half turn goes to the visual and to each spawn place,
        // so that both face -z, while positions stay in the root's own axes.
        var (root, facingOut) = (new SceneObject("Spaceship"), Quaternion.FromYaw(180));
        // The sphere is centred at the height at which projectiles fly, not on the ground, so that
        // level shots meet it at its widest.
        var hitbox = root.Mount(new SphereCollider { Radius = 2 }, KorvalenConstants.ProjectileAltitude).SceneObject;
        hitbox.Layer = GameLayers.HunterHitbox;
        hitbox.Add(new KorvalenHitboxRoot());
        return root.With(
            new SpaceshipController
            {
                SpaceshipCharacter = CharacterTable.GetInstance().GetCharacterByKey("spaceship"),
                HealthController = root.Mount(new HealthController()),
                HitboxObject = hitbox,
                IgnoredByAi = true,
                VisualParent = root.AddChild(new SceneObject("Visual") { LocalRotation = facingOut }),
                LightReveal = Lamps.AddGlow(root, LightRange, Lamps.Daylight, intensity: 0.8f),
                LandingCurve = Braking,
                SpawnPlaces = [.. SpawnOffsets.Select(Place)],
                IntroAudio = root.Mount(new SoundEmitter(ArenaSounds.ShipIntro)),
                LandAudio = root.Mount(new SoundEmitter(ArenaSounds.ShipLand)),
                FlyoffAudio = root.Mount(new SoundEmitter(ArenaSounds.ShipFlyOff)),
            },
            new KorvalenNetworkTransform());

        // The offset is used as it stands, without the half turn: its negative z already means
        // ahead of the ship. Turning it too would put passengers behind the tail.
        Transform Place(Vector3 offset) =>
            root.AddChild(new SceneObject("Spawn place") { LocalPosition = offset, LocalRotation = facingOut }).Transform;
    }

    /// <summary>
    /// The fade finds its SpaceshipController among the parents when it starts, so it works only on
    /// a model that hangs under a ship by then. Elsewhere it leaves the hull's opacity alone.
    /// </summary>
    public static SceneObject CreateVisual(HunterCharacter hunter)
    {
        var rig = ModelCatalog.Ship(hunter.CharacterId).Create();
        // OfType drops a null muzzle, so a ship with a single nozzle gets one jet and a ship with
        // two gets a jet on each.
        foreach (var nozzle in new[] { rig.Muzzle, rig.SecondMuzzle }.OfType<SceneObject>())
        {
            rig.Animator.EmitWhile(
                "thrusting", nozzle.Mount(new ParticleEmitter(Jet, Jet with { Blending = Blending.Additive }, Contrail)));
        }

        // A child of the rig, so it would rise with the ship; ShipDownwash puts it back at ground
        // level under the hull in each late update while airborne. Effects that belong on the
        // ground must be mounted here.
        var ground = rig.AddChild(new SceneObject("Ground"));
        // The flying dust has no burst and a steady rate, since ShipDownwash starts it at take-off
        // and switches its emission by height. The touchdown effects are played once per landing.
        return rig.With(
            new SpaceshipVisualController
            {
                CameraTarget = rig.AddChild(new SceneObject("Camera target")).Transform,
                Animator = rig.Animator,
                MeshExplosion = rig.Add(new MeshExplosionController { TrianglesPerPiece = 60 }),
            },
            new ShipDepartureFade(rig.Renderer),
            new ShipDownwash
            {
                Animator = rig.Animator,
                Ground = ground.Transform,
                Glow = ground.MountLight(Flame, range: 11),
                Dust = ground.Mount(new ParticleEmitter(Dust with { Burst = 0, Rate = 45, Speed = 13, Radius = (1.5f, 2.5f) })),
                Touchdown = ground.Mount(new ParticleEmitter(
                    Shockwave(Flame.WithAlpha(0.35f), 9),
                    Dust with { Burst = 36, Speed = 14, Radius = (2, 3) },
                    Sparks(Flame, 36, 18) with { Radius = (1.5f, 2.5f), Cone = (60, 85) })),
            });
    }
}
