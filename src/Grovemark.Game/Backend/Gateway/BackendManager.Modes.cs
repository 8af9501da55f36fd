namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    private static readonly TimeSpan WindowMargin = TimeSpan.FromSeconds(2);

    private MapConfig _mapConfig = new();

    public static bool IsDefaultMode(KorvalenGameMode mode) =>
        mode.GetId() == RemoteConfigurationManager.Instance.GetDefaultMode();

    /// <summary>The largest span for a mode that has no window.</summary>
    public TimeSpan GetTimeToModeEnabled(KorvalenGameMode mode) => TimeUntil(WindowOf(mode)?.Starts);

    /// <inheritdoc cref="GetTimeToModeEnabled"/>
    public TimeSpan GetTimeToModeDisabled(KorvalenGameMode mode) => TimeUntil(WindowOf(mode)?.Ends);

    public bool IsGameModeEnabled(KorvalenGameMode mode) =>
        IsDefaultMode(mode) || (GetTimeToModeEnabled(mode) <= WindowMargin && GetTimeToModeDisabled(mode) > WindowMargin);

    /// <summary>True when the mode's window opened after the player last revealed a mode.</summary>
    public bool IsModeUnseen(KorvalenGameMode mode) => !IsDefaultMode(mode) && Info.ModeSeen < WindowOf(mode)?.Starts;

    /// <summary>The maps that a match is drawn from. One that is listed twice is twice as likely.</summary>
    public List<KorvalenMap> GetCurrentMaps(KorvalenGameMode mode)
    {
        var table = KorvalenMaps.GetInstance();
        if (mode == KorvalenGameModes.GetInstance().GetTrainingMode())
        {
            return [ProgressManager.Instance.GetCurrentTeamIsMonster() ? table.GetTrainingAlien() : table.GetTrainingHunter()];
        }

        var ids = _mapConfig.Maps.Where(entry => entry.Mode == mode.GetId()).SelectMany(entry => entry.Maps);
        var maps = ids.Select(table.GetMapById).OfType<KorvalenMap>().ToList();
        if (maps.Count == 0)
        {
            AnalyticsManager.TrackError($"No maps found for mode {mode.GetId()}");
        }

        return maps;
    }

    /// <summary>Marks the modes as seen and claims the gift. The caller credits it.</summary>
    public void RevealMode(KorvalenGameMode mode, CurrencyAmount gift)
    {
        QueueFunction(ServerFunctions.RevealMode, new()
        {
            ["mode"] = (int)mode.GetId(),
            ["ctype"] = (int)gift.Currency,
            ["amount"] = gift.Amount,
        });
        Info.ModeSeen = TimeStamps.DateToInt(Time.UtcNow);
        ProgressManager.Instance.SetCurrentGameMode(ProgressManager.Instance.GetCurrentGameMode());
    }

    private static TimeSpan TimeUntil(int? stamp) =>
        stamp is { } time ? TimeStamps.IntToDate(time) - Time.UtcNow : TimeSpan.MaxValue;

    private GameModeConfig? WindowOf(KorvalenGameMode mode) =>
        _mapConfig.Modes.FirstOrDefault(window => window.Id == mode.GetId());
}
