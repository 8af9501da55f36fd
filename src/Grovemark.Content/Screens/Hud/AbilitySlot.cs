/*
 * Assembles the on-screen control of one ability from stacked widgets and hands them to an
 * AbilityControl. Build makes a tap button and a joystick for the same control path, and both
 * share one animator, whose Cooldown, Channeling and Pressed parameters drive the slot's looks.
 * Several parts start hidden, and Build itself shows none of them; the AbilityControl holds the
 * references.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>One ability's disc: bright while it is ready, dark inside a filling ring while it recharges.</summary>
internal static class AbilitySlot
{
    /// <summary>
    /// The face is 24 smaller than the slot, which leaves a rim of 12 all round for the ring.
    /// </summary>
    private const float Size = 124;
    private const float FaceSize = 100;
    private const float IconSize = 76;

    public static AbilityControl Build(string controlPath, KeyHint hint, Vector2 centre)
    {
        // Two images, because one lies on the slot and the other rides on the stick's knob.
        var (icon, knobIcon) = (new Image(null, IconSize), new Image(null, IconSize));
        var ring = HudShapes.Ring(Size, Theme.Text, out var segments);
        var glow = new Image(Icons.Effect.Glow, Size * 1.9f) { Color = Theme.Main, Additive = true, Floating = true };
        // Unscaled time keeps the slot's animations running when the game's time is slowed or
        // stopped.
        var animator = new Animator { UnscaledTime = true }
            .Toggle("Cooldown", 0.15f, t =>
            {
                // Goes only 70% of the way to the quiet colour, so the icon stays readable while
                // it recharges.
                icon.Color = Color.Lerp(Color.White, Theme.Quiet, 0.7f * t);
                // Needs a ring of at least two segments.
                segments[1].Color = Color.Lerp(Theme.Main, Theme.Muted, t);
            })
            .Toggle("Channeling", 0.15f, t => glow.Alpha = t)
            .Pulse("Pressed", 0.2f, t => icon.Scale = new Vector2(1 - (0.2f * t)), Ease.ThereAndBack);
        var button = Area("Button", Face()).Add(new AbilityTouchButton { ControlPath = controlPath, Animator = animator });
        var stick = Stick(controlPath, knobIcon, animator);
        var tutorial = Area("Hint");
        // Added in a second step, since the animation needs the finished widget that it moves.
        tutorial.Add(new Animator { UnscaledTime = true }.Loop(0.9f, HudShapes.Beckon(tutorial, Size)));
        // The children are listed from back to front: glow, glass and ring lie beneath the button,
        // and the icon comes after the button, whose face would otherwise cover it.
        var visual = new Widget
        {
            Anchor = Anchor.Fill,
            Children =
            [
                glow, HudShapes.Disc(Size + 4, HudShapes.Glass), ring, button.SceneObject,
                icon, stick.SceneObject, tutorial, hint,
                Number(Anchor.TopRight, Theme.Text, raised: 8).As(out var charges),
                Number(Anchor.Top, Theme.Main, raised: 42).As(out var counter),
            ],
        };
        // A sibling of the visual and listed after it, so it covers the slot and can be shown on
        // its own.
        var padlock = Area("Locked", HudShapes.Disc(Size + 4, HudShapes.Glass), new Image(Icons.Lock, 60) { Alpha = 0.8f });
        var root = new Widget
        {
            Name = "Ability",
            Anchor = Anchor.BottomRight,
            Pivot = Anchor.Center.Middle,
            Offset = centre + new Vector2(0, 6),
            Size = new Vector2(Size),
            Children = [visual, padlock],
            Components = [animator],
        };
        // Collects the widgets made above; the animator is the same one that the root carries and
        // the touch buttons use.
        return root.Add(new AbilityControl
        {
            Icon = icon,
            IconJoystick = knobIcon,
            FillSlider = ring,
            Visual = visual,
            Joystick = stick,
            Button = button,
            MonsterLockedObject = padlock,
            Animator = animator,
            ButtonTutorial = tutorial,
            Counter = counter,
            Charges = charges,
            CooldownImages = segments,
            CooldownImage2Part = Icons.Hud.Segments2,
            CooldownImage3Part = Icons.Hud.Segments3,
        });
    }

    /// <summary>
    /// Starts inactive, so button, stick, hint and padlock stay hidden until something switches
    /// them on.
    /// </summary>
    private static Widget Area(string name, params Widget[] children) =>
        new() { Name = name, Size = new Vector2(Size), ActiveSelf = false, Children = children };

    private static Panel Face() => HudShapes.Disc(FaceSize, Theme.Quiet).SideColored(KorvalenColor.FLIP_DARK);

    private static Heading Number(Anchor corner, Color color, float raised) =>
        new(size: 32) { Anchor = corner, Color = color, Floating = true, Offset = new Vector2(0, raised), ActiveSelf = false };

    /// <summary>
    /// The touch button reports the ability's own path, while the joystick reports the right stick,
    /// so a press and its aim arrive as separate inputs.
    /// </summary>
    private static TouchJoystick Stick(string controlPath, Image icon, Animator slotAnimator)
    {
        var (centre, knob) = (new Widget(), Face());
        knob.AddChild(icon);
        var area = Area("Stick", centre, knob);
        area.Add(new AbilityTouchButton { ControlPath = controlPath, Animator = slotAnimator });
        var stick = area.Add(new TouchJoystick
        {
            ControlPath = OnScreenControl.RightStick,
            KnobRect = knob,
            BackgroundCanvasGroup = centre,
            Animator = ControlsPanel.AnimateStick(area, knob),
        });
        // Added last, as it needs the finished joystick.
        area.Add(new JoystickScaler { Joystick = stick, Travel = 32 });
        return stick;
    }
}
