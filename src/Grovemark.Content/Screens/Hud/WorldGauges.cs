namespace Grovemark.Content.Screens.Hud;

/// <summary>The small gauges that stand in the world, on characters and on what they place.</summary>
public static class WorldGauges
{
    /// <summary>Canvas units from a health bar to the ground just below its character, where a gauge hides nothing.</summary>
    private const float BelowFeet = 176;

    public static Template<RespawnTimerController> RespawnTimer { get; } = new(() =>
    {
        var portrait = new Image(null, 84);
        var time = new Heading(size: 32) { Anchor = Anchor.Bottom, Offset = new Vector2(0, -24), Floating = true };
        var disc = HudShapes.Disc(104, HudShapes.Glass);
        disc.OutlineColor = Theme.Hunter;
        disc.AddChild(portrait);
        disc.AddChild(time);
        var canvas = new WorldCanvas { Name = "Respawn timer", Children = [disc.PoppingIn()] };
        var animator = canvas.Add(new Animator().Toggle("out", 0.4f, t => canvas.Alpha = 1 - t));
        return canvas.Add(new RespawnTimerController { CharIcon = portrait, RespawnTime = time, Animator = animator });
    });

    /// <summary>Hangs it under a health bar, with its caption below.</summary>
    public static ProgressUIBarController AddProgressBar(Widget healthBar)
    {
        var bar = healthBar.AddChild(new ProgressBar(Theme.Main, 14)
        {
            Name = "Progress",
            Anchor = Anchor.Bottom,
            Offset = new Vector2(0, -BelowFeet),
            Width = 104,
            Floating = true,
            ActiveSelf = false,
        });
        var text = bar.AddChild(new Caption(size: 22) { Anchor = Anchor.Bottom, Pivot = Anchor.Top.Middle, Floating = true });
        return bar.Add(new ProgressUIBarController { Slider = bar, Text = text });
    }

    /// <summary>A widget for a health bar's canvas. Once the monster has evolved, its pips give way to a crown.</summary>
    public static EvolveBarController EvolveBar()
    {
        var (meats, empties) = (new Row(), new Row());
        var pips = new Row { Children = [meats, empties] };
        var crown = new Image(Icons.Crown, 32) { Floating = true };
        var bar = new Widget { Name = "Evolution", Height = 24, Children = [pips, crown] };
        var animator = bar.Add(new Animator().Toggle("full", 0.6f, t => (pips.Alpha, crown.Alpha) = (1 - t, t)));
        bar.Add(new ObjectHidingController { Threshold = 0.5f });
        return bar.Add(new EvolveBarController
        {
            Meats = new WidgetList(new(() => new Image(Icons.Hud.Meat, 24).PoppingIn()), meats),
            Empties = new WidgetList(new(() => Empty()), empties),
            Animator = animator,
        });
    }

    /// <summary>A canvas of its own, so many metres above its carrier.</summary>
    public static EntityTimerController EntityTimer(float height)
    {
        var ring = HudShapes.Ring(34, Theme.Main, out _);
        ring.Value = 1;
        var canvas = new WorldCanvas
        {
            Name = "Timer",
            LocalPosition = Vector3.Up * height,
            Children = [HudShapes.Disc(38, HudShapes.Glass), ring],
        };
        return canvas.Add(new EntityTimerController { Slider = ring });
    }

    private static Widget Empty() => new() { Size = new Vector2(24), Children = [HudShapes.Disc(15, Theme.Muted)] };
}
