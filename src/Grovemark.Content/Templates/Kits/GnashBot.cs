/*
 * Gives the body's bot object a monster brain and one casting rule per slot. The leap in slot 1
 * has the tightest rule: an enemy between 4 and 10 away, and at least 4 to a wall.
 */
namespace Grovemark.Content.Templates.Kits;

/// <summary>How a bot plays Gnash.</summary>
public static class GnashBot
{
    public static void AddTo(PlayableBody body) => body.BotObject.With(
        new MonsterAIPlayerController { Aggresivity = 0.6f },
        new ProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_1,
            MinEnemyDistance = 4,
            MaxEnemyDistance = 10,
            MinWallDistance = 4,
        },
        new ProjectileAiPlayerAbilityController
        {
            Ability = AbilityType.ABILITY_2,
            MaxEnemyDistance = 15,
            RandomCastChance = 0.03f,
        },
        new ProjectileAiPlayerAbilityController { Ability = AbilityType.ABILITY_3, MaxEnemyDistance = 14 });
}
