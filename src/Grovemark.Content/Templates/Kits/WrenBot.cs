/*
 * Gives the body's bot object a hunter brain and one casting rule per slot; the cloak's is
 * defensive, bounded by an enemy distance of 12 and half health, and the beacon has a rule of its
 * own kind.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>How a bot plays Wren.</summary>
public static class WrenBot
{
    public static void AddTo(PlayableBody body) => body.BotObject.With(
        new HunterAIPlayerController(),
        new ProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_1,
            MaxEnemyDistance = 20,
            RandomCastChance = 0.05f,
        },
        new TeleporterAiPlayerAbilityController { Ability = AbilityType.ABILITY_2 },
        new DefensiveAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_3,
            MinEnemyDistance = 12,
            MaxHealthPercentage = 0.5f,
        });
}
