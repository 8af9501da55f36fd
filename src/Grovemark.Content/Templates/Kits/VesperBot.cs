/*
 * Gives the body's bot object a hunter brain and one casting rule per slot, all up to a distance
 * of 12, which is within the flare's range of 12 and the rocket's of 14. The rocket and rapid fire
 * also wait 25 and 35 after use.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>How a bot plays Vesper.</summary>
public static class VesperBot
{
    public static void AddTo(PlayableBody body) => body.BotObject.With(
        new HunterAIPlayerController(),
        new AimedProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_1,
            MaxEnemyDistance = 12,
            AimCollision = body.Collision,
        },
        new AimedProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_2,
            MaxEnemyDistance = 12,
            CooldownAfterUse = 25,
            AimCollision = body.Collision,
        },
        new ProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_3,
            MaxEnemyDistance = 12,
            CooldownAfterUse = 35,
        });
}
