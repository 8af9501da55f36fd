namespace Grovemark.Protocol.Records;

/// <summary>A player's statistics record. The server writes it; the game mirrors the calls it makes in its own copy.</summary>
public sealed class PlayerInfo
{
    public const int MissionSlots = 3;
    public const int MaxEvoRewardStorage = 500;
    public const int EvoRewardPerHour = 20;

    public string Country { get; set; } = "";
    public string Continent { get; set; } = "";
    public int MinutesPlayed { get; set; }
    public int MatchesPlayedMonster { get; set; }
    public int MatchesPlayedHunter { get; set; }
    public int MatchesWonMonster { get; set; }
    public int MatchesWonHunter { get; set; }
    public int MatchesLostMonster { get; set; }
    public int MatchesLostHunter { get; set; }

    /// <summary>The running total of the last skull-road reward collected.</summary>
    public int SkullRewColl { get; set; }

    /// <summary>The evolution points that matches can still pay out. They refill by the hour.</summary>
    public int EvoRew { get; set; }
    public int EvoRewTime { get; set; }

    /// <summary>Wins in a row; negative for losses in a row.</summary>
    public int WinStrk { get; set; }
    public int WinStreakRec { get; set; }

    /// <summary>Mission-track rewards claimed.</summary>
    public int QuestRews { get; set; }
    public int ModeSeen { get; set; }

    /// <summary>Rewarded videos completed.</summary>
    public int AdRews { get; set; }
    public List<PlayerCharacterInfo> CharsInfo { get; set; } = [];

    /// <summary>The mission id in each slot, 0 for an empty one.</summary>
    public int[] Missions { get; set => field = ThreeSlots(value); } = new int[MissionSlots];
    public int[] MissionProg { get; set => field = ThreeSlots(value); } = new int[MissionSlots];
    public int NextMissionTime { get; set; }

    /// <summary>Community channels 1, 2 and 3 have been joined.</summary>
    public bool Disc { get; set; }
    public bool Inst { get; set; }
    public bool Fb { get; set; }

    public int[] GetMissions() => Missions;

    public int[] GetMissionProgress() => MissionProg;

    public bool HasJoinedSocial(int channel) => channel switch { 1 => Disc, 2 => Inst, 3 => Fb, _ => false };

    public void JoinSocial(int channel)
    {
        Disc |= channel == 1;
        Inst |= channel == 2;
        Fb |= channel == 3;
    }

    /// <summary>Refills <see cref="EvoRew"/> for the whole hours that have passed. The unfinished hour keeps counting.</summary>
    public void AccrueEvoReward(DateTime now)
    {
        int hours = (int)(now - TimeStamps.IntToDate(EvoRewTime)).TotalHours;
        if (EvoRew >= MaxEvoRewardStorage || hours < 1)
        {
            return;
        }

        EvoRew = Math.Min(MaxEvoRewardStorage, EvoRew + hours * EvoRewardPerHour);
        EvoRewTime += hours * TimeStamps.PerHour;
    }

    private static int[] ThreeSlots(int[]? slots) => slots is { Length: MissionSlots } ? slots : new int[MissionSlots];

    /// <summary>The ranked matches of one character.</summary>
    public sealed class PlayerCharacterInfo
    {
        public string CharId { get; set; } = "";
        public int MatchesPlayed { get; set; }
        public int MatchesWon { get; set; }
        public int MatchesLost { get; set; }
    }
}
