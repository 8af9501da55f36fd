namespace Grovemark.Game.Characters.Weapons;

/// <summary>
/// Names the character that the hit collider on its object belongs to, and switches that collider off at death.
/// </summary>
public sealed class KorvalenHitboxRoot : Component, ICanSetCharacter, ICanDie
{
    private KorvalenCharacterController? _character;
    private bool _dead;

    /// <summary>The character behind a collider; none for scenery.</summary>
    public static KorvalenCharacterController? CharacterOf(Collider? collider) =>
        collider?.GetComponent<KorvalenHitboxRoot>()?._character;

    public KorvalenCharacterController? GetCharacter() => _character;

    public void SetCharacter(KorvalenCharacterController character) => _character = character;

    public void Die()
    {
        _dead = true;
        SetDisabled(true);
    }

    public void SetDisabled(bool hidden) => RequireComponent<Collider>().Enabled = !hidden && !_dead;
}
