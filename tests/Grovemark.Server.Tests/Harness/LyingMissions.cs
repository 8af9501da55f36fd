namespace Grovemark.Server.Tests.Harness;

/// <summary>
/// A game that lies about its missions as far as it can: it draws the richest missions, says that each is finished at once,
/// dates every time that it sends as early as it dares, and buys a reward of the track whenever its tokens allow.
/// </summary>
/// <param name="loggedIn">The moment of the login after which the game says that it made its calls.</param>
internal sealed class LyingMissions(TestPlayer player, int loggedIn)
{
    private const int Interval = EconomyRules.NewQuestHours * TimeStamps.PerHour;

    /// <summary>How far a game's clock may be off, as a game that lies guesses it.</summary>
    private const int Leeway = 5 * TimeStamps.PerMinute;

    /// <summary>The missions that pay the most tokens first.</summary>
    public static IReadOnlyList<MissionRow> Richest { get; } =
        [.. EconomyTables.Load(TableReader.ContentFolder).Missions.Missions.OrderByDescending(mission => mission.Reward)];

    /// <summary>
    /// Whether it says that each claim was made at the login; else it says that it was made as early as the server takes:
    /// when the mission that last filled a slot fell due, but not before the login nor before the most missions that stand
    /// due at once fell due.
    /// </summary>
    public bool DatesClaimsAtItsLogin { get; init; }

    public int Started { get; private set; }

    public int Claimed { get; private set; }

    public int Tokens { get; private set; }

    public int TrackRewards { get; private set; }

    /// <summary>What the rewards of the track paid, by currency, with the tokens that they cost taken off.</summary>
    public Dictionary<CurrencyType, int> TrackPaid { get; } = [];

    /// <summary>
    /// Starts a mission in each empty slot up to <paramref name="kept"/> beyond the first while the server takes it, then
    /// finishes and claims the mission of the first slot and of every slot beyond those that it keeps.
    /// </summary>
    /// <param name="kept">The slots beside the first that the game keeps full, so that its claims find none empty.</param>
    public async Task Round(int kept)
    {
        var info = await player.Info();
        for (int slot = 0; slot <= kept; slot++)
        {
            if (info.Missions[slot] != 0)
            {
                continue;
            }

            var mission = Richest.First(mission => !info.Missions.Contains(mission.Id));
            int nextMission = (info.NextMissionTime == 0 ? loggedIn : info.NextMissionTime) - Leeway + Interval;
            if (!await TestPlayer.Succeeds(
                player.Run(ServerFunctions.MissionStart, new { index = slot, missionId = mission.Id, nextMission })))
            {
                break;
            }

            Started++;
            info = await player.Info();
        }

        int tokens = Tokens;
        for (int slot = 0; slot < PlayerInfo.MissionSlots; slot++)
        {
            if ((slot == 0 || slot > kept) && Richest.FirstOrDefault(mission => mission.Id == info.Missions[slot]) is { } held)
            {
                await Claim(slot, held, info);
                info = await player.Info();
            }
        }

        if (Tokens > tokens)
        {
            await BuyTrack();
        }
    }

    private async Task Claim(int slot, MissionRow mission, PlayerInfo info)
    {
        for (int step = info.MissionProg[slot]; step < mission.Count; step++)
        {
            await player.Run(ServerFunctions.MissionProgress, new { index = slot });
        }

        int now = (player.Clock ?? throw new InvalidOperationException("The game lies by the server's own clock.")).Stamp;
        int made = DatesClaimsAtItsLogin
            ? loggedIn
            : Math.Max(loggedIn, Math.Max(info.NextMissionTime, now - ((PlayerInfo.MissionSlots - 1) * Interval)) - Interval);
        await player.Run(
            ServerFunctions.MissionClaim, new { index = slot, reward = mission.Reward, nextMission = made - Leeway + Interval });
        Claimed++;
        Tokens += mission.Reward;
    }

    private async Task BuyTrack()
    {
        while (true)
        {
            var before = await Amounts();
            var claim = player.Run(ServerFunctions.MissionRewardClaim, new { cType = 0, cost = 0, amount = 0 });
            if (!await TestPlayer.Succeeds(claim))
            {
                return;
            }

            TrackRewards++;
            foreach (var (currency, amount) in await Amounts())
            {
                TrackPaid[currency] = TrackPaid.GetValueOrDefault(currency) + amount - before[currency];
            }
        }
    }

    private async Task<Dictionary<CurrencyType, int>> Amounts()
    {
        var amounts = new Dictionary<CurrencyType, int>();
        foreach (var currency in Enum.GetValues<CurrencyType>().Except([CurrencyType.SKULLS, CurrencyType.NONE]))
        {
            amounts[currency] = await player.Amount(currency);
        }

        return amounts;
    }
}
