/*
 * Builds Rook's turret, mine and barrier, and the grenade that the mine's trap sets off. The three
 * devices start in Device, which makes a CharacterBody from a character key, and then get a
 * controller with their lifetime and something that acts on monsters: a gun, a trap or a shock.
 * The mine has no damage settings of its own; its trap names the MineGrenade template, which
 * carries the blast.
 */
namespace Grovemark.Content.Templates.Projectiles;

/// <summary>Rook's devices. Each is a character of the hunter side, which the monsters can destroy.</summary>
internal static class RookProjectiles
{
    private const float TurretRange = 9;
    /// <summary>
    /// Smaller than the blast, so a monster that sets off the mine at 1.8 is well inside it: the
    /// blast reaches 3.5 - 1.8 = 1.7 further.
    /// </summary>
    private const float MineTriggerRadius = 1.8f;
    private const float MineBlastRadius = 3.5f;
    private const float BarrierShockRange = 3.2f;

    /// <summary>Seconds for which a device that has run out is left, so that every peer sees it die.</summary>
    private const float WreckSeconds = 2;

    public static SceneObject Turret()
    {
        var (head, legs) = (ModelCatalog.TurretHead.Create(), ModelCatalog.TurretBase.Create());
        var body = Device("turret", head, 0.6f, ignoredByAi: false);
        body.Root.AddChild(legs);
        // The body is made with the head's rig alone. Copying these two values to the legs' own
        // animator makes the base die and sink along with the head; without it the legs would stay
        // as they were.
        foreach (var shared in (string[])[AnimationParameters.Dead, AnimationParameters.Sink])
        {
            head.Animator.Follow(shared, value => legs.Animator.SetFloat(shared, value));
        }

        body.Root.Add(new HealthReducingProjectileController
        {
            IsCharacter = true,
            TimeToLive = 20,
            TimeToDespawn = WreckSeconds,
            OverrideAltitude = true,
        });
        SidearmTemplates.TurretGun(head, TurretRange);
        Lamps.AddGlow(body.Root, 6, Lamps.Daylight);
        return body.Root;
    }

    public static SceneObject Mine()
    {
        var body = Device("mine", ModelCatalog.Mine.Create(), 0.5f, ignoredByAi: true);
        body.AddHiding();
        body.Root.Add(new ProjectileController
        {
            IsCharacter = true,
            TimeToLive = 60,
            TimeToDespawn = WreckSeconds,
            OverrideAltitude = true,
        });
        body.Rig.Add(new DeathExplodedAnimationController { Animator = body.Rig.Animator });
        body.Root.Add(new CollisionTrapController
        {
            Radius = MineTriggerRadius,
            ExplosionProjectile = HunterProjectiles.MineGrenade,
            Collision = body.Collision,
            Animator = body.Rig.Animator,
        });
        return body.Root;
    }

    public static SceneObject MineGrenade()
    {
        var charge = Ordnance.Create(Ordnance.Grenade).With(
            new Halo { Color = EffectColors.Ember, Radius = 1 },
            new TrailRenderer { Color = EffectColors.Fire, Blending = Blending.Transparent },
            new SoundEmitter(HunterAbilitySounds.MineTriggered) { PlayOnEnable = true });
        var blast = Bursts.Explosion(MineBlastRadius);
        var root = new SceneObject("Mine grenade") { Children = [charge, blast] };
        // Thrown straight up at 6 for 0.35 seconds, the charge climbs about 6 * 0.35 = 2.1 if
        // nothing slows it. AfterExplosionLiveTime then keeps the object for the length of the
        // burst.
        return root.With(
            new GrenadeThrownProjectileController
            {
                Velocity = Vector3.Up * 6,
                TimeToLive = 0.35f,
                OverrideAltitude = true,
                OverridenAltitude = 0.3f,
                ExplosionRadius = MineBlastRadius,
                DamageModifier = 1.1f,
                OnHitEffect = [new OnHitReveal { Duration = 2 }],
                ShouldAlertOnDamage = true,
                ExplosionSize = FeedbackManager.ExplosionSize.MEDIUM,
                AfterExplosionLiveTime = Bursts.Seconds,
                CollisionConfiguration = CollisionConfiguration.AgainstMonsters,
                RigidBody = root.Add(new RigidBody()),
                Animator = root.Add(Detonation.Of(charge, blast)),
            },
            new KorvalenNetworkTransform());
    }

    public static SceneObject Barrier()
    {
        var body = Device("barrier", ModelCatalog.Barrier.Create(), 1, ignoredByAi: true);
        var timer = WorldGauges.EntityTimer(height: 3.4f);
        body.Root.AddChild(timer.SceneObject);
        // The obstacle and the arcs share one part, so that naming this part in
        // ObjectsToDisableWithObstacle covers both.
        var fence = body.AddPart("Fence").With(new NavMeshObstacle { Size = new Vector3(4, 2, 0.5f) });
        fence.AddChild(
            new VisualEffect("Arcs", ParticleStyles.Crackle(EffectColors.Shock, new Vector3(1.7f, 0.5f, 0.1f))).At(Vector3.Up))
            .WithLight(EffectColors.Shock, 5, intensity: 1);

        // The ring spreads, is held at the reach of the shock while the barrier stands, and fades when it falls.
        var reach = ParticleStyles.Shockwave(EffectColors.Shock.WithAlpha(0.45f), BarrierShockRange) with
        {
            Life = 1.2f,
            Fade = (0, 0.3f),
        };
        // The offset of 0.8 lies within the ring's life of 1.2, so the ring is held at a moment
        // when it still exists. The timer is both a child of the root, to be seen, and a reference
        // here, to be driven.
        body.Root.With(
            new ObstacleProjectileController
            {
                IsCharacter = true,
                TimeToLive = 8,
                TimeToDespawn = WreckSeconds,
                OverrideAltitude = true,
                ObjectsToDisableWithObstacle = [fence],
                ParticleSystem = body.Root.AddChild(
                    new VisualEffect("Field", reach with { FollowsEmitter = true }).At(Vector3.Up * 0.07f)).Emitter,
                ParticleOffsetTime = 0.8f,
                Timer = timer,
            },
            new TargetPositionSetter(),
            new KorvalenNetworkTransform());
        AddShock(body);
        return body.Root;
    }

    /// <summary>
    /// Gives the barrier a weapon and the trigger that works it, which needs the weapon to exist
    /// first. The slowdown lasts 1 second against a cooldown of 0.6, so a monster hit by successive
    /// shots stays slowed without a gap. The range is also the radius of the ring drawn in Barrier,
    /// so the two stay equal.
    /// </summary>
    private static void AddShock(CharacterBody body)
    {
        var part = body.AddPart("Shock");
        var weapon = part.Add(new GuidedWeaponController
        {
            Range = BarrierShockRange,
            FireCooldown = 0.6f,
            OnHitEffect = [new SlowdownOnHitEffect { SlowDownPercentage = 0.45f, Duration = 1 }],
            CollisionConfiguration = body.Collision,
            GunExit = body.Rig.Muzzle.Transform,
            WeaponEffectPrefab = Tracers.Lightning(EffectColors.Shock, body.Collision),
            AttackAudio = part.Add(new SoundEmitter(WeaponSounds.BarrierShock)),
        });
        part.Add(new GuidedWeaponTrigger { Weapon = weapon });
    }

    /// <summary>
    /// The key has to be one that CharacterTable knows. The turret passes false for ignoredByAi,
    /// the mine and the barrier true. Hiding is not part of this, so the mine adds it itself.
    /// </summary>
    private static CharacterBody Device(string key, ModelRig rig, float radius, bool ignoredByAi)
    {
        var body = new CharacterBody(CharacterTable.GetInstance().GetCharacterByKey(key), rig, radius);
        body.AddObjectCharacter(ignoredByAi);
        return body;
    }
}
