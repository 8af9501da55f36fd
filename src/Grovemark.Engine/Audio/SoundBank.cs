namespace Grovemark.Engine.Audio;

/// <summary>Every sound that can be played, by path. The content fills it at start-up.</summary>
public static class SoundBank
{
    private static readonly Dictionary<string, SoundEvent> Events = [];
    private static readonly HashSet<string> Reported = [];

    public static IReadOnlyCollection<SoundEvent> All => Events.Values;

    /// <summary>Adds a sound, in place of any with the same path.</summary>
    public static void Add(SoundEvent sound) => Events[sound.Path] = sound;

    public static bool Contains(string path) => Events.ContainsKey(path);

    /// <summary>The sound at a path. An unknown one is reported once and is silent.</summary>
    internal static SoundEvent? Find(string path)
    {
        if (!Events.TryGetValue(path, out var sound) && Reported.Add(path))
        {
            Log.Warning($"No sound has the path {path}");
        }

        return sound;
    }
}
