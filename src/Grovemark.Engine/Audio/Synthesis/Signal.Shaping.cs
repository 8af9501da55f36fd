namespace Grovemark.Engine.Audio.Synthesis;

public sealed partial class Signal
{
    /// <summary>Pitches and filters move once in this many samples, which is far cheaper and sounds the same.</summary>
    private const int ControlInterval = 16;

    private const float FlatResonance = 0.707f;

    public Signal LowPass(float hertz, float? toHertz = null, float resonance = FlatResonance) =>
        Filter(Glide(hertz, toHertz), resonance, Vector3.UnitX);

    public Signal BandPass(float hertz, float? toHertz = null, float resonance = 2) => BandPass(Glide(hertz, toHertz), resonance);

    /// <summary>A band whose centre is a function of the progress from 0 to 1.</summary>
    public Signal BandPass(Func<float, float> hertz, float resonance) => Filter(hertz, resonance, Vector3.UnitY / resonance);

    public Signal HighPass(float hertz, float? toHertz = null, float resonance = FlatResonance) =>
        Filter(Glide(hertz, toHertz), resonance, Vector3.UnitZ);

    /// <summary>Rises within the attack and dies away like something struck.</summary>
    public Signal Decay(float attack = 0.002f) =>
        Shape((time, progress) => MathF.Min(1, time / attack) * MathF.Exp(-4 * progress) * (1 - progress));

    /// <summary>Grows to its loudest at a share of its length, and falls away again.</summary>
    public Signal Swell(float peak = 0.5f) =>
        Shape((_, progress) => MathF.Pow(MathF.Min(progress / peak, (1 - progress) / (1 - peak)), 1.5f));

    /// <summary>Fades in and out at equal power, so that a release laid over an attack of the same length stays level.</summary>
    public Signal Hold(float attack, float release)
    {
        float length = (float)Samples.Length / SampleRate;
        return Shape(
            (time, _) => MathF.Sin(MathF.PI / 2 * Math.Clamp(MathF.Min(time / attack, (length - time) / release), 0, 1)));
    }

    /// <summary>Pulses at a rate that may change: a throb when slow, a growl or a rattle when fast.</summary>
    public Signal Tremolo(float hertz, float depth = 1, float? toHertz = null) => Shape((time, progress) =>
        1 - (depth * (0.5f - (0.5f * MathF.Cos(MathF.Tau * time * float.Lerp(hertz, toHertz ?? hertz, progress / 2))))));

    /// <summary>Saturates: 1 warms, 10 distorts.</summary>
    public Signal Drive(float amount)
    {
        float gain = GainFor(amount);
        foreach (ref float sample in Samples.AsSpan())
        {
            sample = MathF.Tanh(sample * gain);
        }

        return this;
    }

    /// <summary>Scales by a function of the time and of the progress from 0 to 1.</summary>
    public Signal Shape(Func<float, float, float> gain)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gain((float)i / SampleRate, (float)i / Samples.Length);
        }

        return this;
    }

    public Signal Copy() => new Signal((Samples.Length + 0.5f) / SampleRate).Plus(this, Peak);

    private static Func<float, float> Glide(float from, float? to) => progress => from * MathF.Pow((to ?? from) / from, progress);

    /// <summary>
    /// A state-variable filter, stable however fast it is swept. The mix weighs its low, band and high outputs.
    /// </summary>
    private Signal Filter(Func<float, float> hertz, float resonance, Vector3 mix)
    {
        float tuning = 0;
        float bandState = 0;
        float lowState = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % ControlInterval == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz((float)i / Samples.Length) / SampleRate, 0.45f));
            }

            float feedback = (1 / resonance) + tuning;
            float high = (Samples[i] - (feedback * bandState) - lowState) / (1 + (tuning * feedback));
            float band = (tuning * high) + bandState;
            float low = (tuning * band) + lowState;
            bandState = band + (tuning * high);
            lowState = low + (tuning * band);
            Samples[i] = (mix.X * low) + (mix.Y * band) + (mix.Z * high);
        }

        return this;
    }
}
