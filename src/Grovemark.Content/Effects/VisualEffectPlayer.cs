namespace Grovemark.Content.Effects;

/// <summary>Starts a <see cref="VisualEffect"/>, and keeps its light and its ground marks in step with its particles.</summary>
internal sealed class VisualEffectPlayer : Component
{
    private const float GroundLift = 0.07f;

    private bool _isDue;

    public required ParticleEmitter Emitter { get; init; }

    public bool PlaysWhenShown { get; set; } = true;

    public Transform? Ground { get; set; }

    public (Light Light, float Intensity, float Seconds)? Glare { get; set; }

    public string? Sound { get; set; }

    // Not played at once, because a spawner may still move a projectile after it has woken.
    protected override void OnEnable() => _isDue = PlaysWhenShown;

    protected override void LateUpdate()
    {
        Ground?.SetPose(Transform.Position with { Y = GroundLift }, Quaternion.Identity);
        if (_isDue)
        {
            Play();
        }

        if (Glare is var (light, intensity, seconds))
        {
            light.Intensity = Emitter.IsPlaying ? intensity * (1 - Maths.Clamp01(Emitter.PlaybackTime / seconds)) : 0;
            light.Enabled = light.Intensity > 0;
        }
    }

    private void Play()
    {
        _isDue = false;
        Emitter.Play();
        if (Sound is not null)
        {
            AudioSystem.PlayOneShot(Sound, Transform.Position);
        }
    }
}
