namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    private const int NewMissionStamps = EconomyRules.NewQuestHours * TimeStamps.PerHour;

    public void MissionStarted(int missionId, int index)
    {
        // Counted from the time that was due, so that a player who was away gets every mission missed.
        var due = Info.NextMissionTime == 0 ? TimeStamps.DateToInt(Time.UtcNow) : Info.NextMissionTime;
        Info.NextMissionTime = due + NewMissionStamps;
        FillMissionSlot(index, missionId);
        QueueFunction(ServerFunctions.MissionStart, new()
        {
            ["index"] = index,
            ["missionId"] = missionId,
            ["nextMission"] = Info.NextMissionTime,
        });
    }

    public void MissionProgressAdd(int index)
    {
        Info.GetMissionProgress()[index]++;
        QueueFunction(ServerFunctions.MissionProgress, new() { ["index"] = index });
    }

    /// <summary>Empties the slot. The caller credits the tokens.</summary>
    public void MissionClaimed(int reward, int index)
    {
        if (MissionsManager.Instance.GetEmptyMissionSlots() == 0)
        {
            Info.NextMissionTime = TimeStamps.DateToInt(Time.UtcNow) + NewMissionStamps;
        }

        FillMissionSlot(index, 0);
        QueueFunction(ServerFunctions.MissionClaim, new()
        {
            ["index"] = index,
            ["reward"] = reward,
            ["nextMission"] = Info.NextMissionTime,
        });
    }

    /// <summary>Spends the tokens for the track's current reward and moves the track on. The caller credits the reward.</summary>
    public void MissionRewardClaim()
    {
        var reward = MissionsManager.Instance.GetCurrentMissionRewards()[0];
        var cost = RemoteConfigurationManager.Instance.GetMissionTokensForReward();
        Info.QuestRews++;
        CurrencyManager.Instance.SpendCurrency(CurrencyType.MISSION_TOKEN, cost, "MISSION_REWARD", "missions");
        QueueFunction(ServerFunctions.MissionRewardClaim, new()
        {
            ["cType"] = (int)reward.GetCurrency(),
            ["cost"] = cost,
            ["amount"] = reward.GetAmount(),
        });
    }

    private static void FillMissionSlot(int index, int missionId)
    {
        Info.GetMissions()[index] = missionId;
        Info.GetMissionProgress()[index] = 0;
    }
}
