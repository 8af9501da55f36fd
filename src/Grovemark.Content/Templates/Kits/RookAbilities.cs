/*
 * Adds three abilities to the body, one per slot. The turret and the mine are plain projectiles
 * that share the deploy effect, played through the controller that AddAbility returns; the barrier
 * is aimed and has no cast effect here.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>Rook's turret, bouncing mine and shock barrier.</summary>
public static class RookAbilities
{
    /// <summary>
    /// Used for the charges held, the charges at the start and the mines in play; raise all three
    /// together through this constant, or charges and limit no longer match.
    /// </summary>
    private const int MineCount = 3;

    public static void AddTo(PlayableBody body)
    {
        AddTurret(body);
        AddMine(body);
        AddBarrier(body);
    }

    /// <summary>
    /// The limit of 1 keeps a single turret per player in play, whatever the cooldown of 18 seconds
    /// would allow.
    /// </summary>
    private static void AddTurret(PlayableBody body)
    {
        var turret = body.AddAbility(new ProjectilePlayerAbilityController
        {
            Type = AbilityType.ABILITY_1,
            CooldownTime = 18,
            ProjectilePrefab = HunterProjectiles.Turret,
            ProjectileCountLimit = 1,
            ProjectileDelay = 0.25f,
            CastProjectileDistance = 1.8f,
            StopInterval = 0.35f,
            AnimationTrigger = true,
            AbilityAudio = body.AddSound(HunterAbilitySounds.Turret),
            PlayAudioForAll = true,
        });
        body.PlayOnCast(turret, HunterAbilityEffects.Deploy());
    }

    private static void AddMine(PlayableBody body)
    {
        var mine = body.AddAbility(new ProjectilePlayerAbilityController
        {
            Type = AbilityType.ABILITY_2,
            CooldownTime = 9,
            MaxCharges = MineCount,
            StartingCharges = MineCount,
            ProjectilePrefab = HunterProjectiles.Mine,
            ProjectileCountLimit = MineCount,
            DisplayProjectileCount = true,
            ProjectileProximityLimit = 1.8f,
            CastProjectileDistance = 1.2f,
            AnimationTrigger = true,
            AbilityAudio = body.AddSound(HunterAbilitySounds.Mine),
        });
        body.PlayOnCast(mine, HunterAbilityEffects.Deploy());
    }

    /// <summary>
    /// Aiming collides with walls alone, not with the body's own collision, so characters do not
    /// stop the circle from being placed up to 4 away.
    /// </summary>
    private static void AddBarrier(PlayableBody body) => body.AddAbility(new AimedPlayerAbilityController
    {
        Type = AbilityType.ABILITY_3,
        CooldownTime = 16,
        ProjectilePrefab = HunterProjectiles.Barrier,
        AimSettings = new PlayerAimSettings(PlayerAimType.CIRCLE, Width: 3),
        Range = 4,
        Collision = CollisionConfiguration.Walls,
        AnimationTrigger = true,
        AbilityAudio = body.AddSound(HunterAbilitySounds.Barrier),
        PlayAudioForAll = true,
    });
}
