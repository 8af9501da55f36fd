/*
 * Gives the body's bot object a hunter brain and one casting rule per slot. The mine and the
 * barrier add waits of 15 and 35 after use, longer than the abilities' own cooldowns of 9 and 16,
 * so bots spend them sparingly.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>How a bot plays Rook.</summary>
public static class RookBot
{
    public static void AddTo(PlayableBody body) => body.BotObject.With(
        new HunterAIPlayerController(),
        new ProjectileAiPlayerAbilityController { Ability = AbilityType.ABILITY_1, MaxEnemyDistance = 15 },
        new ProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_2,
            MaxEnemyDistance = 8,
            RandomCastChance = 0.03f,
            CooldownAfterUse = 15,
        },
        new AimedProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_3,
            MaxEnemyDistance = 8,
            CooldownAfterUse = 35,
            AimCollision = body.Collision,
        });
}
