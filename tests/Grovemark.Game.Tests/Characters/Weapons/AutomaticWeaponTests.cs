/*
 * Checks weapons that pick their own target and fire without input: a monster's claws, a sentry's
 * gun and a turret. Each test places targets so that only the right choice gives the expected
 * result, then steps the game and reads shots, aim and lost health. FiringRange supplies the
 * targets, the wall and the health reading.
 */
using Grovemark.Game.Tests.Characters.Bodies;

namespace Grovemark.Game.Tests.Characters.Weapons;

public sealed class AutomaticWeaponTests
{
    [IsolatedFact]
    public void Claws_strike_the_nearest_in_front_and_nobody_through_a_wall()
    {
        using var clearing = new Clearing(Gnash);
        var (claws, wall) = (clearing.Own.Weapon<MonsterWeaponController>(), clearing.Wall(1));
        var (near, far) = (clearing.Target(0, 2, "dummy.worker"), clearing.Target(0, 3, "dummy.worker"));
        // Nearer than either target in front, so picking by distance alone would strike this one.
        var behind = clearing.Target(180, 1.6f, "dummy.worker");
        clearing.Game.StepSeconds(1);
        // With the wall between them the claws don't even swing.
        Assert.Equal(0, claws.ShotsFired);

        wall.SetActive(false);
        clearing.Game.StepSeconds(0.1f);
        Assert.True(near.Lost() > 0);
        Assert.Equal((0, 0), (far.Lost(), behind.Lost()));
    }

    [IsolatedFact]
    public void A_gun_aims_past_the_hidden_hits_whoever_is_pressed_against_it_and_lowers_itself_late()
    {
        using var clearing = new Clearing(Vesper);
        NetworkTemplates.Register("test.sentry", Sentry);
        var gun = clearing.Spawn<ObjectCharacterController>("test.sentry", clearing.Centre).Weapon<RangedWeaponController>();
        // With both lights out, Reveal alone decides which target the gun can see.
        clearing.Own.GetFrontLight()?.SetLightEnabled(false);
        clearing.Own.GetTopLight()?.SetLightEnabled(false);
        // Both stand in the same direction and the hidden one is nearer, so aiming at 6 m proves
        // that it was passed over.
        var (hidden, lit) = (clearing.Target(0, 3), clearing.Target(0, 6));
        clearing.Game.StepUntil(() => hidden.IsLightHidden() && lit.IsLightHidden() && !gun.IsAimed());

        lit.Reveal(60);
        clearing.Game.StepUntil(() => gun.HasAimTarget, limitSeconds: 1);
        // The target is chosen before the gun is raised, so there is an aim position while IsAimed
        // is still false.
        Assert.Equal((lit.GetPosition().XZ, false), (gun.GetAimPosition().XZ, gun.IsAimed()));

        hidden.KillCharacter();
        lit.KillCharacter();
        clearing.Game.StepUntil(gun.IsStoppingAim, limitSeconds: 1);
        // Stops 0.1 s short of the delay. The gun must still be up here and down within the next
        // 0.2 s.
        clearing.Game.StepSeconds(gun.StopAimingDelay - 0.1f);
        Assert.True(gun.IsAimed());
        clearing.Game.StepUntil(() => !gun.IsAimed(), limitSeconds: 0.2f);

        var pressed = clearing.Target(0, 0.1f);
        // 600 ticks are 10 s, so the reveal can't run out within the one second allowed for the
        // hit.
        pressed.Reveal(600);
        clearing.Game.StepUntil(() => pressed.Lost() > 0, limitSeconds: 1);

        static SceneObject Sentry()
        {
            var rig = ModelCatalog.HunterDrone.Create();
            var record = CharacterTable.GetInstance().GetCharacterByKey("hunter-drone");
            SidearmTemplates.DroneGun(rig);
            return new SceneObject { Children = [rig] }.With(new ObjectCharacterController { Character = record });
        }
    }

    [IsolatedFact]
    public void A_turret_turns_to_a_lit_monster_ignores_its_own_side_and_wears_out()
    {
        using var clearing = new Clearing(Rook);
        var turret = clearing.Own.Launch(HunterProjectiles.Turret, clearing.At(0, 1));
        var body = turret.RequireComponent<ObjectCharacterController>();
        var (gun, friend) = (body.Weapon<TurretShootingController>(), clearing.Target(0, 3, "dummy.worker"));
        clearing.Game.StepSeconds(1);
        // With no foe about, the turret sweeps from zero, so after one second its rotation equals
        // its speed per second.
        Assert.Equal(gun.AutoRotationSpeed, gun.TurretRotation, tolerance: 1.5f);
        Assert.Equal(0, gun.ShotsFired);

        var monster = clearing.Target(-120, 3);
        clearing.Game.StepUntil(() => monster.Lost() > 0, limitSeconds: 2);
        Assert.Equal(0, friend.Lost());

        clearing.Game.StepUntil(body.IsDead);
        // Ticks divided by 60 give seconds. Death is due half a second before TimeToLive, so 9.5 s
        // for a turret of 10 s, and the despawn follows later.
        Assert.Equal(turret.TimeToLive - 0.5f, (body.GetDeathTime() - turret.InitTick) / 60f, tolerance: 0.6f);
        clearing.Game.StepUntil(turret.IsDespawned);
    }
}
