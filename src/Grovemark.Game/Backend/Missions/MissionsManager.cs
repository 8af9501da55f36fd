/*
 * Keeps the mission slots in step with the ids and progress held in PlayerInfo. A change made here
 * goes to BackendManager and sets a dirty flag; the next Update or GetCurrentMissions call then
 * rebuilds the slot list, starts its missions listening and raises MissionsChangedAction. One slot
 * index addresses the list, the stored ids and the stored progress alike. StaticInit must run for
 * progress at match start to be recorded.
 */
namespace Grovemark.Game.Backend.Missions;

/// <summary>Runs the three mission slots: draws a new mission every eight hours, tracks them, and claims finished ones.</summary>
public sealed class MissionsManager : Singleton<MissionsManager>
{
    private const int RewardsShown = 4;

    private readonly List<KorvalenMission?> _missions = [];
    private int[] _prematchStartedMissionsProgress = [];
    private bool _dirty = true;

    public static event Action? MissionsChangedAction;

    private static PlayerInfo Info => PlayerInfoManager.Instance.GetPlayerInfo();

    private static MissionsConfiguration Configuration => KorvalenConfiguration.GetInstance().Missions;

    /// <summary>Start-up hook.</summary>
    public static void StaticInit() =>
        EventManager.Instance.StartListening(KorvalenEvent.PRE_MATCH_STARTED, Instance.PreMatchStarted);

    /// <summary>
    /// The total must be above the threshold: with 100 needed, 100 skulls leave missions off and
    /// 101 turn them on.
    /// </summary>
    public bool HasMissionsEnabled() =>
        SkullsManager.Instance.GetTotalSkulls() > RemoteConfigurationManager.Instance.GetMissionsSkullsNeeded();

    /// <summary>
    /// One entry for each slot, null for an empty one; no entries while missions are off. Starts any that are due.
    /// </summary>
    public IReadOnlyList<KorvalenMission?> GetCurrentMissions()
    {
        if (!SplashSceneController.HasPassedSplashScreen() || !HasMissionsEnabled())
        {
            // The dirty flag is left as it is, so a pending rebuild waits until missions are
            // available.
            return [];
        }

        CheckForNewMission();
        if (_dirty)
        {
            TrackSlots();
            // Cleared before the event is raised, so a listener that calls GetCurrentMissions gets
            // the list rather than raising the event again.
            _dirty = false;
            MissionsChangedAction?.Invoke();
        }

        return _missions;
    }

    public int GetMissionProgress(int index) => Info.GetMissionProgress()[index];

    /// <summary>The slot's progress when the last match started.</summary>
    public int GetPreMissionProgress(int index) =>
        index < _prematchStartedMissionsProgress.Length ? _prematchStartedMissionsProgress[index] : GetMissionProgress(index);

    public int GetEmptyMissionSlots() => Info.GetMissions().Count(id => id == 0);

    /// <summary>Negative once the time has passed.</summary>
    public TimeSpan GetTimeToNextMission() => TimeStamps.IntToDate(Info.NextMissionTime) - Time.UtcNow;

    /// <summary>
    /// Sets no upper limit itself; KorvalenMission.AddProgress checks that the goal is still unmet
    /// before it calls this.
    /// </summary>
    public void AddMissionProgress(int index)
    {
        Log.Info($"Add progress to mission {index}");
        BackendManager.Instance.MissionProgressAdd(index);
        _dirty = true;
    }

    /// <summary>Empties a finished mission's slot. The caller credits its tokens.</summary>
    public void MissionClaimed(int index)
    {
        // Reads the list as last built, and throws on an empty slot before anything reaches the
        // back end.
        var mission = _missions[index] ?? throw new InvalidOperationException($"Mission slot {index} is empty.");
        mission.StopTracking();
        BackendManager.Instance.MissionClaimed(mission.Reward, index);
        _dirty = true;
    }

    /// <summary>The reward that can be claimed now, and the three after it.</summary>
    public IReadOnlyList<KorvalenReward> GetCurrentMissionRewards()
    {
        var track = Configuration.Rewards;
        // The track repeats by remainder: with 10 rewards and 8 claimed, the indexes are 8, 9, 0
        // and 1.
        return [.. Enumerable.Range(Info.QuestRews, RewardsShown).Select(claimed => track[claimed % track.Count])];
    }

    /// <summary>Whether the missions button shows its badge.</summary>
    public bool HasNotification()
    {
        if (TutorialManager.Instance.GetCurrentStage() != TutorialStage.DONE || !HasMissionsEnabled())
        {
            return false;
        }

        // An empty slot has a null count, and comparing with null gives false. The missions are
        // fetched first because that may start one and set the unseen flag tested next.
        return GetCurrentMissions().Where((mission, slot) => GetMissionProgress(slot) >= mission?.Count).Any()
            || LocalStorageManager.Instance.GetUnseenMission();
    }

    protected override void Update()
    {
        if (_dirty)
        {
            GetCurrentMissions();
        }
    }

    private void TrackSlots()
    {
        // Configuration hands out the same mission objects each time, so old listeners are removed
        // before any mission is started again.
        _missions.ForEach(mission => mission?.StopTracking());
        _missions.Clear();
        foreach (var (slot, id) in Info.GetMissions().Index())
        {
            // Nulls are added too, which keeps the list index equal to the slot number.
            _missions.Add(Configuration.GetMission(id));
            _missions[slot]?.StartTracking(slot);
        }
    }

    private void CheckForNewMission()
    {
        // The time is read again before each slot, so filling stops once the next mission lies in
        // the future.
        for (var slot = 0; slot < PlayerInfo.MissionSlots && GetTimeToNextMission() <= TimeSpan.Zero; slot++)
        {
            if (Info.GetMissions()[slot] == 0)
            {
                CreateNewMission(slot);
            }
        }
    }

    private void CreateNewMission(int slot)
    {
        // Leaving out the missions already held keeps two slots from drawing the same one.
        var candidates = Configuration.Missions
            .Where(mission => mission.IsEligible() && !Info.GetMissions().Contains(mission.MissionId))
            .ToList();
        BackendManager.Instance.MissionStarted(candidates[Rng.Range(0, candidates.Count)].MissionId, slot);
        _dirty = true;
        LocalStorageManager.Instance.SetUnseenMission(true);
    }

    /// <summary>
    /// Going through GetCurrentMissions starts due missions first. While missions are off the array
    /// is empty, and GetPreMissionProgress falls back to live progress.
    /// </summary>
    private void PreMatchStarted(IReadOnlyDictionary<string, string> parameters) =>
        _prematchStartedMissionsProgress = [.. GetCurrentMissions().Select((_, slot) => GetMissionProgress(slot))];
}
