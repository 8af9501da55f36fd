/*
 * Holds received game invitations in memory, at most one for each room and inviter, and tells
 * listeners when one is added or expires. Update drives the expiry.
 */
namespace Grovemark.Game.Backend.Social;

public sealed partial class FriendsManager
{
    /// <summary>Seconds that an invitation stays listed. A waiting lobby repeats it sooner than that.</summary>
    public const float InvitationTimeout = 13f;

    private readonly List<GameInvitation> _gameInvitations = [];
    private Action<List<GameInvitation>>? _invitationsRefreshAction;

    /// <summary>The invitations received, oldest first.</summary>
    public List<GameInvitation> GetGameInvitations() => _gameInvitations;

    public void AddInviteRefreshListener(Action<List<GameInvitation>> listener) => _invitationsRefreshAction += listener;

    public void RemoveInviteRefreshListener(Action<List<GameInvitation>> listener) => _invitationsRefreshAction -= listener;

    public void GameInvite(GameInvitation invitation)
    {
        // A repeat for a held room renews its time in place, keeping its position and raising no
        // event.
        if (_gameInvitations.Find(held => held.RoomId == invitation.RoomId) is { } repeated)
        {
            repeated.Timestamp = invitation.Timestamp;
            repeated.Hunter = invitation.Hunter;
            return;
        }

        // An inviter who has moved to another room replaces the earlier invitation.
        _gameInvitations.RemoveAll(held => held.InviterId == invitation.InviterId);
        _gameInvitations.Add(invitation);
        _invitationsRefreshAction?.Invoke(_gameInvitations);
    }

    protected override void Update() => GameInvitationsUpdate();

    private void GameInvitationsUpdate()
    {
        // Repeats renew times without reordering, so the whole list is searched, not just its
        // head. One entry goes per frame; further expired ones follow in later frames.
        var expired = _gameInvitations.FindIndex(static held => held.Timestamp + InvitationTimeout < Time.Real);
        if (expired >= 0)
        {
            _gameInvitations.RemoveAt(expired);
            _invitationsRefreshAction?.Invoke(_gameInvitations);
        }
    }
}
