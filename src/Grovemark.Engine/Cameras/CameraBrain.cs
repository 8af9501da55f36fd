namespace Grovemark.Engine.Cameras;

/// <summary>
/// Puts the real camera where the foremost <see cref="VirtualCamera"/> wants it, and blends when another takes over. While it
/// is switched off the picture stands still. The virtual cameras must not be children of the real one.
/// </summary>
public sealed class CameraBrain : Component
{
    private CameraShot _shown;
    private CameraShot _blendStart;
    private float _blendLength;
    private float _blendElapsed;

    public required Camera Camera { get; init; }

    /// <summary>Seconds that the next change of camera takes; 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 2;

    /// <summary>The camera being shown, or blended to.</summary>
    public VirtualCamera? LiveCamera { get; private set; }

    public bool IsBlending => _blendElapsed < _blendLength;

    protected override void LateUpdate()
    {
        if (VirtualCamera.Foremost is not { } foremost)
        {
            return;
        }

        if (foremost != LiveCamera)
        {
            SwitchTo(foremost);
        }

        _blendElapsed += Time.Delta;
        var shot = foremost.Film(Time.Delta);
        _shown = IsBlending ? CameraShot.Lerp(_blendStart, shot, Easing.Ramp(_blendElapsed, 0, _blendLength)) : shot;
        Camera.Transform.SetPose(_shown.Position, _shown.Rotation);
        Camera.FieldOfView = _shown.FieldOfView;
    }

    // Starting from the picture as it is, not from the old camera, keeps a blend that interrupts another free of jumps.
    private void SwitchTo(VirtualCamera camera)
    {
        _blendStart = _shown;
        _blendLength = LiveCamera is null ? 0 : DefaultBlendTime;
        _blendElapsed = 0;
        LiveCamera = camera;
        if (camera.Follow is { SceneObject.IsDestroyed: false })
        {
            camera.Snap();
        }
    }
}
