/*
 * Plays aimed abilities through the real input path and checks where, and whether, the projectile
 * flies. Most tests follow one pattern on a Desk: aim, hold the ability's button, perhaps
 * interrupt, release, and then let AssertCastToward wait for the projectile. Holding aims and
 * releasing casts, so a cancel has to come before the release. Yaws are in degrees, with 90 toward
 * Vector3.Right.
 */
using static Grovemark.Game.Characters.Abilities.AbilityType;

namespace Grovemark.Game.Tests.Hud.Fingers;

public sealed class AimedCastTests
{
    [IsolatedTheory]
    [InlineData(false, 0, 170)]
    [InlineData(false, 1, -60)]
    [InlineData(true, 0, 120)]
    [InlineData(true, 1, -100)]
    public void A_tap_between_two_frames_and_a_long_hold_both_cast_where_the_player_aims(bool onPad, float seconds, float yaw)
    {
        using var desk = new Desk(Vesper, onPad);
        desk.AimAt(yaw);
        desk.Hold(ABILITY_1, seconds);
        // With zero seconds no time is stepped between press and release, so aiming has not begun;
        // the cast must still come from the release.
        Assert.Equal(seconds > 0, desk.Aimed.IsAiming);
        Assert.Equal(0, desk.Aimed.CastedCount);

        desk.Hands.HoldAbility(ABILITY_1, false);
        desk.AssertCastToward(yaw);
        desk.Hands.LetGo();
        desk.Game.Step(5);
        // The aim must return to zero after the cast, or it would go on steering the character.
        Assert.Equal(Vector2.Zero, Desk.Actions.Aim.ReadValue());
    }

    [IsolatedTheory]
    [InlineData("right button", 0.02f)]
    [InlineData("right button", 0.6f)]
    [InlineData("focus", 0.02f)]
    [InlineData("focus", 0.6f)]
    [InlineData("settings", 0.3f)]
    public void A_cancel_spends_nothing_and_the_next_press_casts(string cause, float heldSeconds)
    {
        using var desk = new Desk(Vesper);
        desk.AimAt(90);
        desk.Hold(ABILITY_1, heldSeconds);
        // The interruption comes while the button is still held, so the release that follows is
        // the one that must not cast.
        Interrupt(true);
        desk.Game.Step();
        desk.Hands.HoldAbility(ABILITY_1, false);
        desk.Game.StepSeconds(1);
        Assert.Equal((0, false, false), (desk.Aimed.CastedCount, desk.Aimed.IsAiming, Desk.Actions.Ability1.IsPressed));

        Interrupt(false);
        desk.AimAt(-90);
        // This is a fresh press, made after the cause is gone and with the aim moved to the other
        // side, so a leftover of the cancelled aim would show as a wrong heading.
        desk.Game.Tap(Key.R);
        desk.AssertCastToward(-90);

        void Interrupt(bool on)
        {
            InputDevices.Mouse.Set(MouseButton.Right, on && cause == "right button");
            Application.SetFocused(!(on && cause == "focus"));
            if (cause == "settings")
            {
                // Escape both opens and closes the settings, so the same tap serves for on and
                // off. The wait is needed because the cover does not change in the same instant.
                desk.Game.Tap(Key.Escape);
                desk.Game.StepUntil(() => GameplayUiController.GetInstance().IsCovered == on, limitSeconds: 1);
            }
        }
    }

    [IsolatedFact]
    public void An_aimed_ability_takes_the_aim_from_the_gun_and_from_other_abilities_and_gives_it_back()
    {
        using var desk = new Desk(Vesper);
        desk.AimAt(45);
        desk.Hands.HoldFire(true);
        desk.Game.StepSeconds(1.2f);
        desk.Hold(ABILITY_1, 0.3f);
        // The ammo is read once the ability has taken over the aim. From here it must stand still
        // although the fire button is held, and the tap on F must not cast the second ability.
        var ammo = desk.Gun.GetAmmo();
        desk.Game.Tap(Key.F);
        desk.Game.StepSeconds(0.5f);
        Assert.Equal((ammo, false), (desk.Gun.GetAmmo(), Desk.Actions.Fire.IsPressed));

        desk.Hands.HoldAbility(ABILITY_1, false);
        desk.AssertCastToward(45);
        // The fire button was never let go, so the gun has to start again by itself after the
        // cast.
        desk.Game.StepUntil(() => desk.Gun.GetAmmo() < ammo, limitSeconds: 2);
        Assert.Equal(0, desk.Own.GetAbility(ABILITY_2).CastedCount);
    }

    [IsolatedFact]
    public void A_monster_casts_where_the_player_aims_though_it_sees_the_map_from_the_other_side()
    {
        using var desk = new Desk(Matron);
        var clutch = (AimedPlayerAbilityController)desk.Own.GetAbility(ABILITY_2);
        desk.AimAt(70);
        desk.Hold(ABILITY_2, 0.5f);
        Assert.True(clutch.IsAiming);

        desk.Hands.HoldAbility(ABILITY_2, false);
        desk.AssertCastToward(70, ABILITY_2);
    }

    [IsolatedFact]
    public void A_forced_direction_wins_over_the_cursor()
    {
        using var desk = new Desk(Vesper);
        // The forced direction is yaw 90 and the cursor is put at -90, the opposite side, so the
        // heading of the cast shows which of the two won.
        desk.Aimed.ForceAimDirection(Vector3.Right);
        desk.AimAt(-90);
        desk.Hold(ABILITY_1, 0.5f);
        desk.Hands.HoldAbility(ABILITY_1, false);
        desk.AssertCastToward(90);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_forced_direction_is_cancelled_as_any_aim_and_the_next_press_casts_it(bool onPad)
    {
        using var desk = new Desk(Vesper, onPad);
        desk.Aimed.ForceAimDirection(Vector3.Right);
        desk.AimAt(-90);
        desk.Hold(ABILITY_1, 0.3f);
        Cancel(true);
        desk.Game.Step(2);
        desk.Hands.HoldAbility(ABILITY_1, false);
        desk.Game.StepSeconds(1);
        // The charge is still there as well as the count being zero, so the cancel has cost
        // nothing.
        Assert.Equal((0, 1), (desk.Aimed.CastedCount, desk.Aimed.GetCurrentCharges()));
        Assert.Equal((false, false), (desk.Aimed.IsAiming, Desk.Actions.Ability1.IsPressed));

        Cancel(false);
        desk.Hold(ABILITY_1, 0.3f);
        desk.Hands.HoldAbility(ABILITY_1, false);
        // The forced direction outlives the cancel: the player still aims at -90 and the cast goes
        // to 90.
        desk.AssertCastToward(90);

        // On the pad the stick is let go before the button, and with keys and mouse the right button is pressed.
        void Cancel(bool on)
        {
            InputDevices.Mouse.Set(MouseButton.Right, on && !onPad);
            if (on && onPad)
            {
                // A null aim lets the stick go, which is how the pad cancels; aiming again in the
                // other branch pushes it back for the next press.
                desk.Hands.AimAt(null);
            }
            else
            {
                desk.AimAt(-90);
            }
        }
    }

    [IsolatedFact]
    public void A_click_beside_the_middle_of_a_slot_works_as_a_finger_and_leaves_no_aim_behind()
    {
        using var desk = new Desk(Vesper);
        // The cursor is 40 px to the right of the slot's middle, so the press acts on the slot's
        // joystick as a drag to the right and does not reach the gun.
        InputDevices.Mouse.Position = Desk.Controls.Ability1Control.Joystick.NeutralPosition + new Vector2(40, 0);
        desk.Hands.HoldFire(true);
        desk.Game.StepSeconds(0.6f);
        Assert.False(Desk.Actions.Fire.IsPressed);

        // The hunters see the map from the north, so the right of the screen is west.
        desk.Hands.HoldFire(false);
        desk.AssertCastToward(-90);
        Assert.Equal(Vector2.Zero, Desk.Actions.Aim.ReadValue());
    }

    [IsolatedFact]
    public void A_click_beside_the_middle_of_a_slot_that_no_tick_sees_leaves_no_aim_to_turn_the_hunter()
    {
        using var desk = new Desk(Vesper);
        var heading = desk.Own.Transform.Forward;
        InputDevices.Mouse.Position = Desk.Controls.Ability1Control.Joystick.NeutralPosition + new Vector2(40, 0);
        // While paused, frames still read the input but no tick uses it. The whole press and
        // release falls into that gap.
        desk.Pause(true);
        desk.Hands.HoldFire(true);
        desk.Game.Step(3);
        // Proves that the click did reach the joystick; without this the checks below would pass
        // for a click that missed.
        Assert.NotEqual(Vector2.Zero, Desk.Actions.Aim.ReadValue());

        desk.Hands.HoldFire(false);
        desk.Game.Step(3);
        desk.Pause(false);
        desk.Game.StepSeconds(1);
        Assert.Equal((0, Vector2.Zero), (desk.Aimed.CastedCount, Desk.Actions.Aim.ReadValue()));
        // The dot product of two unit headings is 1 when they agree; 0.01 allows a turn of about 8
        // degrees.
        Assert.Equal(1, Vector3.Dot(heading, desk.Own.Transform.Forward), 0.01f);
    }
}
