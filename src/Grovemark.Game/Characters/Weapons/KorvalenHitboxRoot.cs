namespace Grovemark.Game.Characters.Weapons;

/// <summary>Names the character that a hit collider belongs to.</summary>
public sealed class KorvalenHitboxRoot : Component
{
    public KorvalenCharacterController Character => throw new NotImplementedException();
}
