namespace Grovemark.Game.Characters.Weapons;

/// <summary>Tells whom a shot has struck.</summary>
public static class CollisionConfigurationExtensions
{
    /// <summary>The character whose hit box a ray met, if that box is on the damage layer.</summary>
    public static KorvalenCharacterController? VictimOf(this CollisionConfiguration collision, in RaycastHit hit) =>
        hit.Collider is { } collider && collision.DamageLayer.Contains(collider.Layer)
            ? KorvalenHitboxRoot.CharacterOf(collider)
            : null;
}
