namespace Grovemark.Content.Sounds.Palette;

/// <summary>The kinds of sound in the game, each with the level, reach and variation that suit it.</summary>
internal static class Sound
{
    /// <summary>Heard the same everywhere, and in tune.</summary>
    public static SoundEvent Cue(string path, float seconds, float volume, Action<Track> compose) =>
        new(path, seconds, compose) { Volume = volume, PitchVariation = 0.008f };

    /// <summary>Heard across the screen and somewhat beyond.</summary>
    public static SoundEvent World(string path, float seconds, float volume, Action<Track> compose) =>
        new(path, seconds, compose) { Volume = volume, Range = 36, PitchVariation = 0.04f };

    /// <summary>Heard across most of a map.</summary>
    public static SoundEvent Far(string path, float seconds, float volume, Action<Track> compose) =>
        World(path, seconds, volume, compose) with { Range = 70 };

    /// <summary>Heard so often that it needs several takes.</summary>
    public static SoundEvent Frequent(string path, float seconds, float volume, Action<Track> compose) =>
        World(path, seconds, volume, compose) with { Takes = 3, PitchVariation = 0.07f };

    public static SoundEvent Step(string path, float volume, Action<Track> compose) =>
        Frequent(path, 0.25f, volume, compose) with { Range = 16 };

    public static SoundEvent Loop(string path, float seconds, float volume, Action<Track> compose) =>
        World(path, seconds, volume, compose) with { Loops = true, FadeOutSeconds = 0.25f };
}
