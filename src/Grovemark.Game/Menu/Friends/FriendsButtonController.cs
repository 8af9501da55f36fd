/*
 * Hides the friends button and the friendly match below a configured number of skulls, and
 * otherwise keeps the request marker current through the FriendDataFetched event.
 */
namespace Grovemark.Game.Menu.Friends;

/// <summary>Keeps friends and friendly matches from a player with few skulls, and then flags waiting requests.</summary>
public sealed class FriendsButtonController : Component
{
    public required SceneObject Notification { get; init; }

    public required SceneObject FriendlyMatch { get; init; }

    protected override void OnEnable()
    {
        if (SkullsManager.Instance.GetTotalSkulls() < RemoteConfigurationManager.Instance.GetFriendsSkullsNeeded())
        {
            FriendlyMatch.SetActive(false);
            SceneObject.SetActive(false);
            // Nothing was subscribed on this path; the removal in OnDisable then has no effect.
            return;
        }

        Refresh();
        FriendsManager.FriendDataFetched += Refresh;
        if (!FriendsManager.Instance.HasFreshFriendData())
        {
            // The callback is empty because the answer arrives through Refresh.
            FriendsManager.Instance.FetchFriends(_ => { });
        }
    }

    protected override void OnDisable() => FriendsManager.FriendDataFetched -= Refresh;

    private void Refresh() =>
        Notification.SetActive(FriendsManager.Instance.HasFreshFriendData() && FriendList.Incoming.Count > 0);
}
