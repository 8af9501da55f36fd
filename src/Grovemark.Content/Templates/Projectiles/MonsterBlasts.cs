/*
 * Builds the monsters' area attacks, which are set to hit hunters. LeapSlam casts a fan of rays,
 * and RollBlast is a single explosion around its root. PodTrail has no visual or damage settings
 * of its own: it names the Pod template, and the Pod factory builds the grenade that does the
 * harm. The reach and radius constants size both the effects and the explosions.
 */
namespace Grovemark.Content.Templates.Projectiles;

/// <summary>The monsters' area attacks: Gnash's landing, the end of Delver's roll and Matron's pods.</summary>
internal static class MonsterBlasts
{
    public const float TrailSeconds = 1.8f;

    private const float SlamReach = 4;
    private const int SlamRays = 9;
    private const float DegreesBetweenRays = 18;
    private const float GroundLift = 0.1f;
    private const float RollRadius = 3.6f;
    private const float PodRadius = 2;

    private static readonly CollisionConfiguration Hunters = CollisionConfiguration.AgainstHunters;

    /// <summary>
    /// Built once, when the class is initialised, and shared by the renderers of all pods, so a
    /// change to it would show on all of them.
    /// </summary>
    private static readonly Mesh PodMesh = ModelBuilder.Define(model =>
    {
        var (husk, sac) = (Paint.Matte(0x4A2A66), Paint.Glowing(0x6CC014, 0.6f));
        model.Lathe(sac, 7, (0.15f, -0.3f), (0.4f, -0.1f), (0.36f, 0.2f), (0.14f, 0.42f), (0, 0.6f)).Rough(0.02f);
        model.Horn(husk, 0.13f, new(0, -0.28f, 0.15f), new(0, -0.1f, 0.62f), new(0, 0.45f, 0.42f), 4).Radial(5);
    });

    public static SceneObject LeapSlam()
    {
        var root = new SceneObject("Leap slam") { Children = [MonsterAbilityEffects.Slam(SlamReach).At(Vector3.Down * 0.7f)] };
        // Subtracting ProjectileAltitude undoes the height of the root: if that stands at this
        // altitude, the gashes lie 0.1 above the ground.
        root.AddChild(AbilityShapes.Gashes(SlamReach)).Transform.LocalPosition =
            Vector3.Up * (GroundLift - KorvalenConstants.ProjectileAltitude);
        var claw = Tracers.Bullet(MonsterAbilityEffects.Fury, 0.6f, 14, Hunters);
        // Integer division turns -9 / 2 into -4, so the indexes run from -4 to 4 and the rays from
        // -72 to 72 degrees, with one straight ahead. An even count would lean to one side: 8
        // would give -4 to 3. Filling the list runs AddRay, which also puts the ray under the
        // root.
        return root.With(new MultiRaycastExplosionController
        {
            ProjectileTrails = [.. Enumerable.Range(-SlamRays / 2, SlamRays).Select(AddRay)],
            BypassTargets = true,
            SecondRaycastTime = 0.25f,
            ExplosionRadius = SlamReach,
            DamageModifier = 0.8f,
            OnHitEffect = [new SlowdownOnHitEffect { SlowDownPercentage = 0.3f, Duration = 1 }],
            ExplosionSize = FeedbackManager.ExplosionSize.MEDIUM,
            TimeToLive = Bursts.Seconds,
            CollisionConfiguration = Hunters,
        });

        BulletTrailController AddRay(int index)
        {
            // They fan out from behind the landing point, which is at the very edge of the prey's hit box.
            var ray = claw.Build();
            ray.Transform.LocalRotation = Quaternion.FromYaw(index * DegreesBetweenRays);
            ray.Transform.LocalPosition = Vector3.Forward * -0.3f;
            root.AddChild(ray.SceneObject);
            return ray;
        }
    }

    public static SceneObject RollBlast() =>
        new SceneObject("Roll blast") { Children = [MonsterAbilityEffects.Quake(RollRadius).At(Vector3.Up * 0.5f)] }.With(
            new ExplosionController
            {
                ExplosionRadius = RollRadius,
                DamageModifier = 1.5f,
                DamageRolloffStart = 0.5f,
                DamageMaxRolloff = 0.5f,
                TimeToLive = Bursts.Seconds,
                CollisionConfiguration = Hunters,
            });

    /// <summary>
    /// The emission time of 1.8 seconds holds six intervals of 0.3. Pods dropped at the least
    /// distance of 1.2 overlap, as each has a radius of 2.
    /// </summary>
    public static SceneObject PodTrail() => new SceneObject("Pod trail").With(new TrailExplosionController
    {
        ExplosionPrefab = MonsterProjectiles.Pod,
        EmissionTime = TrailSeconds,
        ExplosionInterval = 0.3f,
        ExplosionsMinDistance = 1.2f,
        TimeToLive = TrailSeconds + 0.2f,
    });

    public static SceneObject Pod()
    {
        // The scale of 1.3 is set on the sac alone. On the armed parent it would stretch the ring
        // as well, which has to show the true PodRadius.
        var sac = new SceneObject("Sac") { LocalScale = new(1.3f) }
            .With(new MeshRenderer { Mesh = PodMesh, Material = Material.Character });
        var armed = new SceneObject("Armed") { Children = [sac, Auras.AreaRing(EffectColors.Acid.WithAlpha(0.6f), PodRadius)] };
        var blast = Bursts.Acid(PodRadius);
        var root = new SceneObject("Pod") { Children = [armed, blast] };
        return root.With(
            new ProximityGrenadeThrownProjectileController
            {
                Velocity = Vector3.Up * 2,
                ActivationTime = 0.5f,
                TimeToLive = 6,
                ExplosionRadius = PodRadius,
                DamageModifier = 0.4f,
                OnHitEffect = [new OnHitDamageOverTime { Type = DamageOverTimeType.ACID, Duration = 2, DpsModifier = 0.2f }],
                ExplosionSize = FeedbackManager.ExplosionSize.TINY,
                AfterExplosionLiveTime = Bursts.Seconds,
                CollisionConfiguration = Hunters,
                RigidBody = root.Add(new RigidBody { Radius = 0.3f }),
                Animator = root.Add(Detonation.Of(armed, blast)),
            },
            new KorvalenNetworkTransform());
    }
}
