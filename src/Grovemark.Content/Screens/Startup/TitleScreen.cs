/*
 * Builds two separate overlays for start-up: the branding, which needs no controller, and the
 * loading bar, which is returned as the controller that drives it.
 */
namespace Grovemark.Content.Screens.Startup;

/// <summary>What the start-up scene shows in front of its picture.</summary>
public static class TitleScreen
{
    public static Widget Branding() => new()
    {
        Anchor = Anchor.Fill,
        Children =
        [
            new Panel
            {
                // The panel goes from clear to nearly opaque night colour, as a backdrop for what
                // stands at the bottom edge.
                Anchor = Anchor.BottomEdge,
                Height = 320,
                Color = Theme.Night.WithAlpha(0),
                EndColor = Theme.Night.WithAlpha(0.9f),
            },
            new Image(Icons.Brand.Logo) { Anchor = Anchor.Top, Size = new Vector2(920, 360), Offset = new Vector2(0, -24) }
                .PoppingIn(0.2f),
            new Caption(size: 22) { Text = Application.Version, Anchor = Anchor.BottomRight, Margin = 24, Color = Theme.Muted },
        ],
    };

    public static LoadingBarController LoadingBar()
    {
        var status = new Caption(size: 32);
        var bar = new ProgressBar(Theme.Main, 48) { Width = 960 };
        // Gives the label a text before any progress is reported; the controller later receives
        // this same label.
        bar.Label.Text = "0%";
        return new Column { Anchor = Anchor.Bottom, Margin = 72, Spacing = Theme.Gap, Children = [status, bar] }
            .Add(new LoadingBarController { Slider = bar, Text = bar.Label, Status = status });
    }
}
