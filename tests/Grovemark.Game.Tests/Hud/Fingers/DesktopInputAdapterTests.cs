/*
 * Drives keyboard, mouse and pad through a Desk and checks what reaches the player's actions and
 * the character. Input is read in each frame but used in ticks, so several tests pause the game to
 * put a press between two ticks and then resume. Others hide the controls, take the focus away or
 * lock a slot, and check that held input is dropped.
 */
using static Grovemark.Game.Characters.Abilities.AbilityType;

namespace Grovemark.Game.Tests.Hud.Fingers;

public sealed class DesktopInputAdapterTests
{
    /// <summary>
    /// The two sides see the map from opposite ends, so the same key walks a hunter toward negative
    /// Z and a monster toward positive Z.
    /// </summary>
    [IsolatedTheory]
    [InlineData(Vesper, -1)]
    [InlineData(Gnash, 1)]
    public void W_walks_away_from_the_viewer_while_the_controls_show_and_the_window_has_the_focus(int character, int towardZ)
    {
        using var desk = new Desk(character);
        InputDevices.Keyboard.Set(Key.W, true);
        desk.Game.StepSeconds(0.5f);
        Assert.True((desk.Own.GetPosition() - desk.Clearing.Centre).Z * towardZ > 1);

        Desk.Controls.Show(false);
        desk.Game.Step();
        Assert.Equal(Vector2.Zero, Desk.Actions.Move.ReadValue());

        Desk.Controls.Show(true);
        Screen.Resize(1280, 720);
        desk.Game.Step(2);
        // W has been held all along, so the move comes back without a new press, and the resized
        // window does not bend it from straight up.
        Assert.Equal(0, Vector2.Distance(Vector2.UnitY, Desk.Actions.Move.ReadValue()), 0.01f);

        Application.SetFocused(false);
        desk.Game.Step();
        Assert.Equal(Vector2.Zero, Desk.Actions.Move.ReadValue());
    }

    [IsolatedFact]
    public void The_mouse_fires_at_the_cursor_and_a_tap_on_E_reloads_even_between_ticks()
    {
        using var desk = new Desk(Vesper);
        var dummy = desk.Clearing.StandingDummy(desk.Clearing.At(100, 5));
        desk.Hands.AimAt(dummy.GetPosition());
        desk.Game.StepSeconds(0.3f);
        // The cursor alone gives no aim; it takes the fire button to make one.
        Assert.Equal(Vector2.Zero, Desk.Actions.Aim.ReadValue());

        desk.Hands.HoldFire(true);
        desk.Game.StepUntil(() => dummy.GetHealthController()?.GetHealthPercentage() < 1, limitSeconds: 2);
        desk.Hands.LetGo();
        desk.Game.StepSeconds(0.5f);

        // The tap begins and ends during the pause, so the reload can start only if the press is
        // kept for the first tick after it.
        desk.Pause(true);
        desk.Game.Tap(Key.E);
        desk.Game.Step(10);
        desk.Pause(false);
        desk.Game.StepUntil(desk.Gun.IsReloading, limitSeconds: 0.2f);
    }

    [IsolatedFact]
    public void The_right_stick_only_turns_the_hunter_until_the_trigger_is_pulled()
    {
        using var desk = new Desk(Vesper, onPad: true);
        desk.AimAt(-90);
        desk.Game.StepSeconds(1.5f);
        Assert.Equal(-90, desk.Own.Transform.Forward.Yaw, 2f);
        // The clip is still full after 1.5 s of aiming, so the stick has turned the hunter without
        // a shot.
        Assert.Equal(desk.Gun.GetMaxAmmo(), desk.Gun.GetAmmo());

        desk.Hands.HoldFire(true);
        desk.Game.StepUntil(() => desk.Gun.GetAmmo() < desk.Gun.GetMaxAmmo(), limitSeconds: 1.5f);
    }

    [IsolatedFact]
    public void A_locked_slot_is_dead_to_key_and_pad_and_needs_a_new_press_once_it_opens()
    {
        using var desk = new Desk(Gnash);
        var frenzy = (ChanneledPlayerAbilityController)desk.Own.GetAbility(ABILITY_3);
        // The pad button and the key are both held on the locked slot, so neither may get through.
        InputDevices.Pad.Set(PadButton.West, true);
        desk.Hands.HoldFire(true);
        desk.Hold(ABILITY_3, 0.5f);
        Assert.Equal((0, false), (frenzy.CastedCount, Desk.Actions.Ability3.IsPressed));
        Assert.False(Desk.Actions.Fire.IsPressed);

        ((MonsterPlayerCharacterController)desk.Own).SetEvolved();
        desk.Game.StepSeconds(3);
        // The slot is open now and the buttons are still down from before. A press that began
        // while it was locked must not count.
        Assert.False(frenzy.IsChanneling());

        desk.Hands.LetGo();
        desk.Game.Tap(Key.V);
        desk.Game.StepUntil(frenzy.IsChanneling, limitSeconds: 0.2f);
    }

    [IsolatedFact]
    public void A_key_ends_a_tutorial_hint_once_while_time_stands_still_and_casts_when_it_runs_again()
    {
        using var desk = new Desk(Gnash);
        var calls = 0;
        Desk.Controls.SetAbility2Tutorial(() => calls++);
        desk.Pause(true);
        // One tap has two effects at different times: the hint's callback runs during the pause,
        // and the cast waits for the ticks. Thirty more frames must not call the hint again.
        desk.Game.Tap(Key.F);
        desk.Game.Step(30);
        Assert.Equal((1, 0), (calls, desk.Own.GetAbility(ABILITY_2).CastedCount));

        desk.Pause(false);
        desk.Game.Step(5);
        Assert.Equal((1, 1), (calls, desk.Own.GetAbility(ABILITY_2).CastedCount));
        Assert.False(Desk.Actions.Ability2.IsPressed);
    }

    [IsolatedFact]
    public void The_movement_stick_trails_the_pointer_and_goes_home_when_it_is_hidden()
    {
        using var desk = new Desk(Vesper);
        var stick = Desk.Controls.MovementJoystick;
        var home = InputDevices.Mouse.Position = stick.NeutralPosition;
        desk.Hands.HoldFire(true);
        desk.Game.Step();
        // The pointer moves three ranges from home while the stick reaches one, so the background
        // follows by the other two.
        InputDevices.Mouse.Position += new Vector2(3 * stick.MaxRange, 0);
        desk.Game.Step();
        Assert.Equal(1, Desk.Actions.Move.ReadValue().X);
        Assert.Equal(home.X + (2 * stick.MaxRange), stick.BackgroundCanvasGroup.ScreenPosition.X, 0.1f);

        // The button is still held here, so it is the hiding, not a release, that sends the stick
        // home.
        Desk.Controls.Show(false);
        Desk.Controls.Show(true);
        Assert.Equal(0, Vector2.Distance(home, stick.BackgroundCanvasGroup.ScreenPosition), 0.1f);
    }
}
