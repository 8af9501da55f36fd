namespace Grovemark.Server.Social;

/// <summary>Friend requests, the friend list, and what friends may read of each other.</summary>
internal static class Friends
{
    public static FunctionAnswer Add(Call call, Arguments arguments)
    {
        string? other = call.Stores.Accounts.FindIdByName(UserNames.Normalise(arguments.Text("username")));
        if (other is null || other == call.Player.Id)
        {
            return new FunctionAnswer(FunctionAnswer.NotFound);
        }

        switch (StateOf(call, other))
        {
            case Friendship.None:
                call.Stores.Friends.Request(call.Player.Id, other);
                call.Notify(other, RealtimeMessage.FriendInvite);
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
    public static void Remove(Call call, Arguments arguments) => call.Stores.Friends.Remove(call.Player.Id, arguments.Text("id"));

    public static IReadOnlyList<FriendEntry> ReadList(Call call) =>
        [.. call.Stores.Friends.List(call.Player.Id).Select(friend => EntryOf(call.Stores, friend.Id, friend.State))];

    public static PlayerInfo ReadPlayerInfo(Call call, FriendDataRequest request) =>
        StateOf(call, request.AccountId) == Friendship.None
            ? throw new ServiceException(ServiceErrorCode.Forbidden, "That player is not in the friend list.")
            : call.Stores.Accounts.Get(request.AccountId).Progress.Info;

    public static Friendship StateOf(Call call, string other) => call.Stores.Friends.Get(call.Player.Id, other);

    private static void Befriend(Call call, string other)
    {
        call.Stores.Friends.Accept(call.Player.Id, other);
        call.Notify(other, RealtimeMessage.FriendAccept);
    }

    private static FriendEntry EntryOf(Stores stores, string id, Friendship state)
    {
        var friend = stores.Accounts.Get(id);
        var shown = stores.Statistics.GetAll(friend)
            .Where(one => one.Key is DataKeys.SkullsStatistic or DataKeys.OnlineStatistic);
        List<string> tags = state switch
        {
            Friendship.Requested => [DataKeys.RequestedTag],
            Friendship.Accepted => [DataKeys.AcceptedTag],
            _ => [],
        };
        return new FriendEntry(friend.Profile, tags, shown.ToDictionary());
    }
}
