/*
 * Assembles the movement stick, the fire stick, the reload button and three ability slots, and
 * hands them all to one ControlsUIController on the returned root. Every control is bound to an
 * OnScreenControl path and carries a hint for keys and pad. Those at the right share one grid,
 * counted leftward from the corner, while the movement stick mirrors the grid's last slot at the
 * left. The sticks and the reload button get their animators here, and their controllers receive
 * them to drive.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>The on-screen controls: moving at the bottom left; gun, reload and the three abilities at the bottom right.</summary>
internal static class ControlsPanel
{
    /// <summary>
    /// Height of the controls' centres above the bottom edge; the reload button alone sits 14
    /// lower.
    /// </summary>
    private const float Baseline = 104;
    private const float SlotPitch = 140;
    /// <summary>
    /// The centre of the rightmost slot, measured from the right edge and therefore negative. The
    /// movement stick uses its negation, so changing it moves both sides of the screen.
    /// </summary>
    private const float LastSlot = -96;

    public static ControlsUIController Build()
    {
        // The count runs from the right, so the first ability is the leftmost of the three, at x
        // -376, followed by -236 and -96.
        var first = Ability(OnScreenControl.ButtonSouth, "R", "LB", fromRight: 2);
        var second = Ability(OnScreenControl.ButtonNorth, "F", "RB", fromRight: 1);
        var third = Ability(OnScreenControl.ButtonWest, "V", "LT", fromRight: 0);
        var (move, fire, reload) = (MoveStick(), FireStick(), Reload());
        // Fire and reload share a parent so that a single ObjectTeamFlipController can act on
        // both. The widget fills its parent, which keeps the corner anchors of its children valid.
        var gun = new Widget { Name = "Gun", Anchor = Anchor.Fill, Children = [fire.SceneObject, reload.SceneObject] };
        var root = new Widget
        {
            Name = "Controls",
            Anchor = Anchor.Fill,
            Children =
            [
                move.SceneObject,
                gun.With(new ObjectTeamFlipController { IsMonsterTeam = false }),
                first.SceneObject,
                second.SceneObject,
                third.SceneObject,
            ],
        };
        return root.Add(new ControlsUIController
        {
            Ability1Control = first,
            Ability2Control = second,
            Ability3Control = third,
            MovementJoystick = move,
            FireJoystick = fire,
            ReloadButton = reload,
        });
    }

    /// <summary>Makes a stick answer "Pressed" and "Tutorial".</summary>
    public static Animator AnimateStick(Widget area, Widget knob) => area.Add(new Animator { UnscaledTime = true }
        .Toggle("Pressed", 0.08f, t => knob.Scale = new Vector2(1 - (0.12f * t)))
        .LoopWhile("Tutorial", 0.9f, HudShapes.Beckon(area, area.Width)));

    private static AbilityControl Ability(string controlPath, string key, string padButton, int fromRight)
    {
        // The slot and its callout get the same key and pad button, so the small hint and the
        // tutorial's bubble cannot name different ones.
        var slot = AbilitySlot.Build(controlPath, new KeyHint(key, padButton), SlotPlace(fromRight));
        PressCallout.AddTo(slot, key, padButton);
        return slot;
    }

    /// <summary>
    /// Fractions are allowed and place a control between whole slots: 3.15 gives -96 - 441 = -537,
    /// and 4.05 gives -96 - 567 = -663.
    /// </summary>
    private static Vector2 SlotPlace(float fromRight) => new(LastSlot - (fromRight * SlotPitch), Baseline);

    /// <summary>
    /// The pivot is the middle, so the offset names the control's centre whatever its size. Without
    /// it, controls of different sizes would not line up on the baseline.
    /// </summary>
    private static Widget Control(string name, Anchor corner, Vector2 centre, float size, params Widget[] children) => new()
    {
        Name = name,
        Anchor = corner,
        Pivot = Anchor.Center.Middle,
        Offset = centre,
        Size = new Vector2(size),
        Children = children,
    };

    private static Panel StickBase(float size)
    {
        // Disc sets a dark outline of its own, so the pale one has to be assigned afterwards.
        var disc = HudShapes.Disc(size, HudShapes.Glass);
        disc.OutlineColor = Color.White.WithAlpha(0.22f);
        return disc;
    }

    private static TouchRepositionableJoystick MoveStick()
    {
        var (ring, knob) = (StickBase(112), HudShapes.Disc(48, Theme.Quiet).SideColored());
        // The ring comes before the knob so that the knob is drawn over it. The knob is also what
        // AnimateStick shrinks while "Pressed" is on.
        var area = Control("Move", Anchor.BottomLeft, new(-LastSlot, Baseline), 112, ring, knob, new KeyHint("W A S D", "LS"));
        var stick = area.Add(new TouchRepositionableJoystick
        {
            ControlPath = OnScreenControl.LeftStick,
            KnobRect = knob,
            BackgroundCanvasGroup = ring,
            Animator = AnimateStick(area, knob),
        });
        area.Add(new JoystickScaler { Joystick = stick, Travel = 28 });
        return stick;
    }

    private static TouchDynamicJoystick FireStick()
    {
        var (ring, knob) = (StickBase(112), HudShapes.Disc(76, Theme.Danger));
        knob.AddChild(new Image(Icons.Hud.Crosshair, 56));
        var hint = new KeyHint(new Image(Icons.MouseLeft, 52), "RT");
        var area = Control("Fire", Anchor.BottomRight, SlotPlace(4.05f), 112, ring, knob, hint);
        // The same area answers as the right stick and as that stick's press, so one touch can
        // both aim and press.
        area.Add(new OnScreenButton { ControlPath = OnScreenControl.RightStickPress });
        var stick = area.Add(new TouchDynamicJoystick
        {
            ControlPath = OnScreenControl.RightStick,
            KnobRect = knob,
            BackgroundCanvasGroup = ring,
            Animator = AnimateStick(area, knob),
        });
        area.Add(new JoystickScaler { Joystick = stick, Travel = 20 });
        return stick;
    }

    private static ReloadButtonController Reload()
    {
        var (face, icon, ring) = (StickBase(84), new Image(Icons.Hud.Reload, 50), HudShapes.Ring(84, Theme.Main, out _));
        var area = Control(
            "Reload", Anchor.BottomRight, SlotPlace(3.15f) - new Vector2(0, 14), 84, face, ring, icon, new KeyHint("E", "B"));
        // "Cooldown" is a lasting state that dims the icon to an alpha of 0.4, while "Pressed" is
        // a single pulse that shrinks it to 0.8 and returns. They change different properties, so
        // they can overlap without overwriting each other.
        var animator = area.Add(new Animator { UnscaledTime = true }
            .Toggle("Cooldown", 0.15f, t => icon.Alpha = 1 - (0.6f * t))
            .Pulse("Pressed", 0.2f, t => icon.Scale = new Vector2(1 - (0.2f * t)), Ease.ThereAndBack));
        return area.Add(new ReloadButtonController
        {
            ControlPath = OnScreenControl.ButtonEast,
            Animator = animator,
            Slider = ring,
        });
    }
}
