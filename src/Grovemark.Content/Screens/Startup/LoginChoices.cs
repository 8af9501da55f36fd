/*
 * Stacks the guest button over a row with the two account buttons, and starts switched off until
 * its owner activates it.
 */
using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Startup;

/// <summary>The ways to log in, for a device that has no account yet.</summary>
public sealed class LoginChoices : Column
{
    public LoginChoices()
    {
        (Anchor, Margin, Spacing, ActiveSelf) = (Anchor.Bottom, 64, 24, false);
        // The button properties are initialized before the constructor's body runs, so they
        // already exist when they are placed here.
        Children = [new Heading("Tagline", 36), Guest, new Row { Spacing = 24, Children = [Google, Apple] }];
        this.SlidingIn(y: -64);
    }

    public Button Guest { get; } = new ActionButton("PlayAsGuest", ButtonStyle.Main, Icons.Play, ClickAudioType.PLAY, 120);

    public Button Google { get; } = new ActionButton("SignInGoogle", ButtonStyle.Quiet, Icons.Gamepad, height: 72);

    public Button Apple { get; } = new ActionButton("SignInApple", ButtonStyle.Quiet, Icons.Profile, height: 72);
}
