/*
 * Builds the home screen's button for the current mode and returns it as a plain widget. Name,
 * icon and picture are created empty and handed to a controller on the button, which also handles
 * the click, so the caller has nothing to connect.
 */
namespace Grovemark.Content.Screens.Menu.Home;

/// <summary>The current mode on the home screen, in front of its picture. It opens the list of modes.</summary>
public static class ModeButton
{
    public static Widget Build(float width)
    {
        // The name's insets follow from its neighbours: the icon ends at 16 + 104 = 120, so the
        // text starts at 132, and the arrow takes 20 + 48 = 68 on the right, so the text stops at
        // 72.
        var button = new CardButton
        {
            Name = "Mode",
            Size = new Vector2(width - 24, 120),
            Padding = 0,
            Children =
            [
                new Image { Anchor = Anchor.Fill, Margin = 8, Fit = SpriteFit.Cover, Alpha = 0.16f }.As(out var picture),
                new Image(null, 104) { Anchor = Anchor.Left, Offset = new Vector2(16, 0) }.As(out var icon),
                new Caption("GameMode", 22)
                {
                    Anchor = Anchor.TopLeft,
                    Offset = new Vector2(136, -16),
                    Color = Theme.Main,
                    Capitals = true,
                },
                new Heading(size: 40) { Anchor = Anchor.BottomEdge, Margin = new Insets(132, 0, 72, 20), Align = Anchor.Left }
                    .As(out var name),
                new Image(Icons.Next, 48) { Anchor = Anchor.Right, Offset = new Vector2(-20, 0) },
                new Badge("New").As(out var badge),
            ],
        };
        // Add returns the controller it was given, so its Clicked method can be attached in the
        // same statement.
        button.Clicked += button.Add(
            new ModeButtonController { ModeName = name, ModeIcon = icon, ButtonImage = picture, Notification = badge }).Clicked;
        return button;
    }
}
