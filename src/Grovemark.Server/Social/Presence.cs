namespace Grovemark.Server.Social;

/// <summary>Keeps the "online" stamp fresh and tells friends that a player is there.</summary>
internal static class Presence
{
    /// <summary>The lifetime value is kept in thousandths of a dollar.</summary>
    private const float LtvScale = 1000f;

    /// <summary>
    /// How much early a heartbeat may come and still count its minutes in full: the game's queue holds calls back for a
    /// while after a match, and the network's delays vary.
    /// </summary>
    private static readonly TimeSpan EarlyHeartbeatSlack = TimeSpan.FromSeconds(15);

    public static void Login(Call call) => Announce(call, RealtimeMessage.FriendLogin, _ => true);

    public static void Heartbeat(Call call, Arguments arguments)
    {
        string[] listening = arguments.TextList("onlineFriends");
        int value = int.CreateSaturating(arguments.Float("ltv") * LtvScale);
        var statistics = call.Stores.Statistics;
        if (value > (statistics.Get(call.Player, DataKeys.LtvStatistic) ?? 0))
        {
            statistics.Set(call.Player, DataKeys.LtvStatistic, value);
        }

        call.Info.MinutesPlayed += CountMinutes(call);
        Announce(call, RealtimeMessage.FriendOnline, id => listening.Contains(id));
    }

    /// <summary>
    /// The minutes since the previous heartbeat, or since the login for the first one, up to what a heartbeat adds. Minutes
    /// short of that stay to be counted by the next one, so that the count never runs ahead of the clock.
    /// </summary>
    private static int CountMinutes(Call call)
    {
        var progress = call.Progress;
        var since = progress.LastHeartbeat > call.Player.LastLogin ? progress.LastHeartbeat : call.Player.LastLogin;
        int minutes = Math.Clamp((int)(call.Now - since + EarlyHeartbeatSlack).TotalMinutes, 0, EconomyRules.HeartbeatMinutes);
        progress.LastHeartbeat = minutes == EconomyRules.HeartbeatMinutes ? call.Now : since + TimeSpan.FromMinutes(minutes);
        return minutes;
    }

    private static void Announce(Call call, string message, Func<string, bool> listens)
    {
        call.Stores.Statistics.Set(call.Player, DataKeys.OnlineStatistic, call.Stamp);
        foreach (var (id, state) in call.Stores.Friends.List(call.Player.Id))
        {
            if (state == Friendship.Accepted && listens(id))
            {
                call.Notify(id, message);
            }
        }
    }
}
