/*
 * Invites friends and repeats the invitation while the match is still gathering players. A chosen
 * friend gets one routine, kept by account id, which sends the invitation, reserves a seat if it
 * was delivered and then repeats it. PlayerConnected ends that routine through StopInviting.
 */
namespace Grovemark.Game.Menu.Lobby;

// Asking friends into a hosted lobby.
public sealed partial class MenuMatchingPanelController
{
    /// <summary>Sooner than an invitation lapses on the friend's side.</summary>
    private const float ReinviteSeconds = 9;

    /// <summary>The routine that keeps inviting each friend, by account id.</summary>
    private readonly Dictionary<string, Routine> _invitedPlayers = [];

    public void InviteClicked(bool left) => Menu.GetFriendSelection().SelectFriend(friend => FriendInvite(friend, left), this);

    private void FriendInvite(KorvalenFriend friend, bool left)
    {
        var isSeated = (Left.FindCardOf(friend) ?? Right.FindCardOf(friend)) is not null;
        // The friend selection answers later, so the panel may be gone or the friend seated by
        // then. The key check also keeps Add from throwing on a duplicate.
        if (SceneObject.ActiveInHierarchy && !isSeated && !_invitedPlayers.ContainsKey(friend.AccountId))
        {
            _invitedPlayers.Add(friend.AccountId, StartRoutine(InvitePlayerRoutine(friend, left)));
        }
    }

    private void StopInviting(KorvalenPlayer player)
    {
        if (_invitedPlayers.Remove(player.AccountId, out var routine))
        {
            routine.Stop();
        }
    }

    private IEnumerator<Wait> InvitePlayerRoutine(KorvalenFriend friend, bool left)
    {
        var session = Sessions.GetNetworkingClient().GetRunner().SessionInfo;
        // Null means that no answer has come yet, which the wait below relies on.
        bool? delivered = null;
        Log.Info("Friend invited");
        MenuRequests.Await(Invite, success => delivered = success);
        yield return Wait.Until(() => delivered is not null);
        Log.Info($"Friend invited result = {delivered}");
        if (delivered == true)
        {
            (left ? Left : Right).FindFreeCard()?.Initialise(friend, character: null, skin: null);
            // The reserved card counts as taken, so the count and the invite buttons must follow.
            UpdatePlayerCount();
        }

        yield return Wait.Seconds(ReinviteSeconds);
        while (GameController.Current?.GetStage() == GameController.GameStage.MATCHING)
        {
            Invite(success => Log.Info($"Invite player ping result - {success}"));
            yield return Wait.Seconds(ReinviteSeconds);
        }

        // The left side holds the local player's kind: a monster inviting to the left asks for a
        // monster, and to the right for a hunter.
        void Invite(Action<bool> result) =>
            BackendManager.Instance.MatchInvite(friend, Mode, hunter: left != IsMonster, session.Name, session.Region, result);
    }
}
