/*
 * Builds the layer that holds the map markers and the AlertsUiController that issues them. Most
 * kinds are handed over as factories that make a new pin per call, while the spaceship's attack
 * warning is one pin built in advance and reused. Every pin has the same body and animator, and
 * what differs is the controller added to it, which receives the pin's parts and drives its
 * animation.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>The markers: a coloured pin with an icon, whose tip is on the point that it marks.</summary>
internal static class MarkerLayer
{
    /// <summary>
    /// Passed as AlertDuration by markers that are not timed, unlike the attack warning with its 5
    /// seconds.
    /// </summary>
    private const float Stays = 0;

    /// <summary>Metres. A marker that hid any sooner would tell a player who stands just short of its spot that it is reached.</summary>
    private const float Reach = 1.5f;
    private const float PinSize = 104;

    /// <summary>Keeps the markers at the edges clear of the score above them.</summary>
    private static readonly Insets Border = new(16, 112, 16, 16);

    public static AlertsUiController Build()
    {
        // This instance is shown repeatedly, so it must not be destroyed when its time ends. It
        // starts inactive because nothing has been attacked yet.
        var attacked = Plain(Icons.Hud.Spaceship, Theme.Danger, seconds: 5, destroyOnEnd: false);
        attacked.SceneObject.SetActive(false);
        var layer = new Widget
        {
            Name = "Markers",
            Anchor = Anchor.Fill,
            Margin = Border,
            IgnoresPointer = true,
            Children = [attacked.SceneObject],
        };
        return layer.Add(new AlertsUiController
        {
            MonsterAlert = new(Monster),
            CorpseAlert = new(() => Collectable(Icons.Hud.Meat, Theme.Monster)),
            StarfuelAlert = new(() => Collectable(Icons.Hud.Supply, Theme.Good)),
            ObjectiveAlert = new(() => Plain(Icons.Hud.Objective, Theme.Main, Stays, hideWithin: Reach)),
            WorkAlert = new(() => Plain(Icons.Hud.Worker, Theme.Hunter, Stays)),
            DestroySpaceshipAlert = new(() => Plain(Icons.Hud.Attack, Theme.Danger, Stays, hideWithin: 8)),
            SpaceshipAttackedAlert = attacked,
        });
    }

    /// <summary>
    /// The defaults suit a marker that is made on demand: no hiding distance, and destruction at
    /// its end.
    /// </summary>
    private static AlertUIController Plain(Sprite icon, Color color, float seconds, float hideWithin =
        0, bool destroyOnEnd = true)
    {
        var pin = new Pin(icon, color);
        return pin.Add(new AlertUIController
        {
            RotateRect = pin.Face,
            Animator = pin.Animator,
            Slider = pin.Progress,
            AlertDuration = seconds,
            DistanceToPlayerHide = hideWithin,
            DestroyOnEnd = destroyOnEnd,
        });
    }

    private static CollectAlertUIController Collectable(Sprite icon, Color color)
    {
        var pin = new Pin(icon, color);
        return pin.Add(new CollectAlertUIController
        {
            RotateRect = pin.Face,
            Animator = pin.Animator,
            Slider = pin.Progress,
            AlertDuration = Stays,
            DistanceToPlayerHide = Reach,
        });
    }

    private static EnemyAlertUIController Monster()
    {
        // The icon starts empty and is handed over as EnemyIcon, so the controller can fill in the
        // picture.
        var pin = new Pin(null, Theme.Monster);
        return pin.Add(new EnemyAlertUIController
        {
            RotateRect = pin.Face,
            Animator = pin.Animator,
            EnemyIcon = pin.Icon,
            DistanceToPlayerHide = 5,
        });
    }

    /// <summary>
    /// The pin itself is the marked point, and the visible body floats above it. Controllers rotate
    /// only Face, so the ring and icon can turn apart from the marker image.
    /// </summary>
    private sealed class Pin : Widget
    {
        public Pin(Sprite? icon, Color color)
        {
            Icon = new Image(icon, PinSize * 0.5f);
            Progress = HudShapes.Ring(PinSize * 0.66f, Theme.Text, out _);
            // The face is raised by 8.32, from the middle of the image into the round head above
            // the tip.
            Face = new Widget { Offset = new Vector2(0, PinSize * 0.08f), Children = [Progress, Icon] };
            // The pivot at the bottom keeps the tip on the point, also while the opening animation
            // scales the body up from 0.
            var body = AddChild(new Image(Icons.Hud.Marker, PinSize)
            {
                Color = color,
                Floating = true,
                Pivot = Anchor.Bottom.Middle,
                Children = [Face],
            });
            // "Hide" lowers the alpha of the whole body, face included. "Collecting" fades only
            // the marker image's own colour, so the progress ring and icon remain readable. The
            // two write to different properties and can run together.
            Animator = Add(new Animator { UnscaledTime = true }
                .Once(0.35f, t => body.Scale = new Vector2(t), Ease.OutBack)
                .Loop(1.2f, t => body.Offset = new Vector2(0, 4 + (4 * Easing.Wave(t))))
                .Toggle("Hide", 0.25f, t => body.Alpha = 1 - t)
                .Toggle("Collecting", 0.2f, t => body.Color = color.WithAlpha(1 - t)));
        }

        public Widget Face { get; }

        public Image Icon { get; }

        public Slider Progress { get; }

        public Animator Animator { get; }
    }
}
