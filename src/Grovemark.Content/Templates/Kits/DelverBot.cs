/*
 * Arms the body's bot object with a monster brain and one casting rule per ability slot; slot 2
 * gets the defensive rule, bounded by an enemy distance of 10 and a 0.4 share of health.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>How a bot plays Delver.</summary>
public static class DelverBot
{
    public static void AddTo(PlayableBody body) => body.BotObject.With(
        new MonsterAIPlayerController { Aggresivity = 0.65f },
        new ProjectileAiPlayerAbilityController { Ability = AbilityType.ABILITY_1, MaxEnemyDistance = 10, CooldownAfterUse = 15 },
        new DefensiveAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_2,
            MinEnemyDistance = 10,
            MaxHealthPercentage = 0.4f,
        },
        new ProjectileAiPlayerAbilityController { Ability = AbilityType.ABILITY_3, MaxEnemyDistance = 10 });
}
