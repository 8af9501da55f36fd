/*
 * Gives the body's bot object a monster brain and one casting rule per slot: a defensive one for
 * the dash, an aimed one for the clutch, and a burst held until an enemy is within 4, inside its
 * radius of 5.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>How a bot plays Matron.</summary>
public static class MatronBot
{
    public static void AddTo(PlayableBody body) => body.BotObject.With(
        new MonsterAIPlayerController { Aggresivity = 0.6f },
        new DefensiveAiPlayerAbilityController { Ability = AbilityType.ABILITY_1, MinEnemyDistance = 8 },
        new AimedProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_2,
            MaxEnemyDistance = 15,
            AimCollision = body.Collision,
        },
        new ProjectileAiPlayerAbilityController { Ability = AbilityType.ABILITY_3, MaxEnemyDistance = 4 });
}
