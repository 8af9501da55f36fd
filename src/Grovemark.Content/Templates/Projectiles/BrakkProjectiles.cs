/*
 * Builds the scene objects for Brakk's two abilities, a patch of fire that hits repeatedly and a
 * missile that tracks its target. Both factories return a new root that carries the damage
 * controller, with the visuals as its children, and HunterProjectiles registers them by name. The
 * radius constants feed both the visuals and the explosion, so what players see and what hurts
 * change together.
 */
namespace Grovemark.Content.Templates.Projectiles;

/// <summary>Brakk's fire and missiles.</summary>
internal static class BrakkProjectiles
{
    private const float FlameRadius = 2;
    private const float MissileRadius = 2.2f;
    /// <summary>
    /// Used twice: as the tracking time and, with Bursts.Seconds added, as the missile's whole
    /// life, so that the blast still has time to play after a full 4 seconds of tracking.
    /// </summary>
    private const float MissileTrackingSeconds = 4;

    /// <summary>One lick of the flame, where the jet ends. The ability leaves several a second.</summary>
    public static SceneObject FlameBurst()
    {
        var fire = new VisualEffect(
                "Fire",
                ParticleStyles.Cloud(EffectColors.Smoke, 2, FlameRadius * 0.7f) with { Delay = 0.2f, Life = 1, Gravity = -4 },
                ParticleStyles.Fireball(4, FlameRadius * 0.8f),
                ParticleStyles.FireCore(2, FlameRadius * 0.8f),
                ParticleStyles.Flames(FlameRadius) with { Rate = 24, Duration = 0.5f },
                ParticleStyles.Sparks(EffectColors.Fire, 5, 8) with { Cone = (0, 60), Gravity = 0 })
            .WithGround(ParticleStyles.Stain(Color.Hex(0x08060C, 0.2f), FlameRadius * 0.8f, 1.4f))
            .WithLight(EffectColors.Fire, 6, 0.8f, 1);
        return new SceneObject("Flame burst") { Children = [fire.At(Vector3.Up * 0.5f)] }.With(new RepeatingExplosionController
        {
            Count = 2,
            Interval = 0.3f,
            ExplosionRadius = FlameRadius,
            DamageModifier = 0.16f,
            TimeToLive = 1.4f,
            OnHitEffect = [new OnHitDamageOverTime { Type = DamageOverTimeType.FIRE, Duration = 2, DpsModifier = 0.25f }],
            CollisionConfiguration = CollisionConfiguration.AgainstMonsters,
        });
    }

    /// <summary>It runs on the navigation mesh, so only its model flies: up from the rack, and down to chest height.</summary>
    public static SceneObject Missile()
    {
        var flying = Ordnance.Create(Ordnance.Missile);
        flying.AddChild(Auras.Exhaust(EffectColors.Fire, 0.65f).At(Vector3.Forward * -0.5f));
        // The local height starts at 2.4, is 2.4 - 0.5 + 1.2 = 3.1 halfway, and ends at 1.4 after
        // 0.9 seconds.
        flying.With(
            new Animator().Once(
                0.9f, t => flying.Transform.LocalPosition = Vector3.Up * (2.4f - t + (1.2f * float.SinPi(t))), Ease.Linear),
            new SoundEmitter(HunterAbilitySounds.MissileLaunch) { PlayOnEnable = true });
        // A child of the root and not of the flying model, so the animated height does not carry
        // the blast along.
        var blast = Bursts.Explosion(MissileRadius).At(Vector3.Up);
        var root = new SceneObject("Missile") { Children = [flying, blast] };
        root.Add(new NavMeshAgent { Speed = 10, Acceleration = 35, AngularSpeed = 540 });
        return root.With(new TrackedMissileProjectileController
        {
            Agent = root.Add(new AgentMovementController()),
            TrackedExplosionRange = 1.1f,
            TrackingTime = MissileTrackingSeconds,
            MovementRecalculationInterval = 0.2f,
            TimeToLive = MissileTrackingSeconds + Bursts.Seconds,
            ExplosionRadius = MissileRadius,
            DamageModifier = 0.45f,
            ExplosionSize = FeedbackManager.ExplosionSize.SMALL,
            OverrideAltitude = true,
            CollisionConfiguration = CollisionConfiguration.AgainstMonsters,
            Animator = root.Add(Detonation.Of(flying, blast)),
        });
    }
}
