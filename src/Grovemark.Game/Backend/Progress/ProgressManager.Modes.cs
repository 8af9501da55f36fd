namespace Grovemark.Game.Backend.Progress;

public sealed partial class ProgressManager
{
    private Action? _onModeChange;
    private bool _modeDirty;

    private static IEnumerable<KorvalenGameMode> Modes => KorvalenGameModes.GetInstance().GetGameModes();

    public void AddOnModeChangeAction(Action action) => _onModeChange += action;

    public void RemoveOnModeChangeAction(Action action) => _onModeChange -= action;

    /// <summary>The stored mode while it can be played; otherwise the first open one, which is then stored.</summary>
    public KorvalenGameMode GetCurrentGameMode()
    {
        if (LocalStorageManager.Instance.GetCurrentGameMode() is { } stored
            && (TestingManager.Instance.IsTester() || (IsEnabledAndSeen(stored) && !IsGameModeLocked(stored))))
        {
            return stored;
        }

        var fallback = Modes.FirstOrDefault(IsEnabledAndSeen) ?? Modes.First(BackendManager.Instance.IsGameModeEnabled);
        SetCurrentGameMode(fallback);
        return fallback;
    }

    /// <summary>Listeners hear of it in the next frame.</summary>
    public void SetCurrentGameMode(KorvalenGameMode mode)
    {
        LocalStorageManager.Instance.SetCurrentGameMode(mode);
        _modeDirty = true;
    }

    /// <summary>Skulls collected on the road count too, so that losing skulls does not lock a mode again.</summary>
    public bool IsGameModeLocked(KorvalenGameMode mode)
    {
        var reached = Math.Max(SkullsManager.Instance.GetTotalSkulls(), PlayerInfoManager.Instance.GetPlayerInfo().SkullRewColl);
        return reached < GetSkullsNeededForMode(mode);
    }

    public int GetSkullsNeededForMode(KorvalenGameMode mode) =>
        BackendManager.IsDefaultMode(mode) ? 0 : RemoteConfigurationManager.Instance.GetSkullsForMode(mode);

    public bool HasUnseenMode() => Modes.Any(mode =>
        BackendManager.Instance.IsGameModeEnabled(mode) && !IsGameModeLocked(mode) && BackendManager.Instance.IsModeUnseen(mode));

    protected override void Update()
    {
        if (_modeDirty)
        {
            _modeDirty = false;
            _onModeChange?.Invoke();
        }
    }

    private static bool IsEnabledAndSeen(KorvalenGameMode mode) =>
        BackendManager.Instance.IsGameModeEnabled(mode) && !BackendManager.Instance.IsModeUnseen(mode);
}
