namespace Grovemark.Engine.Audio;

/// <summary>Plays a sound from its object. When the object goes, a loop stops and any other sound rings out.</summary>
public sealed class SoundEmitter(string path) : Component
{
    private readonly SoundInstance _instance = new(path);

    public string Path => _instance.Path;

    /// <summary>Whether it plays by itself each time its object is activated.</summary>
    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => _instance.IsPlaying;

    /// <summary>Plays the sound, over the tail of the last play. A loop that is playing just goes on.</summary>
    public void Play()
    {
        // A loop started on an inactive object would never be told to stop.
        bool loops = SoundBank.Find(Path) is { Loops: true };
        if (!loops || (!IsPlaying && IsActiveAndEnabled))
        {
            _instance.Position = Transform.Position;
            _instance.StartAnother();
        }
    }

    public void Stop() => _instance.Stop();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void LateUpdate()
    {
        if (IsPlaying)
        {
            _instance.Position = Transform.Position;
        }
    }

    protected override void OnDisable()
    {
        if (_instance.Loops)
        {
            Stop();
        }
    }
}
