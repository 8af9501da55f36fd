namespace Grovemark.Game.Match.Rules;

/// <summary>
/// The one networked controller of a session, which carries a match from its lobby through the map's scene to its
/// result. Each game mode derives from it. Every peer runs the same steps and keeps its own copy of the stage.
/// </summary>
public abstract partial class GameController : KorvalenNetworkBehaviour
{
    private const int FriendlyBattlePower = 500;

    private static GameController? _instance;

    private KorvalenGameMode? _gameMode;
    private GameStage _stageLocal;
    private bool _isFriendlyBattleLocal;
    private bool _isAgainstAi;

    public static event Action<PlayerWrapperController>? PlayerLeftAction;

    public static event Action<PlayerWrapperController, TickTimer>? PlayerRespawnStartedAction;

    public static event Action<PlayerCharacterController>? PlayeSpawnedAction;

    public static event Action? GameSceneStartedAction;

    public static event Action? ObjectiveProgressChangedAction;

    public static event Action? GameEndedAction;

    public static event Action<SpaceshipController>? SpaceshipDestroyedAction;

    public static event Action? SpaceShipLandedAction;

    public static event Action? SpaceShipAscendingdAction;

    public static event Action? HunterDiedAction;

    public static event Action? MonsterDiedAction;

    public enum GameStage
    {
        MATCHING,
        MATCHING_ENDED,
        PLAYING,
        ENDED,

        /// <summary>Only ever a peer's own stage.</summary>
        LOST_CONNECTION,
    }

    public enum GameResult
    {
        NONE,
        HUNTER_KILL,
        MONSTER_KILLED,
        SPACESHIP_DESTROYED,
        ALIENS_NOLIFES,
        HUNTER_NOLIFES,
        ALIENS_MORELIFES,
        HUNTER_MORELIFES,
        LEFT_GAME,
    }

    /// <summary>The controller of the running session; none before its spawn and after the session's end.</summary>
    public static GameController? Current => _instance?.IsDespawned() == false ? _instance : null;

    [Networked]
    public partial ushort ModeId { get; set; }

    [Networked]
    public partial ushort MapId { get; set; }

    [Networked]
    public partial bool IsFriendlyBattle { get; set; }

    /// <summary>Matters only to a peer that joins late; everything else asks <see cref="GetStage"/>.</summary>
    [Networked]
    public partial GameStage Stage { get; set; }

    protected ushort LocalMapId { get; private set; }

    /// <summary>
    /// The controller that spawned last. Unlike <see cref="Current"/> it outlasts its session, for the result panel.
    /// </summary>
    public static GameController GetInstance() => _instance ?? throw new InvalidOperationException("No match has been started.");

    public void InitNetworkState(KorvalenGameMode gameMode, KorvalenMap map, bool friendly)
    {
        MapId = map.GetMapId();
        ModeId = gameMode.GetId();
        Stage = GameStage.MATCHING;
        IsFriendlyBattle = friendly;
    }

    protected override void Spawned()
    {
        base.Spawned();
        _instance = this;
        Log.Info("GameController Spawned.");
        _gameMode = KorvalenGameModes.GetInstance().GetGameModeById(ModeId);
        LocalMapId = MapId;
        _isFriendlyBattleLocal = IsFriendlyBattle;
        _disconnectionPauseLimit = RemoteConfigurationManager.Instance.GetDisconnectionPauseLimit();
        SceneObject.MakePersistent();

        if (Stage == GameStage.MATCHING)
        {
            SpawnLocalPlayer();
        }
        else
        {
            _hasRejoinedPlay = Stage != GameStage.MATCHING_ENDED;
            LocalStorageManager.Instance.SetLastSessionId("", -1);
        }

        _isAgainstAi |= Runner.IsSinglePlayer;
    }

    public GameStage GetStage() => _stageLocal;

    public KorvalenGameMode GetGameMode() =>
        _gameMode ?? throw new InvalidOperationException("The match controller has not spawned.");

    public virtual KorvalenMap GetGameScene() => KorvalenMaps.GetInstance().GetMapById(MapId)
        ?? throw new InvalidOperationException($"Unknown map id - {MapId}");

    public bool IsInFriendlyBattle() => _isFriendlyBattleLocal;

    public bool IsAgainstAi() => _isAgainstAi;

    public virtual bool IsTutorial() => false;

    public int GetFriendlyBattlePlayerPower() => FriendlyBattlePower;

    public virtual PlayerCharacter GetLocalPlayerCharacter() => ProgressManager.Instance.GetCurrentCharacter();

    public virtual bool IsLocalPlayerMonster() => ProgressManager.Instance.GetCurrentTeamIsMonster();

    protected static void RaiseObjectiveProgressChanged() => ObjectiveProgressChangedAction?.Invoke();

    protected static void RaiseHunterDied() => HunterDiedAction?.Invoke();

    protected static void RaiseMonsterDied() => MonsterDiedAction?.Invoke();

    protected static void RaiseRespawnStarted(PlayerWrapperController slot) =>
        PlayerRespawnStartedAction?.Invoke(slot, slot.RespawnTimer);

    protected override void Wake()
    {
        Log.Info("GameController Awake.");
        _gameTimeController = RequireComponent<GameTimeController>();
    }

    private void EnterStage(GameStage stage) => Stage = _stageLocal = stage;
}
