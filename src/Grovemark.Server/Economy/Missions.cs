namespace Grovemark.Server.Economy;

/// <summary>The three mission slots, and the reward track that their tokens buy.</summary>
internal static class Missions
{
    private const int Interval = EconomyRules.NewQuestHours * TimeStamps.PerHour;

    /// <summary>How far the game's clock may be from ours.</summary>
    private const int Tolerance = 5 * TimeStamps.PerMinute;

    public static void Start(Call call, Arguments arguments)
    {
        var info = call.Info;
        int slot = SlotOf(arguments);
        int id = arguments.Int("missionId");
        Refuse.Unless(info.Missions[slot] == 0, "The slot is taken.");
        Refuse.Unless(call.Title.Tables.Missions.Find(id) is not null, "There is no such mission.");
        Refuse.Unless(!info.Missions.Contains(id), "The mission is already held.");
        Refuse.Unless(info.NextMissionTime <= call.Stamp + Tolerance, "No mission is due yet.");

        if (info.NextMissionTime == 0)
        {
            ScheduleFromGameClock(call, arguments);
        }
        else
        {
            ScheduleNext(info, info.NextMissionTime + Interval, arguments);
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

    /// <summary>Keeps the game's own time where it is close enough, so that its copy stays exact.</summary>
    private static void ScheduleNext(PlayerInfo info, int ours, Arguments arguments)
    {
        int theirs = arguments.Int("nextMission");
        info.NextMissionTime = Math.Abs((long)theirs - ours) <= Tolerance ? theirs : ours;
    }

    /// <summary>
    /// The game counts the wait from the moment on its own clock when it made the call, which may have waited in its queue for
    /// hours while we could not be reached. A game makes its calls after it has logged in, so a moment between the last login
    /// and now is taken; any other is a wrong clock or a lie, and the wait counts from now.
    /// </summary>
    private static void ScheduleFromGameClock(Call call, Arguments arguments)
    {
        int theirs = arguments.Int("nextMission");
        long made = (long)theirs - Interval;
        bool plausible = made >= TimeStamps.DateToInt(call.Player.LastLogin) - Tolerance && made <= call.Stamp + Tolerance;
        call.Info.NextMissionTime = plausible ? theirs : call.Stamp + Interval;
    }

    private static void Fill(PlayerInfo info, int slot, int id) => (info.Missions[slot], info.MissionProg[slot]) = (id, 0);

    private static MissionRow MissionIn(Call call, int slot) =>
        call.Title.Tables.Missions.Find(call.Info.Missions[slot]) ?? throw ServiceException.Refused("The slot is empty.");

    private static int SlotOf(Arguments arguments) => arguments.Int("index") is >= 0 and < PlayerInfo.MissionSlots and var slot
        ? slot
        : throw ServiceException.BadRequest("There is no such mission slot.");
}
