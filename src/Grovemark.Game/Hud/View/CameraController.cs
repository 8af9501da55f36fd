/*
 * Holds the scene's one match camera rig and passes calls on to its brain, shake and
 * post-processing. Wake records the instance and waits for the game scene to start; GameStarted
 * then learns the local player's side and sets rotation, renderer and confiner from it. From then
 * on LateUpdate keeps the rig at the real camera's position and turns it back to the side's angle
 * when it has strayed.
 */
namespace Grovemark.Game.Hud.View;

/// <summary>
/// The match camera's rig. It carries the virtual cameras, which take their angle from it, and keeps to where the real
/// camera is. The two sides look at the map from opposite ends.
/// </summary>
public sealed partial class CameraController : Component
{
    public static readonly Vector3 FixedRotation = new(63, 0, 0);
    public static readonly Vector3 FixedRotationHunter = new(60, 180, 0);

    /// <summary>
    /// Degrees per second, so half a turn takes three seconds.
    /// </summary>
    private const float TurnRate = 60;
    private const float MonsterConfinerShift = 20;

    private static CameraController? _instance;

    private bool _gameStarted;
    private bool _isMonster;

    /// <summary>
    /// Null unless the recorded rig still exists, which lets callers such as FeedbackManager do
    /// nothing in a scene without one. GetInstance is for code that can't go on without it.
    /// </summary>
    public static CameraController? Current => _instance.Exists() ? _instance : null;

    public required Camera MainCamera { get; init; }

    public required CameraBrain Brain { get; init; }

    public required CameraShakeController ShakeController { get; init; }

    public required PostProcessingController PostProcessing { get; init; }

    private Quaternion SideRotation => Quaternion.Euler(_isMonster ? FixedRotation : FixedRotationHunter);

    public static CameraController GetInstance() =>
        _instance ?? throw new InvalidOperationException("This scene has no match camera.");

    /// <summary>The yaw in degrees by which the sticks are turned, so that up always points away from the viewer.</summary>
    public float GetCameraRotation() => Transform.EulerAngles.Y;

    public Camera GetMainCamera() => MainCamera;

    public PostProcessingController GetPosProcessing() => PostProcessing;

    public void SetListenerObject(SceneObject listener) => AudioSystem.Listener = listener;

    /// <summary>Freezes the picture, or lets it move again.</summary>
    public void Stop(bool stopped) => Brain.Enabled = !stopped;

    public void SetBlendTime(float seconds) => Brain.DefaultBlendTime = seconds;

    public void Shake(float intensity, float duration) => ShakeController.Shake(intensity, duration);

    protected override void Wake()
    {
        _instance = this;
        SetBlendTime(0);
        GameController.GameSceneStartedAction += GameStarted;
    }

    protected override void OnDestroy()
    {
        GameController.GameSceneStartedAction -= GameStarted;
        // The performance manager is reached only while the game is playing, so it is left alone
        // during shutdown.
        if (KorvalenHelper.IsGamePlaying())
        {
            PerformanceManager.Instance.RemoveLODChangeAction(SetRenderer);
        }
    }

    protected override void LateUpdate()
    {
        Transform.Position = MainCamera.Transform.Position;
        // The rig turns only while the follow camera is live, so the shots of the other cameras
        // aren't swung round.
        if (_gameStarted && Brain.LiveCamera == VirtualCamera && Transform.Rotation != SideRotation)
        {
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, SideRotation, TurnRate * Time.Delta);
        }
    }

    private void GameStarted()
    {
        // The start event may come more than once. The renderer callback is added only the first
        // time, while the side and all that hangs on it are set again.
        if (!_gameStarted)
        {
            PerformanceManager.Instance.AddLODChangeAction(SetRenderer);
        }

        (_gameStarted, _isMonster) = (true, GameController.GetInstance().IsLocalPlayerMonster());
        // Jumps straight to the angle, with no gradual turn. This and the two calls below read the
        // side, so it must be stored before them.
        Transform.Rotation = SideRotation;
        SetRenderer();
        SetConfiner();
    }

    /// <summary>
    /// Also runs at each change of the level of detail, since the renderer index depends on both
    /// that and the side.
    /// </summary>
    private void SetRenderer() => MainCamera.RendererIndex = _isMonster
        ? PerformanceManager.Instance.GetMonsterRendererIndex()
        : PerformanceManager.Instance.GetHunterRendererIndex();

    private void SetConfiner()
    {
        // Without an environment or a box collider on it, the follow camera keeps the confiner it
        // had.
        if (SceneLoader.Find<EnvironmentController>()?.GetComponent<BoxCollider>() is { } box)
        {
            // Monsters look from the other end of the map, so their bounds are moved 20 units
            // forward; the hunters' stay on the box.
            var shift = _isMonster ? Vector3.Forward * MonsterConfinerShift : Vector3.Zero;
            VirtualCamera.Confiner = new CameraConfiner(box.Transform.TransformPoint(box.Center) + shift, box.Size);
        }
    }
}
