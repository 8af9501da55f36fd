/*
 * Checks the rules around a cast: charges and cooldowns, limits on placed objects, aiming, recall,
 * and what ends or prevents an effect. Each test opens a Clearing with the character whose ability
 * it needs, casts with Tap or FiringRange.Hands, and reads the result from the controller, the
 * character or the list of characters. Each cast through Tap also moves time on, so the waits
 * between presses are part of what is tested.
 */
using Grovemark.Game.Tests.Characters.Bodies;
using Grovemark.Game.Tests.Characters.Weapons;
using static Grovemark.Game.Characters.Abilities.AbilityType;

namespace Grovemark.Game.Tests.Characters.Abilities;

public sealed class CastingTests
{
    [IsolatedFact]
    public void Mines_keep_their_distance_refill_one_at_a_time_and_the_oldest_makes_room()
    {
        using var clearing = new Clearing(Rook);
        var mines = clearing.Ability<ProjectilePlayerAbilityController>(ABILITY_2);
        clearing.Tap(ABILITY_2, thenWait: 1);
        // This press comes from the same spot as the first mine and is refused without costing a
        // charge, which leaves one mine and two charges.
        clearing.Tap(ABILITY_2);
        Assert.Equal((1, 2), (mines.GetProjectileCount(), mines.GetCurrentCharges()));
        Assert.Equal("1/3", ShownCount());

        var oldest = mines.GetProjectiles()[0];
        // The first two calls spend the remaining charges and bring the count to three. The third
        // finds no charge, so it lays nothing and the oldest mine stays.
        LayAt(90);
        LayAt(180);
        LayAt(270);
        Assert.Equal((3, 0), (mines.GetProjectileCount(), mines.GetCurrentCharges()));
        Assert.Equal("3/3", ShownCount());
        // Over three seconds have passed since the first mine. A cooldown restarted by a later
        // mine would still have more than CooldownTime - 3 left.
        Assert.InRange(mines.GetCooldownLeft(), 1, mines.CooldownTime - 3);

        clearing.Game.StepSeconds(mines.GetCooldownLeft() + 0.1f);
        Assert.Equal(1, mines.GetCurrentCharges());
        // With one charge back, the mine refused before can now be laid, and the count stays at
        // three because the oldest gives way.
        LayAt(270);
        Assert.Equal(3, mines.GetProjectileCount());
        Assert.DoesNotContain(oldest, mines.GetProjectiles());
        Assert.Equal("3/3", ShownCount());

        static string ShownCount() => GameplayUiController.GetInstance().GetControls().Ability2Control.Counter.Text;

        void LayAt(float yaw)
        {
            // Points 4 metres out and 90 degrees apart lie about 5.7 metres from each other (4
            // times the root of 2), far enough for each mine to be accepted.
            clearing.Movement.TeleportPosition(clearing.At(yaw, 4));
            clearing.Game.StepSeconds(0.6f);
            clearing.Tap(ABILITY_2);
        }
    }

    [IsolatedFact]
    public void A_respawned_character_counts_the_mines_of_the_one_before()
    {
        using var clearing = new Clearing(Rook);
        clearing.Tap(ABILITY_2);
        clearing.Own.KillCharacter();
        // The player gets a new character object after death while clearing.Own still refers to
        // the dead one, so the wait is for a different object.
        clearing.Game.StepUntil(() => Hands.Own is { } next && next != clearing.Own);
        Assert.Equal(1, Assert.IsType<ProjectilePlayerAbilityController>(Hands.Own!.GetAbility(ABILITY_2)).GetProjectileCount());
    }

    [IsolatedFact]
    public void An_aim_is_cancelled_by_letting_the_stick_go_and_cast_where_it_points_otherwise()
    {
        using var clearing = new Clearing(Rook);
        var barrier = clearing.Ability<AimedPlayerAbilityController>(ABILITY_3);
        Aim();
        Assert.True(barrier.IsAiming);
        // Taking the aim away while the button is still down makes the release a cancel: nothing
        // is placed and the charge is kept.
        FiringRange.Hands.AimAt(null);
        Release();
        Assert.Equal((0, 1), (barrier.GetProjectileCount(), barrier.GetCurrentCharges()));

        Aim();
        Release();
        Assert.Equal(
            0, Vector3.Distance(clearing.At(90, 4), Assert.Single(barrier.GetProjectiles()).GetPosition()), tolerance: 0.1f);

        void Aim()
        {
            FiringRange.Hands.AimAt(clearing.At(90, 4));
            FiringRange.Hands.HoldAbility(ABILITY_3, true);
            clearing.Game.StepSeconds(0.4f);
        }

        void Release()
        {
            // The pause lets the latest stick position take effect before the button goes up.
            clearing.Game.StepSeconds(0.4f);
            FiringRange.Hands.HoldAbility(ABILITY_3, false);
            clearing.Game.StepSeconds(0.2f);
        }
    }

    [IsolatedFact]
    public void A_beacon_recalls_on_a_second_press_but_not_at_once_and_refills_from_then()
    {
        using var clearing = new Clearing(Wren);
        var beacon = clearing.Ability<TeleporterAbilityController>(ABILITY_2);
        clearing.Tap(ABILITY_2);
        clearing.Movement.TeleportPosition(clearing.At(90, 5));
        // This press follows the first by little more than 0.1 seconds and is ignored: the beacon
        // stays out, and no cooldown runs while it does.
        clearing.Tap(ABILITY_2, thenWait: 3);
        Assert.True(beacon.IsChanneling());
        Assert.Equal(0, beacon.GetCooldownLeft());

        // More than three seconds on, the press recalls the character from 5 metres away to the
        // beacon at the centre, and the full cooldown starts only now.
        clearing.Tap(ABILITY_2);
        Assert.False(beacon.IsChanneling());
        Assert.Equal(0, Vector3.Distance(clearing.Centre, clearing.Own.GetPosition()), tolerance: 0.01f);
        Assert.Equal(beacon.CooldownTime, beacon.GetCooldownLeft(), tolerance: 0.2f);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cloak_falls_with_a_shot_or_another_cast(bool shoots)
    {
        using var clearing = new Clearing(Wren);
        clearing.Tap(ABILITY_3, thenWait: 1);
        Assert.True(clearing.Own.IsLightHidden());
        clearing.Movement.UnsetRotateTarget();
        // Exactly one of the two buttons is held in each case, so the cloak's fall can be put down
        // to that action.
        FiringRange.Hands.HoldFire(shoots);
        FiringRange.Hands.HoldAbility(ABILITY_2, !shoots);
        clearing.Game.StepUntil(() => !clearing.Own.IsLightHidden(), limitSeconds: 1.5f);
    }

    [IsolatedFact]
    public void The_shield_lessens_hits_only_while_it_is_up()
    {
        using var clearing = new Clearing(Carapax);
        var shield = clearing.Ability<ShieldPlayerAbilityController>(ABILITY_1);
        clearing.Tap(ABILITY_1);
        clearing.Own.Health.Hit(100, null);
        clearing.Game.StepSeconds(shield.Duration);
        clearing.Own.Health.Hit(100, null);
        // The first hit counts 100 times DamageModifier and the second, after Duration has run
        // out, counts in full. With a modifier of 0.4 the sum would be 140.
        Assert.Equal(100 * shield.DamageModifier + 100, clearing.Own.Lost(), tolerance: 0.1f);
    }

    [IsolatedFact]
    public void A_killed_egg_does_not_hatch()
    {
        using var clearing = new Clearing(Gnash);
        clearing.Tap(ABILITY_2, thenWait: 1);
        // Single also fails the test if no egg was laid, so the empty list at the end cannot come
        // from a cast that never happened.
        Clearing.All.OfType<ObjectCharacterController>().Single().KillCharacter();
        clearing.Game.StepSeconds(5);
        Assert.Empty(Clearing.All.OfType<HatchlingCharacterController>());
    }

    [IsolatedFact]
    public void A_dead_kid_is_replaced_after_a_while_and_only_for_health_that_can_be_spared()
    {
        using var clearing = new Clearing(Delver);
        var (ability, health) = (clearing.Ability<MoleKidAbilityController>(ABILITY_1), clearing.Own.Health);
        // The clearing spares mole hatchlings when it removes other characters, so a kid is
        // already there without a cast.
        Clearing.All.OfType<MoleHatchlingController>().Single().KillCharacter();
        clearing.Game.StepSeconds(12);
        Assert.False(ability.CanBeUsed());

        clearing.Game.StepSeconds(1.5f);
        // By now 13.5 seconds have passed and the wait is over, so health just below the cost is
        // what stops the cast. SpawnedCount stays at the one kid already made.
        health.SetHealthPercentage(ability.LaborHealthCost - 0.01f);
        clearing.Own.ForceCastAbility(ABILITY_1, ignoreCooldown: false);
        clearing.Game.StepSeconds(1.5f);
        Assert.Equal(1, ability.SpawnedCount);

        health.SetHealthPercentage(0.5f);
        clearing.Game.Step(2);
        clearing.Tap(ABILITY_1);
        Assert.Single(Clearing.All.OfType<MoleHatchlingController>(), kid => !kid.IsDead());
        // The cost is a share of maximum health, so a cost of 0.2 would take the character from
        // 0.5 to 0.3.
        Assert.Equal(0.5f - ability.LaborHealthCost, health.GetHealthPercentage(), tolerance: 0.001f);
    }
}
