namespace Grovemark.Game.Characters.Weapons;

/// <summary>A hunter's gun.</summary>
public sealed partial class HunterWeaponController : RangedWeaponController
{
    public bool FullReload => throw new NotImplementedException();

    public int Ammo => throw new NotImplementedException();

    public int CurrentAmmo => throw new NotImplementedException();

    public bool Aiming => throw new NotImplementedException();

    public void HunterAim() => throw new NotImplementedException();

    public void HunterStopAim() => throw new NotImplementedException();
}
