namespace Grovemark.Engine.Audio.Mixing;

/// <summary>
/// Sums what plays into one stereo stream that never clips. Whoever has an audio device makes one, hands it to
/// <see cref="AudioSystem.Output"/> and calls <see cref="Mix"/> from the device's thread.
/// </summary>
public sealed class Mixer
{
    private const int MaxVoices = 48;
    private const float Ceiling = 0.95f;

    /// <summary>The limiter lets go over about a quarter of a second.</summary>
    private const float LimiterRelease = 0.9999f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = new(2 * MaxVoices);
    private readonly ClipStore _clips = new();
    private float _loudness;

    /// <summary>Synthesises sounds in the background, ahead of their first play. Nothing needs to wait for it.</summary>
    public Task PrepareAsync(IEnumerable<SoundEvent> sounds) => _clips.PrepareAsync([.. sounds]);

    /// <summary>Fills the buffer with the next left and right samples, at <see cref="Signal.SampleRate"/>.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.MixInto(output);
            }

            _voices.RemoveAll(static voice => voice.IsFinished);
        }

        foreach (ref var frame in output)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _loudness = MathF.Max(Ceiling, MathF.Max(peak, _loudness * LimiterRelease));
            frame *= Ceiling / _loudness;
        }
    }

    /// <summary>Starts a voice. In a din, the quietest one-shot makes room for it.</summary>
    internal Voice Play(SoundEvent sound, Vector2 gain, float parameter)
    {
        float pitch = 1 + Rng.Cosmetic.Range(-sound.PitchVariation, sound.PitchVariation);
        var clip = _clips.Get(sound, Rng.Cosmetic.Range(0, sound.Takes));
        var voice = new Voice(sound, clip, pitch)
        { TargetGain = gain, Parameter = parameter };
        lock (_lock)
        {
            _voices.Add(voice);
            if (_voices.Count > MaxVoices)
            {
                _voices.Where(other => !other.Sound.Loops).MinBy(Audibility)?.FadeOut(0);
            }
        }

        return voice;
    }

    private static float Audibility(Voice voice) => voice.TargetGain.Length() * voice.Sound.Volume;
}
