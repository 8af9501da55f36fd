namespace Grovemark.Net.Sessions;

/// <summary>
/// Runs one session, shared or solo, from its start to its shutdown. Make a new one for each, on an object of its own
/// that survives scene loads.
/// </summary>
public sealed partial class NetworkRunner : Component
{
    private readonly TaskCompletionSource<StartGameResult> _started = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _stopped = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private StartGameArgs? _args;
    private RelayClient? _client;
    private bool _isOver;

    /// <summary>How shared sessions reach the relay. The program sets it once; solo sessions need none.</summary>
    public static IRelayConnector? Connector { get; set; }

    public INetworkRunnerCallbacks? Callbacks { get; init; }

    /// <summary>True from the end of a successful start until the shutdown begins.</summary>
    public bool IsRunning { get; private set; }

    public bool IsSinglePlayer => _args?.Mode == SessionMode.Single;

    public SessionInfo SessionInfo => field ??= new SessionInfo(this);

    /// <summary>Null when there is nobody to tell: in a solo session, and after the shutdown.</summary>
    internal RelayOutbox? Outbox => _isOver ? null : _client?.Outbox;

    /// <summary>Starts or joins a session. The task ends in a later frame, and never with an exception.</summary>
    public Task<StartGameResult> StartGame(StartGameArgs args)
    {
        if (_args is not null || _isOver)
        {
            throw new InvalidOperationException("A runner serves one session; make a new one.");
        }

        _args = args;
        _provider = GetComponent<NetworkObjectProvider>() ?? _provider;
        GameLoop.On(FramePhase.Network, Frame);
        GameLoop.On(FramePhase.Presentation, RemoveDespawned);
        SceneLoader.Loaded += SceneLoaded;
        if (args.Mode == SessionMode.Shared)
        {
            MainThread.Receive(Connector?.ConnectAsync() ?? Task.FromResult<RelayAccess?>(null), access => Connect(access, args));
        }

        return _started.Task;
    }

    /// <summary>
    /// Ends the session for this peer at once: the despawn callbacks have run when this returns. The task ends, and the
    /// runner's object is destroyed, when the relay has had everything that was sent before.
    /// </summary>
    public Task Shutdown()
    {
        End(ShutdownReason.Ok);
        return _stopped.Task;
    }

    protected override void OnApplicationQuit() => End(ShutdownReason.Ok);

    protected override void OnDestroy() => End(ShutdownReason.Ok);

    internal void End(ShutdownReason reason)
    {
        if (_isOver)
        {
            return;
        }

        var wasRunning = IsRunning;
        if (reason == ShutdownReason.Ok)
        {
            _client?.Leave();
        }

        (_isOver, IsRunning) = (true, false);
        _started.TrySetResult(new StartGameResult(false, reason));
        if (!wasRunning && reason != ShutdownReason.Ok)
        {
            Tell(callbacks => callbacks.OnConnectFailed(this, reason));
            return;
        }

        if (wasRunning && !IsSinglePlayer)
        {
            Tell(callbacks => callbacks.OnDisconnectedFromServer(this, reason));
        }

        DespawnAll();
        Tell(callbacks => callbacks.OnShutdown(this, reason));
        if (_args is null)
        {
            Finish();
        }
    }

    internal void Joined(JoinAnswer answer)
    {
        (LocalPlayer, Tick) = (new PlayerRef(answer.LocalPlayer), Clock.DueTick);
        SessionInfo.Name = answer.Name;
        SessionInfo.Set(answer.IsOpen, answer.Properties);
        foreach (var (player, id) in answer.Players)
        {
            _players.Add(new PlayerRef(player));
            _playerObjects[new PlayerRef(player)] = id;
        }

        if (!BeginLoad(answer.Scene))
        {
            BeginRunning();
        }
    }

    private void Connect(Task<RelayAccess?> request, StartGameArgs args)
    {
        if (request is not { IsCompletedSuccessfully: true, Result: { } access })
        {
            Log.Warning($"There is no way to the relay. {request.Exception?.GetBaseException().Message}");
            End(ShutdownReason.CloudTimeout);
        }
        else if (_isOver)
        {
            access.Link.Dispose();
        }
        else
        {
            _client = new RelayClient(this, access, args);
        }
    }

    private void StartSolo(StartGameArgs args)
    {
        LocalPlayer = new PlayerRef(1);
        _players.Add(LocalPlayer);
        SessionInfo.Name = args.SessionName ?? "";
        SessionInfo.Set(args.IsOpen, args.Properties);
        var scene = new SessionScene(args.Scene ?? SceneLoader.ActiveIndex, Load: 1, LocalPlayer.PlayerId);
        if (scene.BuildIndex == SceneLoader.ActiveIndex || !BeginLoad(scene))
        {
            SetScene(scene);
            SceneIsReady();
        }
    }

    private void BeginRunning()
    {
        (IsRunning, Tick) = (true, Clock.DueTick);
        if (!IsSinglePlayer)
        {
            Tell(callbacks => callbacks.OnConnectedToServer(this));
        }

        foreach (var player in _players.ToArray())
        {
            Tell(callbacks => callbacks.OnPlayerJoined(this, player));
        }

        _started.TrySetResult(new StartGameResult(true));
    }

    private void Finish()
    {
        GameLoop.Off(FramePhase.Network, Frame);
        GameLoop.Off(FramePhase.Presentation, RemoveDespawned);
        SceneLoader.Loaded -= SceneLoaded;
        _client?.Dispose();
        SceneObject.Destroy();
        _stopped.TrySetResult();
    }

    private void Tell(Action<INetworkRunnerCallbacks> notice)
    {
        if (Callbacks is { } callbacks)
        {
            Log.Guard(() => notice(callbacks));
        }
    }
}
