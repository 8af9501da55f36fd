namespace Grovemark.Engine.Audio.Mixing;

/// <summary>
/// One play of a sound inside the mixer. The game's thread sets targets, and the audio thread glides to them, so no change
/// clicks.
/// </summary>
internal sealed class Voice(SoundEvent sound, Task<SoundClip?> pending, float pitch)
{
    private const float LayerFadeSeconds = 1.5f;

    /// <summary>The share of the way to the target gain that is covered each sample: about 10 ms in all.</summary>
    private const float GainGlide = 0.005f;

    /// <summary>A short sound that synthesis keeps waiting for longer than this would come at the wrong moment.</summary>
    private const float PatienceSeconds = 0.5f;

    private readonly float[] _layerGains = new float[sound.Layers.Count];
    private Vector2 _gain;
    private double _position;
    private float _fade = 1;
    private float _fadeStep;
    private int _framesWaited;

    public SoundEvent Sound => sound;

    public Vector2 TargetGain { get; set; }

    public float Parameter { get; set; }

    public bool IsFinished { get; private set; }

    public void FadeOut(float seconds) => _fadeStep = MathF.Max(_fadeStep, 1 / MathF.Max(1, seconds * Signal.SampleRate));

    public void MixInto(Span<Vector2> output)
    {
        if (!pending.IsCompleted)
        {
            _framesWaited += output.Length;
            IsFinished = _fadeStep > 0 || (!sound.Loops && _framesWaited > PatienceSeconds * Signal.SampleRate);
        }
        else if (pending.Result is { } clip)
        {
            Play(clip, output);
        }
        else
        {
            IsFinished = true;
        }
    }

    private void Play(SoundClip clip, Span<Vector2> output)
    {
        if (_position == 0)
        {
            // A loop begins in mid-wave, so it glides in; anything else keeps its attack.
            _gain = sound.Loops ? Vector2.Zero : TargetGain;
            FadeLayers(1);
        }

        for (int i = 0; i < output.Length && !IsFinished; i++)
        {
            if (_layerGains.Length > 1)
            {
                FadeLayers(1 / (LayerFadeSeconds * Signal.SampleRate));
            }

            _gain = Vector2.Lerp(_gain, TargetGain, GainGlide);
            output[i] += Sample(clip) * _gain * _fade;
            _fade -= _fadeStep;
            _position += pitch;
            IsFinished = _fade <= 0 || (!sound.Loops && _position >= clip.Frames - 1);
        }
    }

    private void FadeLayers(float step)
    {
        for (int layer = 0; layer < _layerGains.Length; layer++)
        {
            _layerGains[layer] = Math.Clamp(_layerGains[layer] + (sound.Layers[layer].IsHeardAt(Parameter) ? step : -step), 0, 1);
        }
    }

    private Vector2 Sample(SoundClip clip)
    {
        long whole = (long)_position;
        int frame = (int)(whole % clip.Frames);
        int next = frame + 1 == clip.Frames ? 0 : frame + 1;
        Vector2 sum = default;
        for (int layer = 0; layer < _layerGains.Length; layer++)
        {
            sum += Vector2.Lerp(clip.Read(layer, frame), clip.Read(layer, next), (float)(_position - whole)) * _layerGains[layer];
        }

        return sum;
    }
}
