namespace Grovemark.Engine.Particles;

/// <summary>
/// A particle effect in the world, made of one or more styles that play together. Playing, stopping, pausing and skipping
/// ahead also reach the emitters on the objects below it.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : EffectRenderer
{
    /// <summary>A spark is as long as the way that it flies in this many seconds.</summary>
    private const float StreakSeconds = 0.045f;

    private readonly ParticleStream[] _streams = [.. styles.Select(style => new ParticleStream(style))];
    private List<ParticleEmitter>? _family;

    /// <summary>Plays each time that its object is activated, with no call.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Runs when the last particle has died; a pooled effect hides its object here.</summary>
    public Action? Finished { get; set; }

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>While off, time passes and particles live on, but none are born.</summary>
    public bool EmissionEnabled
    {
        get => _streams[0].EmissionEnabled;
        set
        {
            foreach (var stream in _streams)
            {
                stream.EmissionEnabled = value;
            }
        }
    }

    /// <summary>Seconds that it has played.</summary>
    public float PlaybackTime => _streams[0].Time;

    public bool IsPaused { get; private set; }

    /// <summary>Emitting, or with particles still in the air.</summary>
    public bool IsPlaying => !IsPaused && IsAlive;

    protected internal override bool IsOnGround =>
        Array.TrueForAll(_streams, static stream => stream.Style.Facing == ParticleFacing.Ground);

    private bool IsAlive => Array.Exists(_streams, static stream => stream.IsAlive);

    private List<ParticleEmitter> Family => _family ??= GetComponentsInChildren<ParticleEmitter>(includeInactive: true);

    /// <summary>Carries on after a pause, and otherwise emits from the beginning.</summary>
    public void Play() => Family.ForEach(static emitter => emitter.PlayAlone());

    /// <summary>Ends the emission; the particles in the air live out their time.</summary>
    public void Stop() => Family.ForEach(static emitter => emitter.StopAlone(clear: false));

    /// <summary>Ends the emission and removes every particle.</summary>
    public void Clear() => Family.ForEach(static emitter => emitter.StopAlone(clear: true));

    /// <summary>Holds every particle where it is.</summary>
    public void Pause() => Family.ForEach(static emitter => emitter.IsPaused = emitter.IsAlive);

    /// <summary>Skips ahead without restarting, and pauses there.</summary>
    public void Simulate(float seconds)
    {
        foreach (var emitter in Family)
        {
            emitter.Advance(seconds);
        }

        Pause();
    }

    protected internal override bool IsInView(in Frustum frustum) => IsAlive && base.IsInView(frustum);

    protected internal override void Draw(EffectBatch batch)
    {
        foreach (var stream in _streams)
        {
            foreach (var particle in stream.Sample())
            {
                Draw(batch, stream.Style, particle);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable && !IsAlive)
        {
            PlayAlone();
        }
    }

    // An emitter that is only switched off is hidden, and carries on when it is switched on again.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (Enabled)
        {
            StopAlone(clear: true);
        }
    }

    protected override void LateUpdate()
    {
        if (IsPlaying)
        {
            Advance(Time.Delta);
            if (!IsAlive)
            {
                Finished?.Invoke();
            }
        }
    }

    private void Draw(EffectBatch batch, ParticleStyle style, in Particle particle)
    {
        var color = particle.Color * StartColor;
        switch (style.Facing)
        {
            case ParticleFacing.Ground:
                batch.Flat(particle.Position, particle.Size, particle.Rotation, color, style.Shape, style.Blending);
                break;
            case ParticleFacing.Velocity:
                var reach = particle.Velocity * StreakSeconds + particle.Velocity.Normalized * particle.Size / 2;
                batch.Streak(
                    particle.Position - reach, particle.Position + reach, particle.Size, color, style.Shape, style.Blending);
                break;
            default:
                batch.Billboard(particle.Position, particle.Size, particle.Rotation, color, style.Shape, style.Blending);
                break;
        }
    }

    private void PlayAlone()
    {
        if (IsPaused)
        {
            IsPaused = false;
            return;
        }

        foreach (var stream in _streams)
        {
            stream.Origin = Transform.LocalToWorld;
            stream.Play();
        }
    }

    private void StopAlone(bool clear)
    {
        IsPaused = false;
        foreach (var stream in _streams)
        {
            stream.Stop();
            if (clear)
            {
                stream.Clear();
            }
        }
    }

    private void Advance(float seconds)
    {
        var origin = Transform.LocalToWorld;
        foreach (var stream in _streams)
        {
            stream.Advance(seconds, origin);
        }
    }
}
