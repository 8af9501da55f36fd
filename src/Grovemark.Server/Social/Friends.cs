namespace Grovemark.Server.Social;

/// <summary>Friend requests, the friend list, and what friends may read of each other.</summary>
internal static class Friends
{
    /// <summary>
    /// The requests that may wait on one player's answer, and that one player may leave waiting, so that no friend list
    /// grows without end. Past it the oldest request to a player gives way to the newest, so that nobody is shut off.
    /// </summary>
    public const int MaxWaitingRequests = 100;

    public static FunctionAnswer Add(Call call, Arguments arguments)
    {
        string name = UserNames.Normalise(arguments.Text("username"));
        Refuse.Unless(
            call.Inventory.GetTotalSkulls() >= call.Title.RemoteValues.FriendsSkullsNeeded, "Friends come with more skulls.");
        string? other = call.Stores.Accounts.FindIdByName(name);
        if (other is null || other == call.Player.Id)
        {
            return new FunctionAnswer(FunctionAnswer.NotFound);
        }

        switch (StateOf(call, other))
        {
            case Friendship.None:
                Request(call, other);
                break;
            case Friendship.Incoming:
                Befriend(call, other);
                break;
        }

        return new FunctionAnswer(FunctionAnswer.Ok);
    }

    public static void Accept(Call call, Arguments arguments)
    {
        string other = arguments.Text("pid");
        var state = StateOf(call, other);
        if (state != Friendship.Accepted)
        {
            Refuse.Unless(state == Friendship.Incoming, "That player has not asked.");
            Befriend(call, other);
        }
    }

    /// <summary>Succeeds with nothing to remove: the other player may have been first, and left a stale card behind.</summary>
    public static void Remove(Call call, Arguments arguments)
    {
        string other = arguments.Text("id");
        switch (StateOf(call, other))
        {
            case Friendship.Requested:
                call.FriendRequests.Ended(call.Player.Id, other, call.Now);
                break;
            case Friendship.Incoming:
                call.FriendRequests.Ended(other, call.Player.Id, call.Now);
                break;
        }

        call.Stores.Friends.Remove(call.Player.Id, other);
    }

    public static IReadOnlyList<FriendEntry> ReadList(Call call) =>
        [.. call.Stores.Friends.List(call.Player.Id).Select(friend => EntryOf(call.Stores, friend.Id, friend.State))];

    /// <summary>Only a friend's record, or that of somebody who has asked: one who has been asked has not agreed yet.</summary>
    public static PlayerInfo ReadPlayerInfo(Call call, FriendDataRequest request) =>
        StateOf(call, request.AccountId) is Friendship.Accepted or Friendship.Incoming
            ? call.Stores.Accounts.Get(request.AccountId).Progress.Info
            : throw new ServiceException(ServiceErrorCode.Forbidden, "That player is not in the friend list.");

    public static Friendship StateOf(Call call, string other) => call.Stores.Friends.Get(call.Player.Id, other);

    /// <summary>
    /// A request that follows one of the same asker that ended unanswered lately is no news, and takes nobody's place.
    /// </summary>
    private static void Request(Call call, string other)
    {
        var friends = call.Stores.Friends;
        Refuse.Unless(friends.Count(call.Player.Id, Friendship.Requested) < MaxWaitingRequests, "Too many requests are waiting.");
        bool isNews = !call.FriendRequests.EndedLately(call.Player.Id, other, call.Now);
        bool isFull = friends.Count(other, Friendship.Incoming) >= MaxWaitingRequests;
        Refuse.Unless(isNews || !isFull, "Too many requests are waiting.");
        Refuse.Unless(call.FriendRequests.Take(call.Player.Id, call.Now), "Friend requests come faster than a player sends them.");
        if (isFull && friends.FindOldestAsker(other) is { } oldest)
        {
            friends.Remove(oldest, other);
            call.FriendRequests.Ended(oldest, other, call.Now);
        }

        friends.Request(call.Player.Id, other);
        if (isNews)
        {
            call.Notify(other, RealtimeMessage.FriendInvite);
        }
    }

    private static void Befriend(Call call, string other)
    {
        call.Stores.Friends.Accept(call.Player.Id, other);
        call.Notify(other, RealtimeMessage.FriendAccept);
    }

    /// <summary>Of somebody who has been asked and not answered yet, only the name and icon show.</summary>
    private static FriendEntry EntryOf(Stores stores, string id, Friendship state)
    {
        var friend = stores.Accounts.Get(id);
        if (state == Friendship.Requested)
        {
            return new FriendEntry(
                new PlayerProfile(friend.Id, friend.Profile.DisplayName, friend.Avatar, default, default),
                [DataKeys.RequestedTag],
                []);
        }

        var shown = stores.Statistics.GetAll(friend)
            .Where(one => one.Key is DataKeys.SkullsStatistic or DataKeys.OnlineStatistic);
        List<string> tags = state == Friendship.Accepted ? [DataKeys.AcceptedTag] : [];
        return new FriendEntry(friend.Profile, tags, shown.ToDictionary());
    }
}
