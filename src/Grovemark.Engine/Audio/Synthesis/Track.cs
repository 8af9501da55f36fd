namespace Grovemark.Engine.Audio.Synthesis;

/// <summary>
/// The stereo tape on which a sound is composed from signals. On a looping track whatever runs past the end comes in again
/// at the start, echoes included, so a loop has no seam. Its chance is its own and never touches the game's.
/// </summary>
public sealed class Track(float seconds, bool loops, uint seed)
{
    /// <summary>The share of a one-shot over which whatever still rings is faded out.</summary>
    private const float ClosingShare = 0.2f;

    /// <summary>The pole of the filter that takes out offset and rumble below hearing, at about 25 Hz.</summary>
    private const float RumblePole = 0.9965f;

    private const float ReverbDamping = 0.45f;

    private static readonly float[] ReverbDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];
    private static readonly float[] DiffusionDelays = [0.0051f, 0.0126f];

    private uint _chance = seed | 1;

    public float Seconds => seconds;

    internal float[] Left { get; } = new float[(int)(seconds * Signal.SampleRate)];

    internal float[] Right { get; } = new float[(int)(seconds * Signal.SampleRate)];

    /// <summary>An effect runs through a loop twice, so that the start already holds what the end leaves ringing.</summary>
    private int Passes => loops ? 2 : 1;

    public float Between(float min, float max)
    {
        _chance ^= _chance << 13;
        _chance ^= _chance >> 17;
        _chance ^= _chance << 5;
        return float.Lerp(min, max, (float)_chance / uint.MaxValue);
    }

    public Signal Noise(float length)
    {
        var noise = new Signal(length);
        foreach (ref float sample in noise.Samples.AsSpan())
        {
            sample = Between(-1, 1);
        }

        return noise;
    }

    /// <summary>Lays a signal down with its peak at <paramref name="level"/>, panned from -1 (left) to 1.</summary>
    public Track Add(Signal signal, float level = 1, float at = 0, float pan = 0)
    {
        int offset = (int)(at * Signal.SampleRate);
        int count = loops ? signal.Samples.Length : Math.Min(signal.Samples.Length, Left.Length - offset);
        var gain = Stereo.Pan(pan) * signal.GainFor(level);
        for (int i = 0; i < count; i++)
        {
            int frame = (offset + i) % Left.Length;
            Left[frame] += signal.Samples[i] * gain.X;
            Right[frame] += signal.Samples[i] * gain.Y;
        }

        return this;
    }

    /// <summary>Lays down several signals at chance times within a span, each at a level and a side of its own.</summary>
    public Track Scatter(int count, float from, float to, float level, Func<Signal> make)
    {
        for (int i = 0; i < count; i++)
        {
            Add(make(), level * Between(0.4f, 1), float.Lerp(from, to, (i + Between(0, 1)) / count), Between(-0.7f, 0.7f));
        }

        return this;
    }

    /// <summary>Puts everything so far into a space whose echoes last about <paramref name="length"/> seconds.</summary>
    public Track Reverb(float level, float length)
    {
        AddReverb(Left, level, length, stretch: 1);
        AddReverb(Right, level, length, stretch: 1.043f);
        return this;
    }

    internal void Finish()
    {
        foreach (float[] side in (float[][])[Left, Right])
        {
            RemoveRumble(side);
            int closing = loops ? 0 : (int)(side.Length * ClosingShare);
            for (int i = 0; i < closing; i++)
            {
                side[^(i + 1)] *= (float)i / closing;
            }
        }
    }

    private void RemoveRumble(float[] side)
    {
        float drift = 0;
        for (int pass = 1; pass <= Passes; pass++)
        {
            foreach (ref float sample in side.AsSpan())
            {
                drift = float.Lerp(sample, drift, RumblePole);
                sample -= pass == Passes ? drift : 0;
            }
        }
    }

    private void AddReverb(float[] side, float level, float length, float stretch)
    {
        float[] wet = new float[side.Length * Passes];
        foreach (float delay in ReverbDelays)
        {
            AddEchoes(side, wet, delay * stretch, feedback: MathF.Pow(0.001f, delay / length));
        }

        foreach (float delay in DiffusionDelays)
        {
            Diffuse(wet, delay * stretch);
        }

        for (int i = 0; i < side.Length; i++)
        {
            side[i] += wet[wet.Length - side.Length + i] * level / MathF.Sqrt(ReverbDelays.Length);
        }
    }

    private static void AddEchoes(float[] dry, float[] wet, float delay, float feedback)
    {
        float[] line = new float[(int)(delay * Signal.SampleRate)];
        float damped = 0;
        for (int i = 0; i < wet.Length; i++)
        {
            ref float slot = ref line[i % line.Length];
            damped = float.Lerp(slot, damped, ReverbDamping);
            wet[i] += damped;
            slot = dry[i % dry.Length] + (damped * feedback);
        }
    }

    private static void Diffuse(float[] wet, float delay)
    {
        float[] line = new float[(int)(delay * Signal.SampleRate)];
        for (int i = 0; i < wet.Length; i++)
        {
            ref float slot = ref line[i % line.Length];
            float fed = wet[i] + (slot / 2);
            wet[i] = slot - (fed / 2);
            slot = fed;
        }
    }
}
