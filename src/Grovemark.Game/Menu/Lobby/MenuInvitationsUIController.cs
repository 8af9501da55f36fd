/*
 * Keeps the invitation cards in step with the friends manager's list. Draw runs once at Start and
 * then on each refresh: it removes outdated cards first, then adds missing ones, fetching friends
 * beforehand if their data is stale.
 */
namespace Grovemark.Game.Menu.Lobby;

/// <summary>A card for each invitation that waits. It must be active at load, and hides while there is none.</summary>
public sealed class MenuInvitationsUIController : Component
{
    public required CardShelf<MenuGameInvitationCardController> Cards { get; init; }

    private static FriendsManager Friends => FriendsManager.Instance;

    protected override void Start()
    {
        Draw(Friends.GetGameInvitations());
        Friends.AddInviteRefreshListener(Draw);
    }

    protected override void OnDestroy()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            Friends.RemoveInviteRefreshListener(Draw);
        }
    }

    private void Draw(List<GameInvitation> invitations)
    {
        // The sound marks the change from hidden to shown, so a second invitation is silent. The
        // test must precede SetActive, which changes the flag it reads.
        if (invitations.Count > 0 && !SceneObject.ActiveSelf)
        {
            AudioManager.Instance.InvitationReceived();
        }

        SceneObject.SetActive(invitations.Count > 0);
        // The copy made by ToList lets the loop remove cards from the shelf it was filtered from.
        foreach (var card in Cards.Cards.Where(card => !invitations.Exists(card.IsFor)).ToList())
        {
            Cards.Remove(card);
        }

        if (invitations.Count == 0 || Friends.HasFreshFriendData())
        {
            AddMissingCards();
            return;
        }

        Friends.FetchFriends(fetched =>
        {
            // The reply may come after this object is destroyed.
            if (fetched && !IsDestroyed)
            {
                AddMissingCards();
            }
        });
    }

    private void AddMissingCards()
    {
        // The list is read afresh, as it may have changed during the fetch.
        var missing = Friends.GetGameInvitations().FindAll(invitation => !Cards.Cards.Any(card => card.IsFor(invitation)));
        foreach (var invitation in missing)
        {
            if (Friends.GetFriends().Find(friend => friend.AccountId == invitation.InviterId) is not { } inviter)
            {
                Log.Error("Inviter not a friend");
            }
            else if (KorvalenGameModes.GetInstance().GetGameModeById(invitation.ModeId) is { } mode)
            {
                Cards.Add().Initialise(invitation, inviter, mode);
            }
        }
    }
}
