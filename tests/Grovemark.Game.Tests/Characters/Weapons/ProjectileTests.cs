/*
 * Checks explosions, rays, trails, pods and thrown projectiles by what they do to targets in a
 * Clearing. Most tests configure a controller in code and spawn it through FiringRange.Launch at
 * the player's feet; the flare and the missile use the game's own templates. Damage is read with
 * Taken, where 1 is one second of the player's damage. Times are compared in ticks, 60 to the
 * second.
 */
using Grovemark.Game.Tests.Characters.Bodies;

namespace Grovemark.Game.Tests.Characters.Weapons;

public sealed class ProjectileTests
{
    private static readonly CollisionConfiguration Monsters = CollisionConfiguration.AgainstMonsters;

    [IsolatedFact]
    public void An_explosion_falls_off_spares_the_covered_and_ends_once_on_its_tick()
    {
        using var clearing = new Clearing(Vesper);
        // One metre wide, so it covers the target to the north and none of the other three.
        clearing.Wall(2, width: 1);
        var targets =
            new[] { clearing.Target(90, 1), clearing.Target(180, 3), clearing.Target(270, 4.3f), clearing.Target(0, 3.3f) };
        var blast = clearing.Launch(_ => new ExplosionController
        {
            ExplosionRadius = 4,
            DamageRolloffStart = 0.5f,
            DamageMaxRolloff = 0.2f,
            TimeToLive = 1,
            CollisionConfiguration = Monsters,
        });
        // Full damage holds to half the radius, 2 m, then drops to 0.2 at 4 m. At 3 m that is 1 -
        // 0.5 * 0.8 = 0.6. The target at 4.3 m is still struck, at the minimum. No step is needed,
        // as the damage falls during the spawn.
        Assert.Equal([1, 0.6f, 0.2f, 0], targets.Select(clearing.Taken));

        var (start, ends) = (blast.InitTick, new List<int>());
        // A list rather than a flag, so that a second ending would show up as a second entry.
        blast.OnDestroyAction += ended => ends.Add(ended.Runner.Tick - start);
        clearing.Game.StepUntil(blast.IsDespawned);
        // One second is 60 ticks, and the blast ends on the tick after.
        Assert.Equal([61], ends);
    }

    [IsolatedFact]
    public void An_explosion_takes_six_at_most_and_skips_a_listed_target_that_is_gone()
    {
        using var clearing = new Clearing(Vesper);
        var crowd = Enumerable.Range(0, 8).Select(i => clearing.Target(45 * i, 1)).ToList();
        var template = NetworkTemplates.Register("test.blast", () => new SceneObject().With(new ExplosionController
        {
            CollisionConfiguration = Monsters,
        }));
        clearing.Own.Runner.Spawn<ExplosionController>(template, clearing.Centre, beforeSpawn: blast =>
        {
            // This has to come first, since it fills ExplosionTargets. One listed target is then
            // removed before the blast strikes.
            blast.InitNetworkState(clearing.Own.Slot);
            blast.Runner.Despawn(blast.ExplosionTargets[0]!.Object);
        });
        // Six of the eight are listed and one of those is gone, which leaves five; no other target
        // takes its place.
        Assert.Equal(5, crowd.Count(target => !target.IsDespawned() && target.Lost() > 0));
    }

    [IsolatedFact]
    public void A_repeating_explosion_strikes_its_count_with_its_own_fall_off_and_effects()
    {
        using var clearing = new Clearing(Vesper);
        var target = clearing.Target(180, 3);
        clearing.Launch(_ => new RepeatingExplosionController
        {
            Count = 2,
            Interval = 0.2f,
            ExplosionRadius = 4,
            DamageRolloffStart = 0.5f,
            DamageMaxRolloff = 0.2f,
            CollisionConfiguration = Monsters,
            OnHitEffect = [new OnHitReveal { Duration = 2 }],
        });
        clearing.Game.StepSeconds(1);
        // Two strikes add up to 1.5, so 0.75 each on average, where a plain explosion with the
        // same settings gives 0.6 at 3 m.
        Assert.Equal(1.5f, clearing.Taken(target));
        // The second strike comes about 12 ticks in and reveals for 120. After 60 ticks, about 12
        // + 120 - 60 = 72 remain, so the later strike has renewed the reveal.
        Assert.InRange(target.GetHidingController()!.GetRevealedTick() - target.Runner.Tick, 70, 76);
    }

    [IsolatedTheory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Rays_stop_at_walls_and_strike_a_latecomer_but_nobody_twice(bool bypass, float takenBySecondInLine)
    {
        using var clearing = new Clearing(Vesper);
        clearing.Wall(5);
        // The third target stands beyond the wall at 5 m, so it must stay unhurt even when rays
        // pass through targets.
        var line = new[] { clearing.Target(0, 1.5f), clearing.Target(0, 3.5f), clearing.Target(0, 6.2f) };
        clearing.Launch(root => new MultiRaycastExplosionController
        {
            ExplosionRadius = 7,
            BypassTargets = bypass,
            SecondRaycastTime = 0.3f,
            CollisionConfiguration = Monsters,
            ProjectileTrails = [Ray(root, 0), Ray(root, 90)],
        });
        // Placed after the first cast, so only the second one, 0.3 s later, can strike it.
        var latecomer = clearing.Target(90, 3);
        clearing.Game.StepSeconds(1);
        // The first in line is in the way of both casts but takes 1, not 2.
        Assert.Equal([1, takenBySecondInLine, 0, 1], line.Append(latecomer).Select(clearing.Taken));

        static BulletTrailController Ray(SceneObject root, float yaw) =>
            root.AddChild(new SceneObject { LocalPosition = Vector3.Up * 1.25f, LocalRotation = Quaternion.FromYaw(yaw) })
                .Add(new BulletTrailController());
    }

    [IsolatedFact]
    public void A_trail_left_on_the_spot_drops_a_pod_every_third_interval_and_a_pod_waits_to_be_armed()
    {
        using var clearing = new Clearing(Vesper);
        var (target, drops) = (clearing.Target(0, 1), new List<int>());
        var pod = NetworkTemplates.Register("test.pod", () =>
        {
            // The factory runs for each pod that is spawned, so the list holds the tick of every
            // drop.
            drops.Add(target.Runner.Tick);
            return new SceneObject().As(out var root).With(new ProximityGrenadeThrownProjectileController
            {
                ActivationTime = 1,
                CollisionConfiguration = Monsters,
                RigidBody = root.Add(new RigidBody()),
                Animator = root.Add(new Animator()),
            });
        });
        var start = clearing.Launch(_ => new TrailExplosionController { ExplosionPrefab = pod, EmissionTime = 4, TimeToLive = 8 })
            .InitTick;
        clearing.Game.StepUntil(() => target.Lost() > 0);
        // The target is in reach from the start, so the delay is the pod's one second of arming
        // plus a tick or two.
        Assert.InRange(target.Runner.Tick - drops[0], 61, 62);

        clearing.Game.StepSeconds(5);
        // The drops are 90 ticks apart. A fourth would come at 301, after the 240 ticks of
        // emission.
        Assert.Equal([31, 121, 211], drops.Select(tick => tick - start));
        // Each of the three pods gives one full hit.
        Assert.Equal(3, clearing.Taken(target));
    }

    [IsolatedFact]
    public void An_obstacle_that_is_no_character_still_ends()
    {
        using var clearing = new Clearing(Vesper);
        var obstacle = clearing.Launch(root => new ObstacleProjectileController
        {
            TimeToLive = 0.5f,
            ParticleSystem = root.AddChild(Auras.Exhaust(Color.White, 1)).Emitter,
        });
        // The limit leaves a tenth of a second beyond the obstacle's TimeToLive.
        clearing.Game.StepUntil(obstacle.IsDespawned, limitSeconds: 0.6f);
    }

    [IsolatedFact]
    public void A_flare_lights_where_it_lands_and_a_missile_finds_a_monster_behind_its_launcher()
    {
        using var clearing = new Clearing(Vesper);
        var (hidden, slot) = (clearing.Target(180, 6), clearing.Own.Slot);
        clearing.Game.StepUntil(hidden.IsLightHidden);
        clearing.Own.Runner.Spawn<ProjectileController>(
            HunterProjectiles.Flare, clearing.Centre, Quaternion.FromYaw(180), default, shot => shot.InitNetworkState(slot));
        clearing.Game.StepUntil(hidden.IsCompletelyRevealed, limitSeconds: 2);
        var flare = SceneLoader.Find<ThrownProjectileController>()!;
        // The flare comes down near the monster but not on it, so its light must reach the rest of
        // the way.
        Assert.InRange(Vector3.Distance(flare.GetPosition().Flat, hidden.GetPosition()), 0.5f, 1.5f);

        // Launch gives no rotation, so the missile has to find the monster behind the player by
        // itself.
        clearing.Own.Launch(HunterProjectiles.Missile, clearing.Centre);
        clearing.Game.StepUntil(() => hidden.Lost() > 0, limitSeconds: 2);
        // The monster must be dark again once the last projectile has gone.
        clearing.Game.StepUntil(() => SceneLoader.Find<ProjectileController>() is null && hidden.IsLightHidden());
    }
}
