/*
 * Adds three abilities to the body, one per slot. The flare and the rocket go through one shared
 * launcher builder, and rapid fire boosts the hunter weapon that the body already carries. The
 * weapon must therefore be added to the body before these abilities.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Vesper's flare, rocket and rapid fire.</summary>
public static class VesperAbilities
{
    public static void AddTo(PlayableBody body)
    {
        AddLauncher(body, AbilityType.ABILITY_1, HunterProjectiles.Flare, range: 12, cooldown: 9, HunterAbilitySounds.Flare);
        AddLauncher(body, AbilityType.ABILITY_2, HunterProjectiles.Rocket, range: 14, cooldown: 10, HunterAbilitySounds.Rocket);
        AddRapidFire(body);
    }

    /// <summary>
    /// Both launchers share everything but slot, projectile, range, cooldown and sound, so a change
    /// to the aiming here alters flare and rocket alike.
    /// </summary>
    private static void AddLauncher(
        PlayableBody body, AbilityType slot, NetworkTemplate shot, float range, float cooldown, string sound)
    {
        var launcher = body.AddAbility(new AimedPlayerAbilityController
        {
            Type = slot,
            CooldownTime = cooldown,
            ProjectilePrefab = shot,
            CastProjectileDistance = 0.6f,
            AimSettings = new PlayerAimSettings(PlayerAimType.BOX, Width: 1),
            Range = range,
            RaycastCount = 3,
            Collision = CollisionConfiguration.Walls,
            TurnToTarget = true,
            AimAnimation = true,
            AnimationTrigger = true,
            AbilityAudio = body.AddSound(sound),
            PlayAudioForAll = true,
        });
        // The muzzle's position is read once, while the kit is built, and the effect stays at that
        // offset.
        body.PlayOnCast(launcher, HunterAbilityEffects.Launch(EffectColors.Fire).At(body.Rig.Muzzle.LocalPosition));
    }

    /// <summary>
    /// Single throws if the body holds no hunter weapon or more than one, so a missing or doubled
    /// weapon fails while the kit is built. Inactive objects are searched too, so the weapon need
    /// not be active yet.
    /// </summary>
    private static void AddRapidFire(PlayableBody body)
    {
        var rapidFire = body.AddAbility(new RapidFireAbilityController
        {
            Type = AbilityType.ABILITY_3,
            CooldownTime = 14,
            Duration = 3,
            WeaponController = body.Root.GetComponentsInChildren<HunterWeaponController>(includeInactive: true).Single(),
            FireSpeedModifier = 1.9f,
            RangeModifier = 1.15f,
            SpreadModifier = 0.7f,
            FireDelay = 0.25f,
            CanAttackDuringChannel = true,
            ShowUIDuration = true,
            AbilityAudio = body.AddSound(HunterAbilitySounds.RapidFire),
            AbilityStoppedAudio = body.AddSound(HunterAbilitySounds.PowerDown),
            PlayAudioForAll = true,
        });
        body.PlayDuring(rapidFire, HunterAbilityEffects.RapidFire());
    }
}
