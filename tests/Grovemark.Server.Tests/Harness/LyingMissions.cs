namespace Grovemark.Server.Tests.Harness;

/// <summary>
/// A game that lies about its missions as far as it can: it draws the richest missions, says that each is finished at once,
/// dates every time that it sends as early as it dares, and buys a reward of the track whenever its tokens allow.
/// </summary>
/// <param name="loggedIn">The moment of the login that the game says its calls came from.</param>
internal sealed class LyingMissions(TestPlayer player, int loggedIn)
{
    private const int Interval = EconomyRules.NewQuestHours * TimeStamps.PerHour;

    /// <summary>How far a game's clock may be off, as a game that lies guesses it.</summary>
    private const int Leeway = 5 * TimeStamps.PerMinute;

    private static IReadOnlyList<MissionRow> Richest { get; } =
        [.. EconomyTables.Load(TableReader.ContentFolder).Missions.Missions.OrderByDescending(mission => mission.Reward)];

    public int Started { get; private set; }

    public int Claimed { get; private set; }

    public int Tokens { get; private set; }

    public int TrackRewards { get; private set; }

    /// <summary>What the rewards of the track paid, by currency, with the tokens that they cost taken off.</summary>
    public Dictionary<CurrencyType, int> TrackPaid { get; } = [];

    /// <summary>
    /// Starts a mission in each empty slot up to <paramref name="kept"/> more than the first while the server takes it, then
    /// finishes the first slot's mission and claims it, saying that the claim was made at the login.
    /// </summary>
    /// <param name="kept">The slots beside the first that the game keeps full, so that its claims are made with none empty.</param>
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
            int due = info.NextMissionTime == 0 ? loggedIn : info.NextMissionTime;
            if (!await TestPlayer.Succeeds(player.Run(
                ServerFunctions.MissionStart, new { index = slot, missionId = mission.Id, nextMission = due - Leeway + Interval })))
            {
                break;
            }

            Started++;
            info = await player.Info();
        }

        if (Richest.FirstOrDefault(mission => mission.Id == info.Missions[0]) is { } held)
        {
            for (int step = info.MissionProg[0]; step < held.Count; step++)
            {
                await player.Run(ServerFunctions.MissionProgress, new { index = 0 });
            }

            await player.Run(
                ServerFunctions.MissionClaim, new { index = 0, reward = held.Reward, nextMission = loggedIn - Leeway + Interval });
            Claimed++;
            Tokens += held.Reward;
        }

        await BuyTrack();
    }

    private async Task BuyTrack()
    {
        while (true)
        {
            var before = await Amounts();
            if (!await TestPlayer.Succeeds(player.Run(ServerFunctions.MissionRewardClaim, new { cType = 0, cost = 0, amount = 0 })))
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
        foreach (var currency in Enum.GetValues<CurrencyType>().Where(currency => currency is not (CurrencyType.SKULLS or CurrencyType.NONE)))
        {
            amounts[currency] = await player.Amount(currency);
        }

        return amounts;
    }
}
