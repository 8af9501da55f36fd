namespace Grovemark.Engine.Audio;

/// <summary>
/// A sound that can be started, placed, steered and stopped. It never overlaps itself: starting it again starts it over.
/// It lasts in real time, and needs no releasing.
/// </summary>
public sealed class SoundInstance(string path)
{
    private const float RestartFadeSeconds = 0.02f;

    private readonly Dictionary<string, float> _parameters = [];
    private SoundEvent? _sound;
    private Voice? _voice;
    private double _endsAt = double.NegativeInfinity;

    public string Path => path;

    /// <summary>Where it sounds from. One that is not placed sounds the same everywhere.</summary>
    public Vector3? Position { get; set; }

    /// <summary>False from the moment it is stopped, though it may still be fading.</summary>
    public bool IsPlaying => Time.PreciseReal < _endsAt;

    internal bool Loops => _sound is { Loops: true };

    private float Parameter => _sound?.Parameter is { } name ? GetParameter(name) : 0;

    public void Start()
    {
        _voice?.FadeOut(RestartFadeSeconds);
        StartAnother();
    }

    /// <summary>Lets it fade out.</summary>
    public void Stop()
    {
        _voice?.FadeOut(_voice.Sound.FadeOutSeconds);
        _endsAt = double.NegativeInfinity;
    }

    public float GetParameter(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Sets a parameter, which it keeps from one play to the next.</summary>
    public void SetParameter(string name, float value)
    {
        _parameters[name] = value;
        if (IsPlaying && Parameter >= 1 && _sound?.Interruption is { } ending)
        {
            Stop();
            AudioSystem.PlayOneShot(ending, Position);
        }
    }

    /// <summary>Starts it and leaves the previous play to ring out.</summary>
    internal void StartAnother()
    {
        _sound = SoundBank.Find(path);
        if (_sound is not null)
        {
            _endsAt = _sound.Loops ? double.PositiveInfinity : Time.PreciseReal + _sound.Seconds;
            _voice = AudioSystem.Output?.Play(_sound, AudioSystem.GainOf(_sound, Position), Parameter);
        }

        AudioSystem.NoteStart(this);
    }

    /// <summary>
    /// Passes the place, the volume and the parameter on to the mixer. Returns whether it is still to be heard.
    /// </summary>
    internal bool UpdateVoice()
    {
        if (_voice is not { IsFinished: false } voice)
        {
            return false;
        }

        voice.TargetGain = AudioSystem.GainOf(voice.Sound, Position);
        voice.Parameter = Parameter;
        return true;
    }
}
