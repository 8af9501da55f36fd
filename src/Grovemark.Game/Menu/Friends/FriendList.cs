namespace Grovemark.Game.Menu.Friends;

/// <summary>What the screens that list friends ask of the friends manager.</summary>
internal static class FriendList
{
    public static List<KorvalenFriend> Accepted => FriendsManager.Instance.GetFriends().FindAll(friend => friend.IsAccepted());

    public static List<KorvalenFriend> Incoming => Open(sent: false);

    public static List<KorvalenFriend> Sent => Open(sent: true);

    /// <summary>Reads the friends behind the waiting panel. A failure shows the network error dialog.</summary>
    public static void Fetch(Action fetched) =>
        MenuRequests.Send(FriendsManager.Instance.FetchFriends, fetched, () => Log.Error("Connection issue"));

    public static void WhenFresh(Action draw)
    {
        if (FriendsManager.Instance.HasFreshFriendData())
        {
            draw();
        }
        else
        {
            Fetch(draw);
        }
    }

    private static List<KorvalenFriend> Open(bool sent) =>
        FriendsManager.Instance.GetFriends().FindAll(friend => !friend.IsAccepted() && friend.IsRequested() == sent);
}
