namespace Grovemark.Server.Economy;

/// <summary>The three mission slots, and the reward track that their tokens buy.</summary>
internal static class Missions
{
    private const int Interval = EconomyRules.NewQuestHours * TimeStamps.PerHour;

    /// <summary>How far the game's clock may be from ours.</summary>
    private const int Tolerance = 5 * TimeStamps.PerMinute;

    /// <summary>The most missions that stand due at once: a game that was away fills its empty slots, and then waits.</summary>
    private const int MostDueAtOnce = PlayerInfo.MissionSlots;

    public static void Start(Call call, Arguments arguments)
    {
        var info = call.Info;
        int slot = SlotOf(arguments);
        int id = arguments.Int("missionId");
        Refuse.Unless(info.Missions[slot] == 0, "The slot is taken.");
        Refuse.Unless(call.Title.Tables.Missions.Find(id) is not null, "There is no such mission.");
        Refuse.Unless(!info.Missions.Contains(id), "The mission is already held.");
        long due = Due(call);
        Refuse.Unless(due <= call.Stamp + Tolerance, "No mission is due yet.");

        if (info.NextMissionTime == 0)
        {
            ScheduleFromGameClock(call, arguments);
        }
        else
        {
            ScheduleNext(info, due + Interval, arguments);
        }

        Fill(info, slot, id);
    }

    public static void AddProgress(Call call, Arguments arguments)
    {
        int slot = SlotOf(arguments);
        int count = MissionIn(call, slot).Count;
        call.Info.MissionProg[slot] = Math.Min(count, call.Info.MissionProg[slot] + 1);
    }

    public static void Claim(Call call, Arguments arguments)
    {
        var info = call.Info;
        int slot = SlotOf(arguments);
        var mission = MissionIn(call, slot);
        Refuse.Unless(info.MissionProg[slot] >= mission.Count, "The mission is not finished.");
        if (!info.Missions.Contains(0))
        {
            ScheduleFromGameClock(call, arguments);
        }

        call.Inventory.Grant(CurrencyType.MISSION_TOKEN, mission.Reward);
        Fill(info, slot, 0);
    }

    public static void ClaimTrackReward(Call call)
    {
        var track = call.Title.Tables.Missions.Rewards;
        var reward = track[call.Info.QuestRews % track.Count];
        call.Inventory.Spend(CurrencyType.MISSION_TOKEN, call.Title.RemoteValues.MissionTokensForReward);
        call.Inventory.Grant(reward.Currency, reward.GetAmount(call.Ratio));
        call.Info.QuestRews++;
    }

    /// <summary>Empties slots whose mission the content no longer has; they could never be finished.</summary>
    public static void DropUnknown(Call call)
    {
        for (int slot = 0; slot < PlayerInfo.MissionSlots; slot++)
        {
            if (call.Title.Tables.Missions.Find(call.Info.Missions[slot]) is null)
            {
                Fill(call.Info, slot, 0);
            }
        }
    }

    /// <summary>
    /// When the next mission is due by our own schedule: one for each interval since the last that we scheduled, but never more
    /// at once than the slots hold, as a game that was away gets them.
    /// </summary>
    private static long Due(Call call) =>
        Math.Max(call.Info.NextMissionTime, (long)call.Stamp - ((MostDueAtOnce - 1) * Interval));

    /// <summary>Keeps the game's own time where it is close enough, so that its copy stays exact.</summary>
    private static void ScheduleNext(PlayerInfo info, long ours, Arguments arguments)
    {
        int theirs = arguments.Int("nextMission");
        info.NextMissionTime = (int)(Math.Abs(theirs - ours) <= Tolerance ? theirs : ours);
    }

    /// <summary>
    /// The game counts the wait from the moment on its own clock when it made the call, which may have waited in its queue for
    /// hours while we could not be reached. A game makes its calls after it has logged in, and a claim after the mission that
    /// last filled a slot fell due, so a moment after both and before now is taken; any other is a wrong clock or a lie, and
    /// the wait counts from now. So the game's clock can put a mission off, but bring one no nearer than our schedule has it.
    /// </summary>
    private static void ScheduleFromGameClock(Call call, Arguments arguments)
    {
        int theirs = arguments.Int("nextMission");
        long made = (long)theirs - Interval;
        long earliest = Math.Max(TimeStamps.DateToInt(call.Player.LastLogin), Due(call) - Interval) - Tolerance;
        bool plausible = made >= earliest && made <= call.Stamp + Tolerance;
        call.Info.NextMissionTime = plausible ? theirs : call.Stamp + Interval;
    }

    private static void Fill(PlayerInfo info, int slot, int id) => (info.Missions[slot], info.MissionProg[slot]) = (id, 0);

    private static MissionRow MissionIn(Call call, int slot) =>
        call.Title.Tables.Missions.Find(call.Info.Missions[slot]) ?? throw ServiceException.Refused("The slot is empty.");

    private static int SlotOf(Arguments arguments) => arguments.Int("index") is >= 0 and < PlayerInfo.MissionSlots and var slot
        ? slot
        : throw ServiceException.BadRequest("There is no such mission slot.");
}
