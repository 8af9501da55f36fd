/*
 * Keeps a running estimate of the frame rate and turns it into a quality level. Update feeds the
 * estimate, and DecideAutomaticLOD reads it every 30 seconds and at a few moments after a match
 * starts or the menu opens. The player's own setting takes the estimate's place there, and both go
 * through SetLOD, which tells the listeners only of a real change.
 */
namespace Grovemark.Game.Hud.Detail;

/// <summary>Owns the graphics quality. Unless the player has fixed it, it follows the long-term frame rate.</summary>
public sealed class PerformanceManager : Singleton<PerformanceManager>
{
    private const float DecisionInterval = 30;
    private const float FastSeconds = 10;
    private const float FastRate = 0.1f;
    private const float SlowRate = 0.01f;
    private const float PoorFps = 30;
    private const float UnevenFps = 51;
    /// <summary>
    /// Rates from 51 to 58 leave MEDIUM and above as they are, so a level does not swing around a
    /// single limit.
    /// </summary>
    private const float SmoothFps = 58;
    /// <summary>
    /// If the horrible limit is 20, LOW drops below 20 but HORRIBLE recovers only above 24, so a
    /// rate near the limit does not flip the level.
    /// </summary>
    private const float RecoveryMargin = 1.2f;

    private static readonly float[] DecisionsAfterChangepoint = [3, 6, 10, 15];

    private LODLevel _currentLOD;
    private float _fasterFPSCalculationUntil = float.MinValue;
    private float _longtermFPS = 55;
    private SceneObject? _preloadedChar;

    private event Action? LODChangedAction;

    private static KorvalenConfiguration Configuration => KorvalenConfiguration.GetInstance();

    public static void Initialise() => _ = Instance;

    /// <summary>The level that suits a frame rate. It never rises above HIGH.</summary>
    public static LODLevel ChooseLevel(LODLevel level, float fps, float horribleFps) => level switch
    {
        >= LODLevel.MEDIUM when fps < PoorFps => LODLevel.LOW,
        >= LODLevel.MEDIUM when fps < UnevenFps => level - 1,
        LODLevel.LOW when fps < horribleFps => LODLevel.HORRIBLE,
        <= LODLevel.MEDIUM when fps > SmoothFps => level + 1,
        LODLevel.HORRIBLE when fps > RecoveryMargin * horribleFps => LODLevel.LOW,
        _ => level,
    };

    public LODLevel GetCurrentLOD() => _currentLOD;

    public void SetLOD(LODLevel level)
    {
        if (level != _currentLOD)
        {
            Log.Info($"Current lod - {level}");
            // Set before the event, because listeners read the level back through GetCurrentLOD.
            _currentLOD = level;
            LODChangedAction?.Invoke();
            QualitySettings.Level = (int)level;
        }
    }

    public void SetTargetFPS() => Application.TargetFrameRate = LocalStorageManager.Instance.GetTargetFPS();

    public void DecideAutomaticLOD()
    {
        Log.Info($"Current fps - {_longtermFPS}");
        var storage = LocalStorageManager.Instance;
        SetLOD(storage.HasSetGraphicsQuality()
            ? (LODLevel)Math.Clamp(storage.GetGraphicsQuality(), (int)LODLevel.HORRIBLE, (int)LODLevel.ULTRA)
            : ChooseLevel(_currentLOD, _longtermFPS, RemoteConfigurationManager.Instance.GetHorribleQualityFPS()));
    }

    public void AddLODChangeAction(Action listener) => LODChangedAction += listener;

    public void RemoveLODChangeAction(Action listener) => LODChangedAction -= listener;

    public int GetHunterRendererIndex() =>
        _currentLOD == LODLevel.LOW ? Configuration.HunterRendererIndexLow : Configuration.HunterRendererIndexHigh;

    public int GetMonsterRendererIndex() => _currentLOD switch
    {
        LODLevel.MEDIUM => Configuration.MonsterRendererIndexMedium,
        LODLevel.LOW => Configuration.MonsterRendererIndexLow,
        _ => Configuration.MonsterRendererIndexHigh,
    };

    public void PreloadCurrentChar()
    {
        _preloadedChar?.Destroy();
        _preloadedChar = ProgressManager.Instance.GetCurrentCharacter().PreloadVisualObject();
    }

    protected override void OnAwake()
    {
        // The field starts at HORRIBLE, the enum's zero, so this counts as a change and also sets
        // the engine's level.
        SetLOD(LODLevel.MEDIUM);
        SetTargetFPS();
        GameController.GameSceneStartedAction += PerformanceChangepoint;
        MenuSceneController.MenuOpenedAction += PerformanceChangepoint;
        CallRepeating(DecideAutomaticLOD, DecisionInterval, DecisionInterval);
    }

    protected override void Update()
    {
        var rate = Time.Real < _fasterFPSCalculationUntil ? FastRate : SlowRate;
        // The weight grows with the frame's length, so the pace hardly depends on the frame rate.
        // At normal time scale the gap closes by about a tenth each second in the fast period:
        // from 55 with a steady 30, ten seconds lead to about 39.
        _longtermFPS = Maths.Lerp(_longtermFPS, 1 / Time.UnscaledDelta, Time.Delta * rate);
    }

    private void PerformanceChangepoint()
    {
        _fasterFPSCalculationUntil = Time.Real + FastSeconds;
        // A decision climbs one level at most, so HORRIBLE needs three of them to reach HIGH.
        foreach (var delay in DecisionsAfterChangepoint)
        {
            CallLater(DecideAutomaticLOD, delay);
        }
    }
}
