namespace Grovemark.Engine.Cameras;

/// <summary>
/// A way of filming, which the <see cref="CameraBrain"/> may choose while it is active. It looks along its object's forward
/// axis, from <see cref="Distance"/> behind what it follows; with nothing to follow it stands at its object.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const float ShakeMetres = 0.16f;
    private const float ShakeDegrees = 0.4f;
    private const float ShakeHertz = 11;

    private static readonly List<VirtualCamera> Active = [];

    private Vector3? _focus;

    /// <summary>The highest active one is shown; of equals, the one activated last.</summary>
    public int Priority { get; set; }

    /// <summary>When this is destroyed, the camera stays where it was.</summary>
    public Transform? Follow { get; set; }

    /// <summary>What the camera turns towards, if <see cref="TurnsToTarget"/> is set.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Off for a camera that must keep its fixed angle while it lags behind or is confined.</summary>
    public bool TurnsToTarget { get; init; }

    public float Distance { get; set; } = 25;

    /// <summary>Added in world space to the position of the targets.</summary>
    public Vector3 TargetOffset { get; set; }

    /// <summary>Seconds that it lags behind what it follows; 0 is rigid.</summary>
    public float Damping { get; set; }

    public float FieldOfView { get; set; } = 40;

    /// <summary>The strength of the shake; 1 is a heavy landing nearby.</summary>
    public float NoiseGain { get; set; }

    public CameraConfiner? Confiner { get; set; }

    internal static VirtualCamera? Foremost
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in Active)
            {
                best = best is null || camera.Priority >= best.Priority ? camera : best;
            }

            return best;
        }
    }

    /// <summary>Drops the lag, so that the next frame is exactly on the target.</summary>
    public void Snap() => _focus = null;

    internal CameraShot Film(float seconds)
    {
        if (Follow is { SceneObject.IsDestroyed: false })
        {
            var target = Follow.Position + TargetOffset;
            _focus = _focus is { } old && Damping > 0 ? Vector3.Lerp(old, target, Maths.Damp(1 / Damping, seconds)) : target;
        }

        var position = _focus - Transform.Forward * Distance ?? Transform.Position;
        position = Confiner?.Confine(position) ?? position;
        var rotation = TurnsToTarget && LookAt is not null
            ? Quaternion.Look(LookAt.Position + TargetOffset - position)
            : Transform.Rotation;
        return Shake(new CameraShot(position, rotation, FieldOfView));
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    /// <summary>Two sines that never fall into step, on real time: a shake goes on while the match is paused.</summary>
    private static float Noise(float pace)
    {
        var turns = Time.PreciseReal * ShakeHertz * pace;
        return (float)(0.65 * Math.Sin(turns * Math.Tau) + 0.35 * Math.Sin(turns * 2.7));
    }

    private CameraShot Shake(CameraShot shot) => NoiseGain <= 0 ? shot : shot with
    {
        Position = shot.Position + shot.Rotation * new Vector3(Noise(1), Noise(1.23f), 0) * ShakeMetres * NoiseGain,
        Rotation = shot.Rotation * Quaternion.Euler(0, 0, Noise(0.77f) * ShakeDegrees * NoiseGain),
    };
}
