namespace Grovemark.Game.Characters.Weapons;

/// <summary>A weapon that aims and fires by itself.</summary>
public partial class RangedWeaponController : CharacterWeaponController
{
    public bool HasAimTarget => throw new NotImplementedException();
}
