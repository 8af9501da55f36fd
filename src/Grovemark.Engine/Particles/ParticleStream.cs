namespace Grovemark.Engine.Particles;

/// <summary>
/// The particles of one style. Only births are recorded: the rest follows from a particle's seed and age when it is drawn, so
/// an effect that nobody sees costs almost nothing, and skipping ahead is exact.
/// </summary>
public sealed class ParticleStream(ParticleStyle style)
{
    private static int _lastSeed;

    private readonly Queue<Birth> _births = new(style.Capacity);
    private Particle[] _sampled = [];
    private double _clock;
    private bool _burstDue;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Seconds since it was last played.</summary>
    public float Time { get; private set; }

    /// <summary>While off, time passes and particles live on, but none are born.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Played, and neither stopped nor past its duration.</summary>
    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || _births.Count > 0;

    /// <summary>Where the emitter was at the last step.</summary>
    public Matrix4x4 Origin { get; set; } = Matrix4x4.Identity;

    /// <summary>Starts emitting from the beginning; particles in flight stay.</summary>
    public void Play()
    {
        Time = 0;
        IsEmitting = true;
        _burstDue = true;
        Advance(0);
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => _births.Clear();

    public void Advance(float seconds) => Advance(seconds, Origin);

    /// <summary>Lets time pass while the emitter moves to <paramref name="origin"/>; births are spread along its way.</summary>
    public void Advance(float seconds, in Matrix4x4 origin)
    {
        _clock += seconds;
        Time += seconds;
        while (_births.TryPeek(out var oldest) && _clock - oldest.Clock >= Style.Life)
        {
            _births.Dequeue();
        }

        if (IsEmitting && Time >= Style.Delay)
        {
            Emit(Time - Style.Delay, seconds, origin);
        }

        Origin = origin;
    }

    /// <summary>The living particles, in the space of <see cref="Origin"/>'s parent. Valid until the next call.</summary>
    public ReadOnlySpan<Particle> Sample()
    {
        if (_sampled.Length < _births.Count)
        {
            _sampled = new Particle[_births.Count * 2];
        }

        var count = 0;
        foreach (var birth in _births)
        {
            var age = (float)(_clock - birth.Clock);
            if (Style.TryEvaluate(birth.Seed, age, out var particle))
            {
                _sampled[count++] = Place(particle, Style.FollowsEmitter ? Origin : birth.Origin, age);
            }
        }

        return _sampled.AsSpan(0, count);
    }

    private Particle Place(in Particle particle, in Matrix4x4 origin, float age)
    {
        var fall = -Vector3.UnitY * Style.Gravity * age;
        return particle with
        {
            Position = Vector3.Transform(particle.Position, origin) + fall * age / 2,
            Velocity = Vector3.TransformNormal(particle.Velocity, origin) + fall,
            Size = particle.Size * origin.X.AsVector3().Length(),
        };
    }

    private void Emit(float elapsed, float step, in Matrix4x4 origin)
    {
        for (var i = 0; _burstDue && i < Style.Burst; i++)
        {
            Add(elapsed, origin);
        }

        var last = (int)(MathF.Min(elapsed, Style.Duration) * Style.Rate);
        for (var next = (int)(MathF.Max(elapsed - MathF.Min(step, Style.Life), 0) * Style.Rate) + 1; next <= last; next++)
        {
            var age = MathF.Max(elapsed - next / Style.Rate, 0);
            Add(
                age,
                origin with { Translation = Vector3.Lerp(origin.Translation, Origin.Translation, step > 0 ? age / step : 0) });
        }

        _burstDue = false;
        IsEmitting = Style.Rate > 0 && elapsed < Style.Duration;
    }

    private void Add(float age, in Matrix4x4 origin)
    {
        if (EmissionEnabled && age < Style.Life)
        {
            _births.Enqueue(new Birth(_clock - age, ++_lastSeed, origin));
        }
    }

    private readonly record struct Birth(double Clock, int Seed, Matrix4x4 Origin);
}
