/*
 * Builds the button with the skull count and the progress bar, and returns its controller. The
 * controller sits on the button itself, so a caller reaches the button through the controller's
 * SceneObject, as the home screen does to place it in its top bar.
 */
namespace Grovemark.Content.Screens.Menu.Home;

/// <summary>The home screen's skull count, with a bar towards the next reward. It opens the skull road.</summary>
public static class SkullButton
{
    public static SkullCounterController Build()
    {
        var button = new ThemedButton(ButtonStyle.Card)
        {
            Name = "Skulls",
            Size = new Vector2(320, Theme.ButtonHeight),
            Children =
            [
                new Heading(size: 36)
                {
                    // The insets keep the count between the skull, 96 wide at the left, and the
                    // gift, which takes 18 + 52 = 70 at the right.
                    Anchor = Anchor.TopEdge,
                    Margin = new Insets(104, 6, 72, 0),
                    Align = Anchor.Left,
                    Color = Theme.Main,
                }
                    .As(out var amount),
                new ProgressBar(Theme.Main, 22) { Anchor = Anchor.BottomEdge, Margin = new Insets(96, 0, 76, 16) }
                    .As(out var bar),
                new Image(Icons.Gift, 52) { Anchor = Anchor.Right, Offset = new Vector2(-18, 2) },
                new Image(Icons.Currency.Skull, 96) { Anchor = Anchor.Left, Floating = true }.As(out var icon),
                new Badge { Offset = new Vector2(16, 10) }.As(out var badge),
            ],
        };
        // The amount, icon, bar and badge start without values, and the controller is given them
        // to fill.
        var counter = button.Add(
            new SkullCounterController { Text = amount, CurrencyIcon = icon, Slider = bar, Notification = badge });
        button.Clicked += counter.Clicked;
        return counter;
    }
}
