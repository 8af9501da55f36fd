/*
 * Runs one matchmaking attempt at a time and turns the networking client's matching status into
 * the state that the lobby reads. The public and friendly starts all go through Match, which
 * starts the client's routine and follows it until it succeeds or fails. CancelMatching breaks
 * that off and sets the state at once. Shutdown gives the whole client up, and the next call that
 * needs one creates another. The client reference can therefore change between two calls, so
 * longer work keeps its own copy.
 */
namespace Grovemark.Game.Match.Sessions;

/// <summary>The way to network sessions for the menus, the tutorials and the match. The lobby polls its state.</summary>
public sealed partial class MultiplayerGameManager : Singleton<MultiplayerGameManager>
{
    private const float PollSeconds = 0.5f;

    private NetworkingClient? _networkingClient;
    private MatchmakingState _currentState;
    /// <summary>
    /// The steps belong to the client, but the routine runs on this component, so stopping the
    /// client's routines does not stop it.
    /// </summary>
    private Routine? _matchingRoutine;
    private bool _isMatching;
    /// <summary>
    /// A request that Match picks up on its next poll; each new attempt clears it.
    /// </summary>
    private bool _startFriendlyFinal;

    public enum MatchmakingState
    {
        SHUTDOWN,
        JOINING,
        WAITING,
        CONNECTED,
    }

    public MatchmakingState GetState() => _currentState;

    public bool IsMatching() => _isMatching;

    public NetworkingClient GetNetworkingClient()
    {
        // Created on first use and again after each Shutdown. It is made persistent because a
        // session has to outlast a change of scene.
        if (_networkingClient is null)
        {
            _networkingClient = new SceneObject("NetworkingClient").Add(new NetworkingClient());
            _networkingClient.SceneObject.MakePersistent();
        }

        return _networkingClient;
    }

    /// <summary>Public matchmaking. After the backfill time, in real seconds, bots take the seats that are still free.</summary>
    public IEnumerator<Wait> StartGame(KorvalenGameMode gameMode, bool monster, float aiBackfillTime) =>
        Match(client => client.JoinOrStartMultiplayerGame(gameMode, monster, aiBackfillTime, secondTry: false), PollSeconds);

    public IEnumerator<Wait> StartFriendlyGame(KorvalenGameMode gameMode, bool monster) =>
        Match(client => client.StartFriendlyGame(gameMode), PollSeconds, friendly: true);

    public IEnumerator<Wait> JoinFriendlyGame(GameInvitation invitation) =>
        Match(client => client.JoinFriendlyGame(invitation), pollSeconds: 0, friendly: true);

    /// <summary>The host of the friendly lobby has pressed start.</summary>
    public void StartFriendlyGameFinal() => _startFriendlyFinal = true;

    public void CancelMatching()
    {
        StopAllRoutines();
        // Cancelling without a client does not create one.
        _networkingClient?.CancelMatching();
        _currentState = MatchmakingState.SHUTDOWN;
        _isMatching = false;
    }

    public Task<StartGameResult> StartSolo() => GetNetworkingClient().StartSoloGame();

    public void SpawnGameController(KorvalenGameMode gameMode, bool friendly) =>
        GetNetworkingClient().SpawnGameController(gameMode, friendly);

    public void CloseSessionSlots() => _networkingClient?.CloseSessionSlots();

    public void SetScene(SceneReference scene) => GetNetworkingClient().SetScene(scene.SceneIndex);

    public void PlayerLeft(PlayerRef player) => GameController.Current?.PlayerLeft(player);

    /// <summary>Ends the session. A start that comes before this has finished gets a client of its own.</summary>
    public async Task Shutdown()
    {
        Log.Info("MP shutdown");
        if (_networkingClient is { } client)
        {
            // Cleared before the first wait, so a start during the shutdown cannot pick up the
            // client that is going away.
            _networkingClient = null;
            _matchingRoutine?.Stop();
            await MainThread.Await(Wait.For(client.Shutdown()));
            client.SceneObject.Destroy();
            await MainThread.Await(Wait.Frame);
            await MainThread.Await(Wait.Frame);
        }

        Log.Info("MP shutdown done");
        // If a new client has come up in the meantime, the state belongs to its attempt, and
        // SHUTDOWN would overwrite its JOINING.
        if (_networkingClient is null)
        {
            _currentState = MatchmakingState.SHUTDOWN;
        }
    }

    public void RestartMatch(KorvalenSceneManager.Scene scene) => StartRoutine(RestartScene(scene));

    /// <summary>
    /// Reaching the menu completes a restart: connection losses count again, and the sum of pauses
    /// begins anew.
    /// </summary>
    protected override void OnAwake() =>
        MenuSceneController.MenuOpenedAction += () => (_isRestarting, _totalPauseTime) = (false, 0);

    private IEnumerator<Wait> RestartScene(KorvalenSceneManager.Scene scene)
    {
        // The scene changes only after the old session is down.
        yield return Wait.For(Shutdown());
        Log.Info("Restart scene tutorial");
        KorvalenSceneManager.Instance.ChangeScene(scene);
    }

    private IEnumerator<Wait> Match(Func<NetworkingClient, IEnumerator<Wait>> start, float pollSeconds, bool friendly = false)
    {
        // Kept for the whole routine, so the status is read from the client that this attempt
        // started, even if the field changes.
        var client = GetNetworkingClient();
        (_startFriendlyFinal, _isMatching, _currentState) = (false, true, MatchmakingState.JOINING);
        client.StopAllRoutines();
        _matchingRoutine?.Stop();
        // The start sets Joining as its first step, and the wait below relies on that: a
        // Disconnected or Success left from an earlier attempt would end it at once.
        _matchingRoutine = StartRoutine(start(client));

        yield return Wait.Until(() => client.GetMatchingStatus() != NetworkingClient.MatchingStatus.Joining);
        _currentState = MatchmakingState.WAITING;

        while (client.GetMatchingStatus() == NetworkingClient.MatchingStatus.Waiting)
        {
            // The host's start takes effect here, up to half a second after the button. It sets
            // the client to Success, which ends the loop after one more wait.
            if (friendly && _startFriendlyFinal)
            {
                client.StartFriendlyGameFinal();
            }

            yield return Wait.RealSeconds(pollSeconds);
        }

        // Any status but Success counts as a failure, such as the Disconnected that the client
        // sets when it gives up.
        var joined = client.GetMatchingStatus() == NetworkingClient.MatchingStatus.Success;
        Log.Info(joined ? "Joining done" : "Joining failed");
        (_currentState, _isMatching) = (joined ? MatchmakingState.CONNECTED : MatchmakingState.SHUTDOWN, false);
    }
}
