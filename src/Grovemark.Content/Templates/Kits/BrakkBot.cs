/*
 * Gives the bot object a hunter controller and one component for each ability, matched to
 * BrakkAbilities by slot.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>How a bot plays Brakk.</summary>
public static class BrakkBot
{
    /// <summary>
    /// The flame waits for an enemy within 7, inside its beam range of 8. The salvo's 45 outlasts
    /// the ability's own cooldown of 20, so the bot uses it more sparingly than it could.
    /// </summary>
    public static void AddTo(PlayableBody body) => body.BotObject.With(
        new HunterAIPlayerController(),
        new ProjectileAiPlayerAbilityController { Ability = AbilityType.ABILITY_1, MaxEnemyDistance = 7 },
        new DefensiveAiPlayerAbilityController { Ability = AbilityType.ABILITY_2, MaxHealthPercentage = 0.6f },
        new ProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_3,
            MaxEnemyDistance = 20,
            CooldownAfterUse = 45,
        });
}
