namespace Grovemark.Engine.Audio.Synthesis;

/// <summary>
/// A stretch of mono sound being shaped. Its operations work in place and return it, so that a recipe reads as a chain:
/// <c>track.Noise(0.3f).LowPass(4000, 200).Decay()</c>. Times are in seconds, frequencies in hertz.
/// </summary>
public sealed partial class Signal(float seconds)
{
    public const int SampleRate = 44100;

    public float[] Samples { get; } = new float[Math.Max(1, (int)(seconds * SampleRate))];

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in Samples)
            {
                peak = MathF.Max(peak, MathF.Abs(sample));
            }

            return peak;
        }
    }

    /// <summary>A tone that is steady or glides to a second pitch.</summary>
    public static Signal Tone(Wave wave, float seconds, float hertz, float? toHertz = null)
    {
        float growth = MathF.Log((toHertz ?? hertz) / hertz) / seconds;
        return Tone(wave, seconds, time => hertz * MathF.Exp(growth * time));
    }

    /// <summary>A tone whose pitch is a function of the time.</summary>
    public static Signal Tone(Wave wave, float seconds, Func<float, float> hertz)
    {
        var signal = new Signal(seconds);
        float phase = 0;
        float step = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            step = i % ControlInterval == 0 ? hertz((float)i / SampleRate) / SampleRate : step;
            signal.Samples[i] = Oscillate(wave, phase, step);
            phase = (phase + step) % 1;
        }

        return signal;
    }

    /// <summary>A struck tone by frequency modulation. A whole ratio gives wood or strings; any other, glass or metal.</summary>
    public static Signal Struck(float seconds, float hertz, float ratio, float brightness)
    {
        var signal = new Signal(seconds);
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            double angle = Math.Tau * hertz * i / SampleRate;
            float left = 1 - ((float)i / signal.Samples.Length);
            signal.Samples[i] = (float)Math.Sin(angle + (brightness * left * left * left * Math.Sin(angle * ratio)));
        }

        return signal.Decay();
    }

    /// <summary>Mixes in another signal, with its peak at <paramref name="level"/>. What overhangs is dropped.</summary>
    public Signal Plus(Signal other, float level = 1, float at = 0)
    {
        int offset = (int)(at * SampleRate);
        float gain = other.GainFor(level);
        for (int i = 0; i < Math.Min(other.Samples.Length, Samples.Length - offset); i++)
        {
            Samples[offset + i] += other.Samples[i] * gain;
        }

        return this;
    }

    internal float GainFor(float level) => level / MathF.Max(Peak, 1e-6f);

    private static float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => (4 * MathF.Abs(((phase + 0.75f) % 1) - 0.5f)) - 1,
        Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
        _ => Saw(phase, step),
    };

    /// <summary>The jump is rounded off over one sample on each side, or its overtones would fold back as a whistle.</summary>
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - (phase / step));
        float before = MathF.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }
}
