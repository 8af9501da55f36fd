/*
 * Draws one friend or friend request and passes its button presses to the list that owns it.
 * Initialise stores the owner and follows the friend, and from then on the base class calls Draw
 * at once and at each update while the card is enabled. Draw sets the buttons and markers of open
 * requests, whereas an accepted friend's invite and delete buttons are switched through the Show
 * and Hide methods.
 */
namespace Grovemark.Game.Menu.Friends;

/// <summary>A friend, or a request in either direction. Its buttons and markers start hidden, and report to its owner.</summary>
public sealed class FriendCardController : PlayerCardController
{
    private const float RequestedAlpha = 0.6f;

    private IFriendCardClickedListener? _parent;

    public required Widget Body { get; init; }

    public required SceneObject InviteButton { get; init; }

    public required SceneObject DeleteButton { get; init; }

    public required SceneObject AcceptButton { get; init; }

    /// <summary>Marks a request that the player sent.</summary>
    public required SceneObject Requested { get; init; }

    /// <summary>Marks a request that waits for the player's answer.</summary>
    public required SceneObject Notification { get; init; }

    public void Initialise(KorvalenFriend friend, IFriendCardClickedListener parent)
    {
        _parent = parent;
        Follow(friend);
    }

    public KorvalenFriend GetFriend() =>
        GetPlayer() as KorvalenFriend ?? throw new InvalidOperationException("The card is empty.");

    public void ShowInviteButton()
    {
        InviteButton.SetActive(true);
        SkullsRow.SetActive(false);
    }

    public void ShowDeleteButton()
    {
        InviteButton.SetActive(false);
        DeleteButton.SetActive(true);
        SkullsRow.SetActive(false);
        // Lets the owner hide the delete buttons of the other cards, as the friends panel does.
        _parent?.DeleteActivated(this);
    }

    public void HideDeleteButton()
    {
        // Without this test, a card that shows its invite button would get its skulls back beside
        // it.
        if (DeleteButton.ActiveSelf)
        {
            DeleteButton.SetActive(false);
            SkullsRow.SetActive(true);
        }
    }

    public void CardClicked() => _parent?.CardClicked(this);

    public void InviteClicked() => _parent?.FriendCardSelected(this);

    public void AcceptFriend() => _parent?.AcceptFriend(this);

    public void DeleteClicked() => _parent?.DeleteClicked(this);

    protected override void Draw(KorvalenPlayer player)
    {
        base.Draw(player);
        var friend = GetFriend();
        Presence.SceneObject.SetActive(friend.IsAccepted());
        // The buttons of accepted friends are left alone here, so an update does not close an open
        // delete button.
        if (!friend.IsAccepted())
        {
            var sent = friend.IsRequested();
            AcceptButton.SetActive(!sent);
            DeleteButton.SetActive(!sent);
            Notification.SetActive(!sent);
            Requested.SetActive(sent);
            Body.Alpha = sent ? RequestedAlpha : 1;
        }
    }
}
