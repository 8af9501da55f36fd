/*
 * Builds the column of invitation cards and hands it to a MenuInvitationsUIController as the
 * parent for cards made from a template. The template is static, so one serves every list, and
 * BuildInvitation describes a single card.
 */
namespace Grovemark.Content.Screens.Lobby;

/// <summary>The invitations that wait, which drop in at the top of the home screen.</summary>
public sealed class InvitationList : Column
{
    private static readonly Template<MenuGameInvitationCardController> Invitation = new(BuildInvitation);

    public InvitationList()
    {
        (Anchor, Margin, Spacing) = (Anchor.TopRight, new Insets(0, Theme.TopBarHeight + 40, 264), Theme.Gap);
        Add(new MenuInvitationsUIController { Cards = new(Invitation, this) });
    }

    private static MenuGameInvitationCardController BuildInvitation()
    {
        // Margins of 120 and 64 keep the text clear of the 104 wide icon and the 56 wide arrow.
        // Markup is off for the inviter, so a username shows as typed.
        var button = new CardButton(Theme.Special)
        {
            Name = "Invitation",
            Size = new Vector2(480, 152),
            Children =
            [
                new Image(null, 104) { Anchor = Anchor.Left }.As(out var icon),
                new Column
                {
                    Anchor = Anchor.Fill,
                    Margin = new Insets(120, 0, 64, 0),
                    Stretch = true,
                    Children =
                    [
                        new Caption(size: 32) { Align = Anchor.Left, RichText = false }.As(out var inviter),
                        new Caption("InvitesYou", 22) { Align = Anchor.Left },
                        new Heading(size: 28) { Align = Anchor.Left, Color = Theme.Main }.As(out var mode),
                    ],
                },
                new Image(Icons.Play, 56) { Anchor = Anchor.Right },
            ],
        }.Beckoning().SlidingIn(y: 64);
        // The labels are caught by As while the button is built, so the controller can only be
        // added afterwards.
        var card = button.Add(new MenuGameInvitationCardController { Username = inviter, ModeName = mode, ModeIcon = icon });
        button.Clicked += card.Clicked;
        return card;
    }
}
