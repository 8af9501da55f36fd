namespace Grovemark.Engine.Audio;

/// <summary>
/// Plays the sounds of the <see cref="SoundBank"/>. Without an <see cref="Output"/> nothing is synthesised or mixed, but sounds
/// still start, last as long and end.
/// </summary>
public static class AudioSystem
{
    /// <summary>The share of a sound's range within which it is at full volume.</summary>
    private const float NearShare = 0.15f;

    /// <summary>Metres to one side at which a sound is panned as far as it goes.</summary>
    private const float PanDistance = 14;

    private const float WidestPan = 0.8f;

    private static readonly float[] Volumes = [.. Enum.GetValues<AudioChannel>().Select(_ => 1f)];
    private static readonly List<SoundInstance> Audible = [];

    static AudioSystem() => GameLoop.On(FramePhase.Presentation, FollowListener);

    /// <summary>Raised whenever a sound starts, with or without an output.</summary>
    public static event Action<SoundInstance>? Started;

    /// <summary>Set by the program, before the game starts, when there is an audio device.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>The object from which distance is measured. Without one, it is the ground at the centre of the view.</summary>
    public static SceneObject? Listener { get; set; }

    public static float GetVolume(AudioChannel channel) => Volumes[(int)channel];

    public static void SetVolume(AudioChannel channel, float volume) => Volumes[(int)channel] = Maths.Clamp01(volume);

    /// <summary>Plays a sound once and forgets it. No path plays nothing.</summary>
    public static void PlayOneShot(string? path, Vector3? position = null)
    {
        if (!string.IsNullOrEmpty(path))
        {
            new SoundInstance(path) { Position = position }.Start();
        }
    }

    internal static void NoteStart(SoundInstance instance)
    {
        if (Output is not null && !Audible.Contains(instance))
        {
            Audible.Add(instance);
        }

        Started?.Invoke(instance);
    }

    /// <summary>The left and right gain of a sound at a place. Height does not count, since the view is from above.</summary>
    internal static Vector2 GainOf(SoundEvent sound, Vector3? position)
    {
        float volume = GetVolume(sound.Channel);
        if (sound.Range <= 0 || position is not { } place || ListeningPoint() is not { } listener)
        {
            return new Vector2(volume);
        }

        var offset = (place - listener).Flat;
        float nearness = Maths.InverseLerp(sound.Range, sound.Range * NearShare, offset.Length());
        float side = Vector3.Dot(offset, Camera.Main?.Transform.Right ?? Vector3.Right) / PanDistance;
        return Stereo.Pan(Math.Clamp(side, -1, 1) * WidestPan) * (volume * nearness * nearness);
    }

    private static Vector3? ListeningPoint() =>
        Listener.Exists() ? Listener.Transform.Position : Camera.Main?.ScreenPointToGround(Screen.Size / 2);

    private static void FollowListener() => Audible.RemoveAll(static instance => !instance.UpdateVoice());
}
