namespace Grovemark.Engine.Particles;

/// <summary>What a particle effect emits and how that moves and looks. Vary one with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    public EffectShape Shape { get; init; } = EffectShape.Glow;

    public Blending Blending { get; init; } = Blending.Additive;

    public ParticleFacing Facing { get; init; }

    /// <summary>Particles emitted at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles emitted each second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> goes on; by default until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds that a particle lives at most.</summary>
    public float Life { get; init; } = 0.6f;

    /// <summary>The share by which a particle's life, speed and size may fall short of the style's.</summary>
    public float Variation { get; init; } = 0.4f;

    /// <summary>Metres a second at birth; a negative speed draws particles in from <see cref="Radius"/>.</summary>
    public float Speed { get; init; }

    /// <summary>The axis of the spray, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees from the axis between which particles leave: (0, 180) is every way, (90, 90) a flat ring.</summary>
    public (float Min, float Max) Cone { get; init; } = (0, 180);

    /// <summary>How far out along its direction a particle is born.</summary>
    public (float Min, float Max) Radius { get; init; }

    /// <summary>Half the size of a box, in the emitter's space, anywhere in which a particle is born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward pull in metres a second squared; smoke and fire have a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the speed at birth dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres across, at birth and at death.</summary>
    public (float Start, float End) Size { get; init; } = (0.3f, 0.3f);

    /// <summary>Degrees a second at most, either way.</summary>
    public float Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, if it changes.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);

    /// <summary>Particles move along with the emitter, rather than staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Life, Duration)) + 1;

    /// <summary>A particle in the space of its emitter at birth, before gravity. False once it has died.</summary>
    internal bool TryEvaluate(int seed, float age, out Particle particle)
    {
        var t = age / (Life * Varied(seed, 0));
        if (t >= 1)
        {
            particle = default;
            return false;
        }

        var heading = Heading(seed);
        var birthplace = heading * float.Lerp(Radius.Min, Radius.Max, MathF.Sqrt(Scatter.Unit(seed, 3)))
            + Area * new Vector3(Scatter.Signed(seed, 4), Scatter.Signed(seed, 5), Scatter.Signed(seed, 6));
        var launch = heading * Speed * Varied(seed, 7);
        var kept = MathF.Exp(-Drag * age);
        var color = Color.Lerp(Color, EndColor ?? Color, t);
        var alpha = MathF.Min(Fade.In > 0 ? t / Fade.In : 1, Fade.Out > 0 ? (1 - t) / Fade.Out : 1);
        particle = new Particle(
            birthplace + launch * (Drag > 0 ? (1 - kept) / Drag : age),
            launch * kept,
            float.Lerp(Size.Start, Size.End, Size.End > Size.Start ? Ease.OutCubic.Apply(t) : t) * Varied(seed, 8),
            360 * Scatter.Unit(seed, 9) + Spin * age * Scatter.Signed(seed, 10),
            color.WithAlpha(color.A * MathF.Min(alpha, 1)));
        return true;
    }

    private float Varied(int seed, int trait) => 1 - Variation * Scatter.Unit(seed, trait);

    private Vector3 Heading(int seed)
    {
        var axis = Vector3.Normalize(Direction);
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ));
        var along = float.Lerp(float.CosPi(Cone.Min / 180), float.CosPi(Cone.Max / 180), Scatter.Unit(seed, 1));
        var (sin, cos) = MathF.SinCos(MathF.Tau * Scatter.Unit(seed, 2));
        return axis * along + (across * cos + Vector3.Cross(axis, across) * sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0));
    }
}
