/*
 * Drives a simulated pointer and keyboard against buttons, on-screen sticks, a scrolling list, a
 * slider and a text field, and checks what reaches them. Callbacks append to one list of strings,
 * and a test compares that list with the exact sequence it expects, so a missing, extra or
 * misplaced event fails it. Input goes through Hands or directly through InputDevices, and Frames
 * lets time pass where movement has to settle.
 */
namespace Grovemark.Engine.Tests.Ui;

public sealed class PointerTests
{
    private readonly List<string> _heard = [];

    [IsolatedFact]
    public void A_click_needs_a_usable_uncovered_button_under_both_press_and_release()
    {
        var button = NewButton("click");
        var group = new Widget { Children = [button] };
        var overlay = new Widget { Anchor = Anchor.Fill, BlocksPointer = true };
        Hands.Show(group, overlay);

        // Three attempts must stay silent: one under the overlay, one in a disabled group, and one
        // released away from the button. The disabled button still counts as UI under the pointer.
        Hands.Click(button);
        overlay.SetActive(false);
        group.Interactable = false;
        Hands.Click(button);
        Assert.True(UiInput.IsPointerOverUi);
        group.Interactable = true;
        Hands.Press(button.ScreenRect.Center);
        Hands.MoveTo(Vector2.One);
        Hands.Release();
        Assert.False(UiInput.IsPointerOverUi);
        Assert.Empty(_heard);

        // Clicks have to work while game time stands still.
        Time.Scale = 0;
        Hands.Click(button);
        Assert.Equal(["click"], _heard);
    }

    [IsolatedFact]
    public void Esc_presses_only_a_back_button_that_the_pointer_could_reach()
    {
        var dialog = new Widget { Anchor = Anchor.Fill, BlocksPointer = true, Children = [NewButton("close", isBack: true)] };
        var waiting = new Widget { Anchor = Anchor.Fill, BlocksPointer = true };
        Hands.Show(NewButton("back", isBack: true), dialog, waiting);

        // The topmost layer covers both back buttons, so the first Esc does nothing. The second
        // reaches only the dialog's button, and the third reaches the one behind it once the
        // dialog is hidden.
        Hands.Tap(Key.Escape);
        waiting.SetActive(false);
        Hands.Tap(Key.Escape);
        dialog.SetActive(false);
        Hands.Tap(Key.Escape);

        Assert.Equal(["close", "back"], _heard);
    }

    [IsolatedFact]
    public void A_stick_keeps_the_pointer_beyond_its_edge_and_lets_go_of_the_pad_when_hidden()
    {
        var stick = new Widget { Size = new(100), Components = [new Stick { ControlPath = OnScreenControl.RightStick }] };
        // Two controls on one widget share the same drag, so one press moves the stick and holds
        // the button.
        stick.Add(new Stick { ControlPath = OnScreenControl.ButtonSouth });
        var idle = new Widget { Components = [new Stick { ControlPath = OnScreenControl.RightStick }] };
        Hands.Show(stick, idle);
        var pad = InputDevices.VirtualPad;

        Hands.Press(stick.ScreenPosition);
        Hands.MoveTo(stick.ScreenPosition + new Vector2(500, 0));
        // Hiding a control that was never touched must not reset the right stick that the other
        // widget is holding.
        idle.SetActive(false);
        Assert.Equal((Vector2.UnitX, true), (pad.RightStick, pad.IsDown(PadButton.South)));

        stick.SetActive(false);
        // The pointer is still pressed here, but a hidden stick must not send anything more to the
        // pad.
        Hands.MoveTo(Vector2.Zero);
        Assert.Equal((Vector2.Zero, false), (pad.RightStick, pad.IsDown(PadButton.South)));
    }

    [IsolatedFact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_clips_the_pointer()
    {
        var buttons = Enumerable.Range(0, 10).Select(index => NewButton($"{index}")).ToArray();
        var view = new ScrollView(new Column { Children = buttons }) { Anchor = Anchor.Center, Size = new(300) };
        Hands.Show(view);
        // Buttons are 100 high and the view 300, so button 4, at 400 to 500, starts outside the
        // clipped area.
        Assert.False(buttons[4].IsReachable);

        var start = buttons[2].ScreenRect.Center;
        Hands.Press(start);
        // The content follows the pointer, so button 2 stays under both press and release. Only
        // the drag keeps it from being clicked.
        Hands.MoveTo(start + new Vector2(0, 150));
        Frames.StepSeconds(1);
        Hands.Release();
        Frames.StepSeconds(1);
        Assert.Equal(150, view.Position, 1.0);

        InputDevices.Mouse.Wheel = -20;
        Frames.StepSeconds(1);
        // Ten buttons make 1000 units of content, so scrolling ends at 1000 - 300 = 700 however
        // far the wheel turns.
        Assert.Equal(700, view.Position, 0.01);

        view.ScrollTo(buttons[4]);
        // The target is centred: its middle at 450 less half the view, 150, gives 300.
        Assert.Equal(300, view.Position, 0.01);
        Hands.Click(buttons[4]);
        Assert.Equal(["4"], _heard);
    }

    [IsolatedFact]
    public void A_dragged_slider_stays_in_its_range_and_reports_each_change()
    {
        var slider = new Slider
        {
            Size = new(200, 40),
            MinValue = 2,
            MaxValue = 6,
            WholeNumbers = true,
            Components = [new SliderGrip()],
        };
        slider.Changed += value => _heard.Add($"{value}");
        Hands.Show(slider);

        // ScreenPosition is the middle, so 55 to its right is 155 / 200 of the track: 2 + 4 *
        // 0.775 = 5.1, rounded to 5. One unit further still rounds to 5 and reports nothing, and
        // 900 is held at 6.
        Hands.Press(slider.ScreenPosition + new Vector2(55, 0));
        Hands.MoveTo(slider.ScreenPosition + new Vector2(56, 0));
        Hands.MoveTo(slider.ScreenPosition + new Vector2(900, 0));
        Hands.Release();
        // NaN falls back to the minimum, which is reported as 2.
        slider.Value = float.NaN;

        Assert.Equal(["5", "6", "2"], _heard);
    }

    [IsolatedFact]
    public void A_text_field_takes_typing_and_paste_up_to_its_limit_and_keeps_Esc_to_itself()
    {
        var field = new TextField { Anchor = Anchor.Top, Size = new(300, 60), MaxLength = 6 };
        field.Changed += _heard.Add;
        field.Submitted += text => _heard.Add($"enter {text}");
        Hands.Show(field, NewButton("back", isBack: true));
        var keys = InputDevices.Keyboard;
        keys.ReadClipboard = () => "x\r\nyz123";

        // Typed before the field has focus, so it must leave no trace.
        keys.Type("lost");
        Hands.Click(field);
        keys.Type("abc");
        // The caret moves between b and c, so Backspace removes b. Pasting drops the line break,
        // and with two of six characters used only xyz1 fits, giving axyz1c.
        Hands.Tap(Key.Left);
        Hands.Tap(Key.Backspace);
        keys.Set(Key.Control, true);
        Hands.Tap(Key.V);
        Hands.Tap(Key.Enter);
        Hands.Click(field);
        // Esc ends the typing and must not also press the back button.
        Hands.Tap(Key.Escape);

        Assert.Equal(["abc", "ac", "axyz1c", "enter axyz1c"], _heard);
        Assert.False(UiInput.IsTyping);
    }

    private Button NewButton(string name, bool isBack = false) =>
        new() { Size = new(100), IsBack = isBack, OnClick = () => _heard.Add(name) };

    private sealed class Stick : OnScreenControl, IDragListener
    {
        /// <summary>
        /// Normalizing gives a full deflection at any distance from the centre, so 500 units to the
        /// right still sends (1, 0).
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Send(Vector2.Normalize(pointer.Position - Widget.ScreenPosition));

        public void OnDragEnd(PointerEvent pointer) => Send(Vector2.Zero);
    }
}
