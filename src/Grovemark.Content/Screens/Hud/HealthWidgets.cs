/*
 * Builds the cards for a teammate, an enemy and the spaceship from one shared layout of portrait,
 * title and health bar. The layout hands back a HealthGauge, and each kind of card passes it to
 * its own indicator component, which does the updating from then on. Callers choose only the
 * height on screen, as the cards all hang from the top right corner.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>The cards at the right edge that show how others are doing.</summary>
internal static class HealthWidgets
{
    private const float Width = 320;
    private const float PortraitSize = 76;

    public static Widget Coplayer(float y)
    {
        var portrait = new Image(null, PortraitSize);
        return Card("HudTeammate", portrait, Theme.Good, y, out var gauge)
            .With(new CoplayerHealthIndicator { Icon = portrait, Gauge = gauge });
    }

    public static Widget Enemy(bool isMonster, float y)
    {
        // The enemy's portrait carries its own controller, whereas the teammate's is handed to the
        // health indicator as its icon.
        var portrait = new Image(null, PortraitSize).With(new EnemyAvatarController());
        return Card(isMonster ? "HudEnemyMonster" : "HudEnemyHunter", portrait, Theme.Monster, y, out var gauge)
            .With(new EnemyPlayerHealthIndicator { Gauge = gauge });
    }

    public static Widget Spaceship(float y)
    {
        var card = Card(null, new Image(Icons.Hud.Spaceship, PortraitSize), Theme.Hunter, y, out var gauge);
        // Taller than the 84 that Card gives, to make room for the status text. The text's margins
        // keep it right of the portrait, which ends at 90, and above the bar.
        card.Height = 148;
        var status = card.AddChild(new Heading(size: 68) { Anchor = Anchor.Fill, Margin = new Insets(100, 2, 16, 42) });
        return card.With(new SpaceshipHealthUIController { Gauge = gauge }, new SpaceshipStatusUIController { Text = status });
    }

    private static Plate Card(string? titleKey, Image portrait, Color color, float y, out HealthGauge gauge)
    {
        // 320 - 76 - 40 = 204. With the bar's right edge at 302, its left edge falls at 98, which
        // is 8 clear of the portrait.
        const float Column = Width - PortraitSize - 40;
        var bar = new ProgressBar(color, 28) { Anchor = Anchor.BottomRight, Offset = new Vector2(-18, 10), Width = Column };
        var title = new Heading(titleKey, 22)
        {
            Anchor = Anchor.TopRight,
            Offset = new Vector2(-16, -8),
            Width = Column,
            Align = Anchor.Left,
            Color = Theme.Muted,
        };
        (portrait.Anchor, portrait.Offset) = (Anchor.Left, new Vector2(14, 0));
        gauge = new HealthGauge(bar, bar.Label);
        // Shows a full bar until an indicator supplies a value.
        gauge.Show(1);
        var pane = HudShapes.Pane(Width, 84, portrait, title, bar);
        (pane.Name, pane.Anchor, pane.Offset, pane.Slant) = (titleKey ?? "Spaceship", Anchor.TopRight, new Vector2(0, y), 0);
        return pane;
    }
}
