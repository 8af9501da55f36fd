/*
 * Builds friend cards in two variants, with and without a button that offers removal, and the
 * placeholder for an empty list. Both templates go through Build, which creates all the buttons a
 * card may need and leaves it to the card's controller to show those that fit. Clicks go to that
 * controller, so a list has to deal only with the controllers.
 */
namespace Grovemark.Content.Screens.Social;

/// <summary>The row that stands for a friend or a request in a list.</summary>
public static class FriendCards
{
    private const float ButtonHeight = 68;

    /// <summary>With the button that offers to remove the friend.</summary>
    public static Template<FriendCardController> Removable { get; } = new(() => Build(removable: true));

    /// <summary>
    /// Has no removal offer, and its delete button reads "Decline", which suits a request.
    /// </summary>
    public static Template<FriendCardController> Plain { get; } = new(() => Build(removable: false));

    /// <summary>What a list shows in place of its cards while it has none.</summary>
    public static Column Nobody(string hintKey) => new()
    {
        ActiveSelf = false,
        Spacing = Theme.Gap,
        Children =
        [
            new Image(Icons.Friends, 200).Bobbing(),
            new Heading("NoFriends", 44),
            new Paragraph(hintKey, 30) { Width = 680 },
        ],
    };

    /// <summary>
    /// The flag decides two things: the text of the delete button, and whether the removal offer is
    /// visible. Either way the delete button calls DeleteClicked.
    /// </summary>
    private static FriendCardController Build(bool removable)
    {
        var tag = new PlayerTag(iconSize: 96) { Flex = 1 };
        var body = new CardButton
        {
            Name = "Friend",
            Height = 128,
            Children =
            [
                new Row
                {
                    Anchor = Anchor.Fill,
                    Spacing = Theme.Gap,
                    Children =
                    [
                        tag,
                        new IconValue(Icons.Currency.Skull, 32).As(out var skulls),
                        Hidden("Invite", ButtonStyle.Good, Icons.Mail).As(out var invite),
                        Hidden("Accept", ButtonStyle.Good, Icons.Check).As(out var accept),
                        Hidden(removable ? "RemoveFriend" : "Decline", ButtonStyle.Danger, Icons.Close).As(out var delete),
                        new IconButton(Icons.Trash, size: ButtonHeight) { Name = "Offer removal", ActiveSelf = removable }
                            .As(out var offer),
                    ],
                },
            ],
        };
        // The two request notes are created inside this initializer, as hidden lines under the
        // tag's other details. The offer button isn't passed on, so its visibility stays as
        // removable set it.
        var card = body.Add(new FriendCardController
        {
            Body = body,
            UserName = tag.UserName,
            Icon = tag.Icon,
            Presence = tag.Presence,
            Skulls = skulls.Value,
            SkullsRow = skulls,
            InviteButton = invite,
            AcceptButton = accept,
            DeleteButton = delete,
            Requested = tag.Details.AddChild(new Caption("RequestPending", 22) { ActiveSelf = false }),
            Notification = tag.Details.AddChild(new Caption("RequestIncoming", 22) { ActiveSelf = false, Color = Theme.Main }),
        });
        body.Clicked += card.CardClicked;
        invite.Clicked += card.InviteClicked;
        accept.Clicked += card.AcceptFriend;
        delete.Clicked += card.DeleteClicked;
        // Works as a toggle: the first press shows the delete button, a second hides it again. The
        // state is read at each press, so it stays right if the controller has hidden the button
        // in between. The cast gives the two method groups a common delegate type.
        offer.Clicked += () => (delete.ActiveSelf ? card.HideDeleteButton : (Action)card.ShowDeleteButton)();
        return card;
    }

    /// <summary>
    /// Starts inactive, so a card shows none of these buttons until its controller turns them on.
    /// </summary>
    private static ActionButton Hidden(string key, ButtonStyle style, Sprite icon) =>
        new(key, style, icon, height: ButtonHeight) { ActiveSelf = false };
}
