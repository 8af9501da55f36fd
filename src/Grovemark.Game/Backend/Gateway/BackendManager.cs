namespace Grovemark.Game.Backend.Gateway;

/// <summary>
/// The one gateway to the back end and the realtime channel. The back end owns the player's data: the gateway keeps the last
/// copy that it read, answers every query from it, and mirrors in it the calls that it makes.
/// </summary>
public sealed partial class BackendManager : Singleton<BackendManager>
{
    public const string SkullStatistics = DataKeys.SkullsStatistic;
    public const string OnlineStatistics = DataKeys.OnlineStatistic;
    public const string LtvStatistics = DataKeys.LtvStatistic;
    public const string CharacterDiscoveryRoadStep = DataKeys.DiscoveryStep;
    public const string EvolutionTreeKey = DataKeys.Evolution;
    public const string TesterKey = DataKeys.Tester;
    public const string DefaultUsername = "Player";

    private Dictionary<string, string> _titleData = [];
    private Dictionary<string, string> _playerReadonlyData = [];
    private Dictionary<string, int> _playerStatistics = [];
    private PlayerProfile? _playerProfile;
    private AccountInfo _accountInfo = new();
    private Config? _config;
    private ServiceError? _lastFailure;

    private static IBackendService Service => PlatformServices.Current.Backend;

    private static PlayerInfo Info => PlayerInfoManager.Instance.GetPlayerInfo();

    public bool HasFetchedPlayerData() => _playerProfile is not null;

    /// <summary>
    /// What the server answered to the last call that failed, or how it failed to answer, for the screen that reports the
    /// failure to tell; null once a later call has been answered.
    /// </summary>
    public ServiceError? GetLastFailure() => _lastFailure;

    public string? GetTitleData(string key) => _titleData.GetValueOrDefault(key);

    /// <summary>Parses a record of the title data. A missing one is all zeros and empty lists.</summary>
    public T ReadTitleData<T>(string key)
        where T : new() => GetTitleData(key) is { Length: > 0 } json ? WireJson.Read<T>(json) : new T();

    public string? GetPlayerData(string key) => _playerReadonlyData.GetValueOrDefault(key);

    public int? GetPlayerStatistic(string name) => _playerStatistics.TryGetValue(name, out var value) ? value : null;

    /// <summary>Parsed once, so a change on the back end takes effect at the next start.</summary>
    public Config GetConfig() =>
        _config ?? (HasFetchedPlayerData() ? _config = ReadTitleData<Config>(DataKeys.Config) : new Config());

    public string GetAccountId() => _playerProfile?.PlayerId ?? "null";

    public string GetUserName() => _playerProfile?.DisplayName ?? DefaultUsername;

    public bool HasUsername() => _playerProfile is { DisplayName.Length: > 2 };

    public ushort GetPlayerIconId() => ParseIcon(_playerProfile?.Avatar);

    public bool HasGoogleLinked() => _accountInfo.GooglePlayerId is { Length: > 2 };

    public bool HasAppleLinked() => _accountInfo.AppleSubjectId is { Length: > 2 };

    /// <summary>True when a ranked match was started and has no result.</summary>
    public bool HasLeftGame()
    {
        var matches = PlayerInfoManager.Instance;
        return matches.GetMatchesLost() + matches.GetMatchesWon() < matches.GetMatchesPlayed();
    }

    public void FetchCombinedData(Action<bool> result) =>
        Call(Routes.CombinedData, Nothing.Value, "Character data fetch failed", result, FetchedCombinedData);

    protected override void Update()
    {
        FunctionQueueUpdate();
        MessageQueueUpdate();
    }

    private static ushort ParseIcon(string? avatar) => ushort.TryParse(avatar, out var icon) ? icon : (ushort)0;

    /// <summary>Every call of the back end goes through here, so that the screen that reports its failure knows it.</summary>
    private static void Send<TRequest, TAnswer>(
        ServiceRoute<TRequest, TAnswer> route, TRequest request, Action<TAnswer> success, Action<ServiceError> failure) =>
        Service.Call(
            route,
            request,
            answer =>
            {
                Instance._lastFailure = null;
                success(answer);
            },
            error =>
            {
                Instance._lastFailure = error;
                failure(error);
            });

    /// <summary>The usual call: take the answer and say true, or log why it failed and say false.</summary>
    private static void Call<TRequest, TAnswer>(
        ServiceRoute<TRequest, TAnswer> route,
        TRequest request,
        string failed,
        Action<bool>? result,
        Action<TAnswer>? take = null) =>
        Send(
            route,
            request,
            answer =>
            {
                take?.Invoke(answer);
                result?.Invoke(true);
            },
            Failure(failed, () => result?.Invoke(false)));

    private static Action<ServiceError> Failure(string failed, Action answer) => error =>
    {
        Log.Error($"{failed} - {error.Message}");
        answer();
    };

    private void FetchedCombinedData(CombinedData data)
    {
        Log.Info("Character data fetch success.");
        _playerReadonlyData = data.PlayerData;
        _titleData = data.TitleData;
        _playerProfile = data.Profile;
        _playerStatistics = data.Statistics;
        _accountInfo = data.AccountInfo;
        _mapConfig = ReadTitleData<MapConfig>(DataKeys.Maps);
        PlayerInfoManager.Instance.DataFetched();
        EvolutionTreeManager.Instance.DataFetched();
    }
}
