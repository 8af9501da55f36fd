/*
 * Checks the hunters' guns as the player works them: charging, firing, reloading, damage over
 * distance and the aim cone. Armed builds a Clearing and hands out its gun, and FiringRange.Hands
 * holds or releases the trigger. The trigger stays as it was left while the game is stepped, so
 * several checks depend on it still being held. Limits come from the gun's own values where they
 * can.
 */
using Grovemark.Game.Tests.Characters.Bodies;

namespace Grovemark.Game.Tests.Characters.Weapons;

public sealed class HunterWeaponTests
{
    [IsolatedFact]
    public void A_rifle_charges_empties_its_magazine_and_reloads_only_when_empty_or_asked()
    {
        using var clearing = Armed(Vesper, out var gun);
        var game = clearing.Game;
        FiringRange.Hands.HoldFire(true);
        game.StepSeconds(0.7f);
        FiringRange.Hands.HoldFire(false);
        // Two ticks of release are enough to lose the charge. The holds add up to 1.45 s without a
        // shot, and the shot comes only 0.75 to 0.9 s into the second one.
        game.Step(2);
        FiringRange.Hands.HoldFire(true);
        game.StepSeconds(0.75f);
        Assert.Equal(0, gun.ShotsFired);
        game.StepUntil(() => gun.ShotsFired == 1, limitSeconds: 0.15f);

        game.StepUntil(gun.IsReloading, limitSeconds: (gun.Ammo * gun.FireCooldown) + 0.2f);
        game.StepSeconds(gun.ReloadTime - 0.1f);
        Assert.Equal((gun.Ammo, 0), (gun.ShotsFired, gun.GetAmmo()));
        // The trigger is still held, so a shot follows the reload at once and the count to wait
        // for is one below full.
        game.StepUntil(() => gun.GetAmmo() == gun.Ammo - 1, limitSeconds: 0.2f);

        FiringRange.Hands.HoldFire(false);
        game.StepSeconds(1);
        // One round is missing, but a magazine that isn't empty doesn't refill by itself.
        Assert.False(gun.IsReloading());
        InputDevices.Keyboard.Set(GameplayInputManager.Instance.GetInputMaster().Player.Reload.Key!.Value, true);
        game.StepUntil(gun.IsReloading, limitSeconds: 0.1f);
        game.StepSeconds(gun.ReloadTime + 0.2f);
        // The reload key is still down here, and a full magazine must not start another reload.
        Assert.Equal((gun.Ammo, false), (gun.GetAmmo(), gun.IsReloading()));
    }

    [IsolatedFact]
    public void A_shotgun_weakens_with_distance_and_loads_shell_by_shell()
    {
        using var clearing = Armed(Rook, out var gun);
        // Taken counts in seconds of the player's damage, so an unweakened shot is worth cooldown
        // times modifier. With 0.8 and 1 that is 0.8, and the 0.75 expected at this distance makes
        // it 0.6.
        var (far, full) = (clearing.Target(0, gun.Range * 0.45f), gun.FireCooldown * gun.DamageModifier);
        FiringRange.Hands.HoldFire(true);
        clearing.Game.StepUntil(() => gun.ShotsFired == 1);
        // The shot counts as fired before it lands, so the damage must not be there yet.
        Assert.Equal(0, far.Lost());
        clearing.Game.StepUntil(() => gun.ShotsLanded == 1, limitSeconds: 0.2f);
        Assert.Equal(full * 0.75f, clearing.Taken(far), tolerance: 0.01f);

        // The wall goes up after the first hit, so the later shots use up shells without landing.
        clearing.Wall(2);
        clearing.Game.StepUntil(() => gun.GetAmmo() == gun.Ammo - 3);
        FiringRange.Hands.HoldFire(false);
        // Waiting for each count in turn, two missing, one, none, fails if the shells all go in at
        // once.
        for (var missing = 2; missing >= 0; missing--)
        {
            clearing.Game.StepUntil(
                () => gun.GetAmmo() == gun.Ammo - missing, limitSeconds: gun.FireCooldown + gun.ReloadTime + 0.1f);
        }

        Assert.Equal(1, gun.ShotsLanded);
    }

    [IsolatedFact]
    public void The_cone_is_cut_by_a_wall_and_gives_way_to_an_ability_being_aimed()
    {
        using var clearing = Armed(Vesper, out var gun);
        var indicator = clearing.Own.GetAimIndicator();
        clearing.Wall(3);
        FiringRange.Hands.HoldFire(true);
        clearing.Game.StepSeconds(0.4f);
        // The wall is 0.2 m thick and centred at 3 m, so its near face is at 2.9 m. The outline's
        // first point is left out.
        Assert.All(indicator.Cone.Outline[1..].ToArray(), end => Assert.Equal(2.9f, end.Z, tolerance: 0.02f));
        Assert.InRange(indicator.Cone.MeshInner.Transform.LocalScale.X, 0.3f, 0.4f);

        indicator.ConfigureAim(new PlayerAimSettings(PlayerAimType.BOX, 2), gun.CollisionConfiguration);
        indicator.AimAtTarget(clearing.At(90, 6));
        clearing.Game.Step(3);
        // The box reaches from the hunter to the aim point at 6 m, so its middle lies at 3 m.
        Assert.True(Vector3.Distance(clearing.At(90, 3), indicator.BoxTransform.Position.Flat) < 0.01f);

        indicator.StopAim();
        clearing.Game.Step(2);
        Assert.Equal((true, PlayerAimType.CONE), (indicator.IsShown, indicator.Shape));

        clearing.Own.KillCharacter();
        clearing.Game.Step(3);
        // Lifting the attack block after death must not let the gun fire again.
        gun.SetAttackDisabled(false);
        Assert.Equal((false, false), (indicator.IsShown, gun.CanAttack()));
    }

    [IsolatedFact]
    public void A_monster_that_stands_right_on_the_hunter_is_hit()
    {
        using var clearing = Armed(Vesper, out var gun);
        var monster = clearing.Target(yaw: 180, metres: 0.3f);
        FiringRange.Hands.HoldFire(true);
        // Waiting for the second shot gives the first one time to land.
        clearing.Game.StepUntil(() => gun.ShotsFired == 2);
        Assert.True(monster.Lost() > 0);
    }

    /// <summary>
    /// The caller owns the clearing and has to dispose it.
    /// </summary>
    private static Clearing Armed(int hunter, out HunterWeaponController gun)
    {
        var clearing = new Clearing(hunter);
        clearing.Movement.UnsetRotateTarget();
        gun = clearing.Own.Weapon<HunterWeaponController>();
        return clearing;
    }
}
