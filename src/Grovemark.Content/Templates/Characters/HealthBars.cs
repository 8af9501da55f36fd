/*
 * Assembles the bar that floats above a character as a world canvas holding a column, with the
 * track at its foot. The track holds two gauges, the current health and a trail, and both are
 * shared by the hit effect controller and the main bar controller. The record's type decides the
 * size, the lift, the name, the evolve bar and whether the bar starts hidden. Visibility has two
 * layers: the canvas follows a hide percentage, while the column inside it plays timed fades.
 */
namespace Grovemark.Content.Templates.Characters;

/// <summary>The bar above a character, with its status icons. A player's is larger and carries a name.</summary>
public static class HealthBars
{
    private const float IconSize = 30;
    private const float Rim = 2.5f;
    private const float FadeSeconds = 0.2f;

    // Seen from above, a body reaches further up the screen than its top does.
    private const float PlayerLift = 32;
    private const float MinorLift = 16;

    private static readonly Vector2 PlayerBarSize = new(116, 18);
    private static readonly Vector2 MinorBarSize = new(68, 12);

    public static HealthbarController Create(Character record, float height)
    {
        var isPlayer = record is PlayerCharacter;
        // Each paint is made anew for this bar, because it becomes a child of this bar's gauge and
        // is also handed to the controllers, which take the paints grouped by relation.
        var (own, friend, foe) = (Paint(Theme.Good), Paint(Theme.Hunter), Paint(Theme.Monster));
        var (ownLoss, foeLoss) = (Paint(Theme.Danger), Paint(Color.Hex(0xFFF3C9)));
        var (health, trail) = (Gauge(own, friend, foe), Gauge(ownLoss, foeLoss));
        // The trail goes in before the health, so that the health lies over it and only the part
        // just lost shows.
        var track = Track(isPlayer ? PlayerBarSize : MinorBarSize, trail, health);
        var stack = new Column { Anchor = Anchor.Bottom, Spacing = 2, Children = [track] };
        var canvas = new WorldCanvas
        {
            Name = "Health bar",
            LocalPosition = Vector3.Up * height,
            Offset = new(0, isPlayer ? PlayerLift : MinorLift),
            Children = [stack],
        };
        if (isPlayer)
        {
            // Index 0 puts the name ahead of the track in the column; merely added, it would
            // follow the track.
            stack.AddChild(new Caption(size: 21) { RichText = false }.With(new NameplateController())).SiblingIndex = 0;
        }

        if (record is MonsterCharacter)
        {
            // This also goes to index 0, so for a record that passes both tests the evolve bar
            // ends up ahead of the name.
            stack.AddChild(WorldGauges.EvolveBar().SceneObject).SiblingIndex = 0;
        }

        canvas.Add(new HealthBarHitEffectController
        {
            HealthSlider = health,
            EffectSlider = trail,
            HealthAllyObjects = [ownLoss],
            HealthEnemyObjects = [foeLoss],
        });
        // The icons and the progress bar hang on the track rather than the column, so they keep
        // their place when a name or evolve bar is stacked with it. Only a player's bar has a
        // progress bar; for others the field is null.
        return canvas.Add(new HealthbarController
        {
            Animator = canvas.Add(Fades(canvas, stack, startsHidden: !isPlayer)),
            HealthSlider = health,
            SliderOffset = 0.03f,
            HealthPlayerObjects = [own],
            HealthAllyObjects = [friend],
            HealthEnemyObjects = [foe],
            ProgressBar = isPlayer ? WorldGauges.AddProgressBar(track) : null,
            StatusIndicator = canvas.Add(AddStatusIcons(track)),
        });
    }

    private static Panel Paint(Color color) =>
        new() { Anchor = Anchor.Fill, Color = color, Shade = 0.3f, Slant = Theme.Slant, Radius = 2 };

    /// <summary>
    /// All paints of a gauge share one fill, so they take the same length whichever of them is
    /// showing. The fill must be both the slider's Fill and its child: one to be sized, the other
    /// to be in the scene.
    /// </summary>
    private static Slider Gauge(params SceneObject[] paints)
    {
        var fill = new Widget { Children = paints };
        return new Slider { Anchor = Anchor.Fill, Fill = fill, Children = [fill] };
    }

    /// <summary>
    /// The padding insets the gauges by Rim on each side, so a player's 116 by 18 track leaves 111
    /// by 13 for them.
    /// </summary>
    private static Panel Track(Vector2 size, params SceneObject[] gauges) => new()
    {
        Size = size,
        Color = Theme.Night.WithAlpha(0.85f),
        Slant = Theme.Slant,
        Radius = 4,
        Padding = Rim,
        Children = gauges,
    };

    /// <summary>A bar that starts hidden fades in from nothing, rather than blinking as its character spawns.</summary>
    private static Animator Fades(Widget canvas, Widget stack, bool startsHidden)
    {
        // This drives the canvas while the states drive the stack, so neither overwrites the
        // other's alpha. A hide percentage of 0.25 leaves the canvas at 0.75.
        var animator = new Animator().Follow(HealthbarController.HidePercentage, hidden => canvas.Alpha = 1 - hidden);
        var gone = animator.State("gone").Tween(0, 0, alpha => stack.Alpha = alpha);
        var show = animator.State("show", FadeSeconds).Tween(0, 1, alpha => stack.Alpha = alpha);
        var hide = animator.State("hide", FadeSeconds).Tween(1, 0, alpha => stack.Alpha = alpha);
        // No transition leads back to "gone": once shown, a bar only moves between "show" and
        // "hide".
        gone.To(show).Unless(HealthbarController.Hidden);
        show.To(hide).When(HealthbarController.Hidden);
        hide.To(show).Unless(HealthbarController.Hidden);
        // With Hidden set, the bar waits in "gone" at zero alpha; a player's bar has it cleared
        // and can go straight on to "show".
        animator.SetBool(HealthbarController.Hidden, startsHidden);
        return animator;
    }

    /// <summary>The states stand to the left of the bar and the rounds to its right, so that the bar never shifts.</summary>
    private static HealthbarStatusIndicator AddStatusIcons(Widget track)
    {
        // The pivot is the row's right edge, held 6 left of the track, so further icons push the
        // row outward and not over the bar.
        var states = track.AddChild(new Row { Floating = true, Anchor = Anchor.Left, Pivot = new(1, 0.5f), Offset = new(-6, 0) });
        // The caption is held apart because it is used twice: as the text to update and as a child
        // of the row that is shown or hidden whole.
        var rounds = new Caption(size: 22);
        return new HealthbarStatusIndicator
        {
            HealIcon = states.AddChild(new Image(Icons.Stat.Health, IconSize)),
            AcidIcon = states.AddChild(new Image(Icons.Hud.Acid, IconSize)),
            ShieldIcon = states.AddChild(new Image(Icons.Hud.Defend, IconSize)),
            HiddenIcon = states.AddChild(new Image(Icons.Hud.Hidden, IconSize)),
            AmmoText = rounds,
            AmmoObject = track.AddChild(new Row
            {
                Floating = true,
                Anchor = Anchor.Right,
                Pivot = new(0, 0.5f),
                Offset = new(6, 0),
                Children = [new Image(Icons.Hud.Ammo, 24), rounds],
            }),
        };
    }
}
