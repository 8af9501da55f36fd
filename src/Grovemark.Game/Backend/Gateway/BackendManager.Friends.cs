/*
 * Reads the player's friends and sends, accepts and removes friend requests. SendFriendRequest
 * first looks in the list held by FriendsManager to decide between answering at once, accepting
 * and asking the server. None of these methods changes that list, so a caller that needs the new
 * state has to read it again. Server entries become KorvalenFriend objects in ToFriend.
 */
namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    /// <summary>
    /// NOT_FOUND comes from the server's answer, while ALREADY_REQUESTED is decided locally,
    /// without a call.
    /// </summary>
    public enum FriendRequestResult
    {
        FAILED,
        NOT_FOUND,
        ALREADY_REQUESTED,
        SUCCESS,
    }

    /// <summary>Answers friends and open requests in both directions, or null when the read failed.</summary>
    public void GetFriends(Action<List<KorvalenFriend>?> result) =>
        Send(
            Routes.Friends,
            Nothing.Value,
            entries =>
            {
                Log.Info($"Friends fetch - {entries.Count}");
                result([.. entries.Select(ToFriend)]);
            },
            error =>
            {
                Log.Error($"Friends get error - {error.Code}");
                result(null);
            });

    /// <summary>Asking somebody who has already asked the player accepts their request.</summary>
    public void SendFriendRequest(string username, Action<FriendRequestResult> result)
    {
        // Normalised before the search, as names are compared exactly and the same form is sent to
        // the server.
        var name = UserNames.Normalise(username);
        // The order of the cases matters: the last one takes any known entry that the one before
        // it did not, and accepts it. The choice is only as fresh as the list in FriendsManager.
        switch (FriendsManager.Instance.GetFriends().Find(friend => friend.UserName == name))
        {
            case null:
                AddFriend(name, result);
                break;
            case var known when known.IsRequested():
                result(FriendRequestResult.ALREADY_REQUESTED);
                break;
            case var known:
                // Accepting answers only a bool, so it is turned into SUCCESS or FAILED here.
                AcceptFriendRequest(
                    known, accepted => result(accepted ? FriendRequestResult.SUCCESS : FriendRequestResult.FAILED));
                break;
        }
    }

    /// <summary>
    /// Takes any KorvalenPlayer, as only the account id is sent.
    /// </summary>
    public void AcceptFriendRequest(KorvalenPlayer player, Action<bool> result) =>
        CallFunction(ServerFunctions.AcceptFriend, new() { ["pid"] = player.AccountId }, "Accept friend failed", result);

    public void RemoveFriend(KorvalenFriend friend, Action<bool> result)
    {
        Log.Info($"Remove friend started - {friend.UserName}");
        CallFunction(ServerFunctions.RemoveFriend, new() { ["id"] = friend.AccountId }, "Remove friend failed", result, _ =>
            Log.Info("Remove friend success"));
    }

    /// <summary>Answers null when the read failed. A friend who has no record yet gives one of zeros.</summary>
    public void GetFriendPlayerInfo(KorvalenPlayer friend, Action<PlayerInfo?> result) =>
        Send(
            Routes.FriendPlayerInfo,
            new(friend.AccountId),
            info =>
            {
                Log.Info("Fetch player info success.");
                result(info);
            },
            Failure("Fetch player info error", () => result(null)));

    /// <summary>
    /// Called for a name that is not in the local list, and expects it normalised already.
    /// </summary>
    private static void AddFriend(string name, Action<FriendRequestResult> result)
    {
        Log.Info($"Add friend started - {name}");
        Send(
            Routes.Function(ServerFunctions.AddFriend),
            new Dictionary<string, object> { ["username"] = name },
            answer =>
            {
                Log.Info($"Add friend result - {answer.Text}");
                // An unknown name arrives as a completed call whose text is the NotFound word, so
                // it has to be told apart here. The failure handler below sees only calls that did
                // not complete.
                result(Says(answer, FunctionAnswer.NotFound) ? FriendRequestResult.NOT_FOUND : FriendRequestResult.SUCCESS);
            },
            Failure("Add friend failed", () => result(FriendRequestResult.FAILED)));
    }

    /// <summary>
    /// Statistics may lack an entry. Missing skulls become 0, but a missing online stamp becomes
    /// null, as converting a 0 would give a real-looking date.
    /// </summary>
    private static KorvalenFriend ToFriend(FriendEntry entry) => new()
    {
        AccountId = entry.Profile.PlayerId,
        UserName = entry.Profile.DisplayName,
        Skulls = entry.Statistics.GetValueOrDefault(SkullStatistics),
        Icon = ParseIcon(entry.Profile.Avatar),
        Created = entry.Profile.Created,
        LastLogin = entry.Profile.LastLogin,
        LastOnline = entry.Statistics.TryGetValue(OnlineStatistics, out var stamp) ? TimeStamps.IntToDate(stamp) : null,
        Tags = entry.Tags,
    };
}
