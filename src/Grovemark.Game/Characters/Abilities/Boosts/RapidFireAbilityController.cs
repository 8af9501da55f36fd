/*
 * Takes over the hunter's weapon for the length of a channel. StartChanneling forces fire and sets
 * the modifiers, ChannelingUpdate ends the wind-up and watches the ammunition, and StopChanneling
 * puts the weapon back. The last step can also come from ChannelingChanged, on a peer without
 * authority.
 */
namespace Grovemark.Game.Characters.Abilities.Boosts;

/// <summary>A channel in which the hunter's gun fires by itself, faster than usual, until the magazine is empty.</summary>
public sealed class RapidFireAbilityController : ChanneledPlayerAbilityController
{
    /// <summary>
    /// Set only by StartChanneling, so on a peer that did not start the channel the wind-up check
    /// in the update does nothing.
    /// </summary>
    private bool _fireDelayOn;

    public required HunterWeaponController WeaponController { get; init; }

    public float FireSpeedModifier { get; init; } = 1.5f;

    public float RangeModifier { get; init; } = 1;

    public float SpreadModifier { get; init; } = 1;

    /// <summary>Seconds of wind-up before the first shot.</summary>
    public float FireDelay { get; init; }

    protected override void AbilityPressedDown()
    {
        // A press during a reload is dropped, not queued. Otherwise the press goes straight to
        // DoAbility, which starts the channel or, where allowed, cancels it.
        if (!WeaponController.IsReloading())
        {
            DoAbility();
        }
    }

    protected override void StartChanneling()
    {
        base.StartChanneling();
        SetWeapon(forceFire: true, SpreadModifier, FireSpeedModifier, RangeModifier);
        _fireDelayOn = FireDelay > 0;
        if (_fireDelayOn)
        {
            // Force fire is already on at this point, so blocking attacks is what holds back the
            // first shot.
            WeaponController.SetAttackDisabled(true);
        }
    }

    protected override void ChannelingUpdate()
    {
        base.ChannelingUpdate();
        // This comes after the base update, which may itself block attacks, so the release has the
        // last word in the tick.
        if (_fireDelayOn && HavePassed(FireDelay, ChannelingStartedTick))
        {
            WeaponController.SetAttackDisabled(false);
        }

        if (WeaponController.GetAmmo() == 0)
        {
            StopChanneling();
        }
    }

    protected override void StopChanneling()
    {
        base.StopChanneling();
        RestoreWeapon();
    }

    protected override void ChannelingChanged()
    {
        base.ChannelingChanged();

        // A peer that started the channel and then lost the character is never asked to stop it.
        if (!ChannelingLocal && !HasStateAuthority)
        {
            RestoreWeapon();
        }
    }

    /// <summary>
    /// Writes neutral values instead of remembered ones, so running it twice, or without a start on
    /// this peer, gives the same result.
    /// </summary>
    private void RestoreWeapon()
    {
        SetWeapon(forceFire: false, spread: 1, speed: 1, range: 1);
        WeaponController.SetAttackDisabled(false);
        _fireDelayOn = false;
    }

    private void SetWeapon(bool forceFire, float spread, float speed, float range)
    {
        WeaponController.SetForceFire(forceFire);
        WeaponController.SetSpreadModifier(spread);
        WeaponController.SetAttackSpeedModifier(speed);
        WeaponController.SetRangeModifier(range);
    }
}
