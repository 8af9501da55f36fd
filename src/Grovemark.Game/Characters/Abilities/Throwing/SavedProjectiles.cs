/*
 * Hands a dead character's projectile list to the same player's next ability of the same type,
 * through one static list.
 */
namespace Grovemark.Game.Characters.Abilities.Throwing;

/// <summary>Keeps a player's traps and eggs counted from one character to the next.</summary>
internal static class SavedProjectiles
{
    private static readonly List<SavedProjectile> Saved = [];

    public static void Save(PlayerWrapperController player, AbilityType type, List<ProjectileController> projectiles)
    {
        // Dropping the old entry first keeps one at most for each player and type, so Find can
        // take the first match.
        Saved.RemoveAll(entry => !entry.Player.Exists() || entry.IsFor(player, type));
        Saved.Add(new SavedProjectile(type, player, projectiles));
    }

    public static List<ProjectileController>? Find(PlayerWrapperController player, AbilityType type)
    {
        Saved.RemoveAll(entry => !entry.Player.Exists());
        // The entry stays, and the caller shares its list.
        return Saved.Find(entry => entry.IsFor(player, type))?.Projectiles;
    }

    private sealed record SavedProjectile(
        AbilityType AbilityType, PlayerWrapperController Player, List<ProjectileController> Projectiles)
    {
        public bool IsFor(PlayerWrapperController player, AbilityType type) => Player == player && AbilityType == type;
    }
}
