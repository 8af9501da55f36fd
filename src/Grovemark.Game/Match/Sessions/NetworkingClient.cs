/*
 * Connects, rejoins and leaves network sessions, and keeps two separate states: the connection as
 * the runner reports it, and the matching status that tells how far a start has come. Each start
 * calls Prepare first, which shuts down the old runner and puts a new one in place, then starts a
 * session and records the outcome. Giving up sets the matching status to Disconnected and then
 * shuts the runner down, so routines that watch the status stop by themselves.
 */
namespace Grovemark.Game.Match.Sessions;

/// <summary>
/// Owns the session runner, a fresh one for every start. Its starts are routines that the session service runs, while it
/// watches the matching status.
/// </summary>
public sealed partial class NetworkingClient : Component, INetworkRunnerCallbacks
{
    private const string SoloSessionName = "IqawVssh0";

    private NetworkRunner? _runner;
    private ConnectionStatus _status;
    private MatchingStatus _matchingStatus = MatchingStatus.Disconnected;
    private ShutdownReason? _connectFailure;

    public enum ConnectionStatus
    {
        Disconnected,
        Connecting,
        Failed,
        Connected,
    }

    public enum MatchingStatus
    {
        Joining,
        Waiting,
        Disconnected,
        Success,
    }

    /// <summary>
    /// Configured in seconds but passed on in milliseconds: 1.5 becomes 1500.
    /// </summary>
    private static int EmptyRoomTtl => (int)(RemoteConfigurationManager.Instance.GetSecondsForSoloReconnection() * 1000);

    /// <summary>
    /// An empty player list counts as alone too. Needs a runner, as GetRunner throws without one.
    /// </summary>
    private bool IsAlone => GetRunner().ActivePlayers.Count <= 1;

    public NetworkRunner GetRunner() => _runner ?? throw new InvalidOperationException("No session has been started.");

    public ConnectionStatus GetConnectionStatus() => _status;

    public MatchingStatus GetMatchingStatus() => _matchingStatus;

    /// <summary>The last start never reached the relay, through the server or on its own.</summary>
    public bool HasMissedRelay() => _status == ConnectionStatus.Failed && _connectFailure == ShutdownReason.CloudTimeout;

    /// <summary>
    /// Connecting is enough as long as the runner is running, so a lobby does not give up before
    /// OnConnectedToServer has set Connected.
    /// </summary>
    public bool CheckConnected() =>
        _runner is { IsRunning: true } && _status is ConnectionStatus.Connecting or ConnectionStatus.Connected;

    /// <summary>The holder of the match controller, and until there is one, the master client.</summary>
    public bool IsHost() => GameController.Current?.HasStateAuthority ?? _runner is { IsMasterClient: true };

    /// <summary>A session of one, in the scene that is loaded.</summary>
    public async Task<StartGameResult> StartSoloGame()
    {
        await MainThread.Await(Wait.For(Prepare()));
        var result = await GetRunner().StartGame(
            new StartGameArgs { Mode = SessionMode.Single, SessionName = SoloSessionName, Scene = SceneLoader.ActiveIndex });
        _matchingStatus = MatchingStatus.Success;
        return result;
    }

    /// <summary>
    /// Rejoins the stored session by name and may not create one, so a session that has gone gives
    /// a failure instead of an empty match. The seat properties are both false, since no new player
    /// is sought.
    /// </summary>
    public IEnumerator<Wait> AttemptReconnection(Action<bool> callback)
    {
        Log.Info("Attempt reconnection");
        _matchingStatus = MatchingStatus.Joining;
        yield return Wait.For(Prepare());

        var storage = LocalStorageManager.Instance;
        var properties = SlotProperties(monster: false, hunter: false);
        properties[GameVersionSessionProperty] = Application.Version;
        var start = GetRunner().StartGame(new StartGameArgs
        {
            Mode = SessionMode.Shared,
            SessionName = storage.GetLastSessionId(),
            Properties = properties,
            EmptyRoomTtlMilliseconds = EmptyRoomTtl,
            Scene = storage.GetLastSessionScene(),
            MayCreateSession = false,
        });
        Log.Info($"Reconnecting to {storage.GetLastSessionId()}");
        yield return Wait.For(start);

        _matchingStatus = start.Result.Ok ? MatchingStatus.Success : MatchingStatus.Disconnected;
        // Called on failure as well, because the rejoin routine starts its next try from there.
        // The status is already final by then.
        callback(start.Result.Ok);
    }

    public void SpawnGameController(KorvalenGameMode gameMode, bool friendly)
    {
        Log.Info("Starting game controller");
        // Every peer may call this, but only the host spawns, so a session gets one controller.
        if (!IsHost())
        {
            return;
        }

        if (GameController.Current is not null)
        {
            AnalyticsManager.TrackError("Already has game controller!");
        }
        else if (BackendManager.Instance.GetCurrentMaps(gameMode) is { Count: > 0 } maps)
        {
            // The mode, a random map and the friendly flag are written before the spawn, so the
            // controller does not appear without them.
            GetRunner().Spawn<GameController>(
                gameMode.GetGameController(), beforeSpawn: match => match.InitNetworkState(gameMode, Rng.Pick(maps), friendly));
        }
        else
        {
            AnalyticsManager.TrackError($"The back end lists no map for {gameMode}.");
            // Without a map there can be no match, and cancelling lets the waiting lobby end.
            CancelMatching();
        }
    }

    public void SetScene(int scene)
    {
        if (IsHost())
        {
            Log.Info($"Set scene - {scene}");
            GetRunner().LoadScene(scene);
        }
    }

    public void CancelMatching()
    {
        Log.Info("Cancel matching");
        // Has to come before GiveUp, which changes the status tested here. Closing keeps others
        // from joining a session whose last player is going.
        if (_matchingStatus == MatchingStatus.Waiting && IsAlone)
        {
            GetRunner().SessionInfo.IsOpen = false;
        }

        // Makes a second call do nothing: the shutdown that GiveUp starts may report back and
        // cancel again.
        if (_matchingStatus != MatchingStatus.Disconnected)
        {
            GiveUp();
        }
    }

    public IEnumerator<Wait> Shutdown()
    {
        Log.Info("Quitting the session");
        // The field keeps the old runner after the shutdown, until Prepare replaces it.
        if (_runner is not null)
        {
            yield return Wait.For(_runner.Shutdown());
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
    }

    public void SetConnectionStatus(ConnectionStatus status, string message)
    {
        Log.Info($"New connection status - {status} - {message}");
        _status = status;
    }

    private void GiveUp()
    {
        _matchingStatus = MatchingStatus.Disconnected;
        // Must come before the next line, or it would stop the shutdown too. A start that runs on
        // the session manager is not stopped here and ends when it sees the status.
        StopAllRoutines();
        StartRoutine(Shutdown());
    }

    private IEnumerator<Wait> Prepare()
    {
        if (_runner is not null)
        {
            // The old session is fully down before the new runner exists, so two runners never
            // report to this client at once.
            yield return Wait.For(Shutdown());
        }

        _runner = SceneObject.AddChild(new SceneObject("runner")).Add(new NetworkRunner { Callbacks = this });
    }
}
