namespace Grovemark.Game.Characters.Weapons;

/// <summary>The base of every weapon.</summary>
public abstract partial class CharacterWeaponController : KorvalenNetworkBehaviour
{
    public float GetRange() => throw new NotImplementedException();

    public bool IsShooting() => throw new NotImplementedException();

    public virtual bool IsReloading() => throw new NotImplementedException();

    public void SetDamageModifier(float modifier) => throw new NotImplementedException();
}
