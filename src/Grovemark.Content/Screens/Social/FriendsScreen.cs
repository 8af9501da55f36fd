/*
 * Builds the friends page and returns the controller that runs it. The widgets are made first and
 * caught in locals through As, then handed to the controller, and last the clicks are wired to it,
 * since its handlers need the finished controller. Requests and friends are two separate columns
 * inside one scroll view, so the controller can fill either without touching the other. Which
 * sharing buttons appear is decided once, during the build, from the configured links.
 */
namespace Grovemark.Content.Screens.Social;

/// <summary>The ways to find friends on the left; requests and friends in one list on the right.</summary>
public static class FriendsScreen
{
    /// <summary>
    /// The right-hand well starts after this width plus two edges: one edge lies left of the side
    /// column, the other is the gap between column and well.
    /// </summary>
    private const float SideWidth = 600;

    public static FriendsPanelController Build()
    {
        var (requests, friends) = (List(), List());
        var page = new MenuPage(counters: false)
        {
            Name = "Friends screen",
            Content =
            [
                new Column
                {
                    Anchor = Anchor.TopLeft,
                    Margin = Theme.Edge,
                    Width = SideWidth,
                    Spacing = 24,
                    Stretch = true,
                    Children =
                    [
                        Section(Icons.AddFriend, "AddFriend", "AddFriendText",
                            new InputBox("FriendName") { Width = 0, MaxLength = 24 }.As(out var name),
                            new ActionButton("SendRequest", ButtonStyle.Main, Icons.Mail).As(out var send)),
                        Section(Icons.Friends, "FindFriends", "FindFriendsText",
                            new ActionButton("ShareGame", ButtonStyle.Side, Icons.Share, height: 80).As(out var share),
                            new ActionButton("OpenCommunity", ButtonStyle.Quiet, Icons.Chat, height: 80).As(out var community))
                            .As(out var company),
                    ],
                },
                new Well
                {
                    Anchor = Anchor.Fill,
                    Margin = new Insets(SideWidth + (2 * Theme.Edge), Theme.Edge, Theme.Edge, Theme.Edge),
                    Children =
                    [
                        new ScrollView(new Column
                        {
                            Stretch = true,
                            Spacing = Theme.Gap,
                            Padding = 24,
                            Children = [requests, friends],
                        }),
                        FriendCards.Nobody("NoFriendsText").As(out var nobody),
                    ],
                },
            ],
        };
        // On the right of the equals sign, FriendCards is the static class with the templates, not
        // the property being set. Each list pairs a template with the column that receives its
        // cards: plain cards for requests, removable ones for friends.
        var panel = page.Add(new FriendsPanelController
        {
            TopBar = page.TopBar,
            RequestNameInput = name,
            SendRequestButton = send,
            EmptyFriends = nobody,
            RequestCards = new(FriendCards.Plain, requests),
            FriendCards = new(FriendCards.Removable, friends),
        });
        // An empty link hides its button, so a player can't press one that leads nowhere.
        share.SetActive(KorvalenConfiguration.GetInstance().Links.InviteLink != "");
        community.SetActive(RemoteConfigurationManager.Instance.GetDiscordLink() != "");
        // This must follow the two lines above, because it reads the states they set. With both
        // buttons hidden the whole section goes, heading and text included; one visible button
        // keeps it.
        company.SetActive(share.ActiveSelf || community.ActiveSelf);
        send.Clicked += panel.SendRequest;
        share.Clicked += FriendsPanelController.InviteToGame;
        community.Clicked += FriendsPanelController.GoToDiscord;
        // Submitting the text box bypasses the button, so the handler checks that the button is
        // reachable; otherwise the keyboard could send a request while the button is blocked.
        name.Submitted += _ =>
        {
            if (send.IsReachable)
            {
                panel.SendRequest();
            }
        };
        return panel;
    }

    private static Column List() => new() { Stretch = true, Spacing = Theme.Gap };

    /// <summary>
    /// Returns the whole card, which lets the caller hide a section together with its controls. The
    /// controls are spread in below the paragraph in the order given.
    /// </summary>
    private static Card Section(Sprite icon, string titleKey, string textKey, params Widget[] controls) => new()
    {
        Padding = 32,
        Children =
        [
            new Column
            {
                Anchor = Anchor.Fill,
                Stretch = true,
                Spacing = Theme.Gap,
                Children =
                [
                    new Row
                    {
                        Spacing = Theme.Gap,
                        Children = [new Image(icon, 64), new Heading(titleKey, 36) { Flex = 1, Align = Anchor.Left }],
                    },
                    new Paragraph(textKey, 26) { Align = Anchor.Left },
                    .. controls,
                ],
            },
        ],
    };
}
