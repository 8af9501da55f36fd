/*
 * Builds weapon controllers straight onto a given rig and returns them, for characters that are
 * not playable bodies. The collision decides the side: the guns of workers, drones and turrets are
 * set against monsters, the claws and the spit against hunters. Worker and drone guns go through
 * one shared builder and differ in range, cooldown, colour and sound. The rig must have its muzzle
 * before a weapon is added, since shots leave from it.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>
/// The weapons of allies and broods. Each is added to the rig, at its muzzle, and finds its character by itself.
/// </summary>
public static class SidearmTemplates
{
    /// <summary>
    /// The same configuration goes to the controller and to its tracer in each weapon, so both stop
    /// at the same things.
    /// </summary>
    private static readonly CollisionConfiguration Monsters = CollisionConfiguration.AgainstMonsters;
    private static readonly CollisionConfiguration Hunters = CollisionConfiguration.AgainstHunters;

    public static RangedWeaponController WorkerGun(ModelRig rig, float range = 9) =>
        Gun(rig, range, 0.6f, EffectColors.Spark, WeaponSounds.WorkerShot);

    /// <summary>
    /// The cooldown of 0.3 is half the worker's 0.6, so a drone fires twice as often.
    /// </summary>
    public static RangedWeaponController DroneGun(ModelRig rig, float range = 10) =>
        Gun(rig, range, 0.3f, EffectColors.Shock, ArenaSounds.DroneShot);

    /// <summary>The bite of a hatchling or of Delver's kid.</summary>
    public static MonsterWeaponController Claws(ModelRig rig, float range = 2) => rig.Add(new MonsterWeaponController
    {
        Range = range,
        AttackWidth = 1.4f,
        FireCooldown = 0.6f,
        CollisionConfiguration = Hunters,
        GunExit = rig.Muzzle.Transform,
        WeaponEffectPrefab = Tracers.Blow(EffectColors.Blood, 0.7f, Hunters),
        ParticleEffect = rig.AddChild(MuzzleFlashes.Slash(EffectColors.Blood, range * 0.8f, 2, (-45, 45)).At(Vector3.Up / 2))
            .Emitter,
        AttackAudio = rig.Add(new SoundEmitter(WeaponSounds.HatchlingBite)),
    });

    /// <summary>The acid that the young of Matron's clutch spit.</summary>
    public static RangedWeaponController Spit(ModelRig rig, float range = 7)
    {
        // One speed for the controller and the drawn glob; with two numbers the glob would arrive
        // before or after its hit.
        const float speed = 22;
        return rig.Add(new RangedWeaponController
        {
            Range = range,
            FireCooldown = 0.9f,
            Spread = 3,
            ShotSpeed = speed,
            CollisionConfiguration = Hunters,
            GunExit = rig.Muzzle.Transform,
            WeaponEffectPrefab = Tracers.Glob(EffectColors.Acid, speed, Hunters),
            ParticleEffect = rig.Muzzle.AddChild(MuzzleFlashes.Spit(EffectColors.Acid)).Emitter,
            AttackAudio = rig.Add(new SoundEmitter(WeaponSounds.HatchlingSpit)),
        });
    }

    /// <summary>
    /// The head is both the aiming transform and the owner of the muzzle, so turning it turns the
    /// shots too. Range has no default here, so the caller has to choose it.
    /// </summary>
    public static TurretShootingController TurretGun(ModelRig head, float range) => head.Add(new TurretShootingController
    {
        Range = range,
        FireCooldown = 0.25f,
        Spread = 3,
        AimSpeed = 360,
        AutoRotationSpeed = 40,
        AimTransform = head.Transform,
        CollisionConfiguration = Monsters,
        GunExit = head.Muzzle.Transform,
        WeaponEffectPrefab = Tracers.Bullet(EffectColors.Fire, 0.24f, 90, Monsters),
        ParticleEffect = head.Muzzle.AddChild(MuzzleFlashes.Gun(EffectColors.Fire, 0.7f)).Emitter,
        AttackAudio = head.Add(new SoundEmitter(WeaponSounds.TurretShot)),
    });

    /// <summary>
    /// Holds what worker and drone guns have in common; a change here reaches both. The sound is a
    /// name, from which a new emitter is made for each rig.
    /// </summary>
    private static RangedWeaponController Gun(ModelRig rig, float range, float cooldown, Color color, string sound)
    {
        const float speed = 60;
        return rig.Add(new RangedWeaponController
        {
            Range = range,
            FireCooldown = cooldown,
            AimingDelay = 0.3f,
            ShotSpeed = speed,
            CollisionConfiguration = Monsters,
            GunExit = rig.Muzzle.Transform,
            WeaponEffectPrefab = Tracers.Bullet(color, 0.2f, speed, Monsters),
            ParticleEffect = rig.Muzzle.AddChild(MuzzleFlashes.Gun(color, 0.55f)).Emitter,
            AttackAudio = rig.Add(new SoundEmitter(sound)),
        });
    }
}
