/*
 * Builds Vesper's rocket, and the flare in its two stages. Flare and Rocket put a flying model and
 * an end effect side by side under one root and give both to Detonation. The flare names the
 * BurningFlare template as its sub-projectile, which is a separate object with its own body and
 * lifetime.
 */
namespace Grovemark.Content.Templates.Projectiles;

/// <summary>Vesper's flare and rocket.</summary>
internal static class VesperProjectiles
{
    private const float FlareLightRange = 7;
    private const float RocketRadius = 3;

    private static readonly Color FlareColor = Color.Hex(0xFF3828);

    public static SceneObject Flare()
    {
        var flying = Ordnance.Create(Ordnance.Flare);
        flying.AddChild(Auras.Exhaust(FlareColor, 0.7f));
        var pop = Bursts.Energy(FlareColor, 1.5f);
        var root = new SceneObject("Flare") { Children = [flying, pop] };
        // At a speed of 20 the range of 12 takes 0.6 seconds, which leaves 0.9 of the 1.5 for the
        // pop.
        return root.With(new ParentProjectileController
        {
            SubProjectilePrefab = HunterProjectiles.BurningFlare,
            Range = 12,
            Velocity = 20,
            Width = 0.5f,
            TimeToLive = 1.5f,
            OverrideAltitude = true,
            OverridenAltitude = KorvalenConstants.ProjectileAltitude,
            CollisionConfiguration = CollisionConfiguration.AgainstMonsters,
            Animator = root.Add(Detonation.Of(flying, pop)),
        });
    }

    public static SceneObject BurningFlare()
    {
        // The star's burst is set to 0 and a rate given instead, so it streams steadily and does
        // not flash once.
        var fire = new VisualEffect(
            "Fire",
            ParticleStyles.Wake(Color.Hex(0xC07068), 0.9f) with { Rate = 7, Life = 1.6f, Gravity = -2 },
            ParticleStyles.Sparks(FlareColor, 0, 7) with { Rate = 45, Cone = (0, 45), Life = 0.6f },
            ParticleStyles.Star(FlareColor, 2.4f) with { Burst = 0, Rate = 16, Variation = 0.4f });
        // The halo, the sound loop and the ring hang on the fire and not on the root, so the
        // DeathObjectDisable that the fire gets below covers them too, while the model stays for
        // the last second.
        fire.Add(new Halo { Radius = 0.7f, Color = FlareColor });
        fire.Add(new SoundEmitter(HunterAbilitySounds.FlareBurnLoop) { PlayOnEnable = true });
        fire.AddChild(Auras.AreaRing(FlareColor.WithAlpha(0.45f), FlareLightRange));

        var root = new SceneObject("Burning flare")
        {
            Children = [Ordnance.Create(Ordnance.Flare), fire.With(new DeathObjectDisable())],
        };
        root.With(
            new ThrownProjectileController
            {
                Velocity = Vector3.Up * 2,
                TimeToLive = 8,
                TimeToDespawn = 1,
                RigidBody = root.Add(new RigidBody { Radius = 0.12f, CollidesWith = CollisionConfiguration.Walls.CollideLayer }),
            },
            new KorvalenNetworkTransform());
        // The same range as the ring's radius, so the ring marks how far the light reaches.
        Lamps.AddGlow(root, FlareLightRange, Color.Hex(0xFF9C80), intensity: 1.6f);
        return root;
    }

    public static SceneObject Rocket()
    {
        var flying = Ordnance.Create(Ordnance.Rocket);
        flying.AddChild(Auras.Exhaust(EffectColors.Fire, 0.9f).At(Vector3.Forward * -0.7f));
        var blast = Bursts.Explosion(RocketRadius);
        var root = new SceneObject("Rocket") { Children = [flying, blast] };
        // The range of 14 at a speed of 22 takes about 0.64 seconds, so 0.7 is enough for the
        // flight, and Bursts.Seconds is added for the explosion.
        return root.With(new ExplodingProjectileController
        {
            Range = 14,
            Velocity = 22,
            Width = 0.5f,
            ExplosionRadius = RocketRadius,
            DamageModifier = 1.5f,
            DamageRolloffStart = 0.55f,
            DamageMaxRolloff = 0.5f,
            TimeToLive = 0.7f + Bursts.Seconds,
            OverrideAltitude = true,
            OverridenAltitude = KorvalenConstants.ProjectileAltitude,
            CollisionConfiguration = CollisionConfiguration.AgainstMonsters,
            Animator = root.Add(Detonation.Of(flying, blast)),
        });
    }
}
