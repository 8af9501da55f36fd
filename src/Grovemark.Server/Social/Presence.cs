namespace Grovemark.Server.Social;

/// <summary>Keeps the "online" stamp fresh and tells friends that a player is there.</summary>
internal static class Presence
{
    /// <summary>The lifetime value is kept in thousandths of a dollar.</summary>
    private const float LtvScale = 1000f;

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

        call.Info.MinutesPlayed += EconomyRules.HeartbeatMinutes;
        Announce(call, RealtimeMessage.FriendOnline, id => listening.Contains(id));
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
