/*
 * Shows one invitation and passes it to the menu when clicked. Initialise fills the card, and the
 * list that owns it uses IsFor to tell which invitations already have one.
 */
namespace Grovemark.Game.Menu.Lobby;

/// <summary>A friend's invitation to a match, which a click accepts.</summary>
public sealed class MenuGameInvitationCardController : Component
{
    private GameInvitation? _invitation;

    public required Label Username { get; init; }

    public required Label ModeName { get; init; }

    public required Image ModeIcon { get; init; }

    public void Initialise(GameInvitation invitation, KorvalenFriend friend, KorvalenGameMode mode)
    {
        _invitation = invitation;
        (Username.Text, ModeName.Text, ModeIcon.Sprite) = (friend.UserName, mode.GetModeName(), mode.GetModeIcon());
    }

    public GameInvitation? GetInvitation() => _invitation;

    /// <summary>
    /// The room decides the match, so a newly fetched object for the same room still finds its
    /// card.
    /// </summary>
    public bool IsFor(GameInvitation invitation) => _invitation?.RoomId == invitation.RoomId;

    public void Clicked()
    {
        if (_invitation is not null)
        {
            MenuSceneController.GetInstance().AcceptInvite(_invitation);
        }
    }
}
