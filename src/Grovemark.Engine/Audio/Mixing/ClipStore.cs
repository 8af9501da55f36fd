using System.Collections.Concurrent;

namespace Grovemark.Engine.Audio.Mixing;

/// <summary>Synthesises each take of a sound once, off the main thread, and keeps it.</summary>
internal sealed class ClipStore
{
    private readonly ConcurrentDictionary<(SoundEvent Sound, int Take), Lazy<Task<SoundClip?>>> _clips = new();

    /// <summary>The clip, now or soon. It is none when its recipe failed.</summary>
    public Task<SoundClip?> Get(SoundEvent sound, int take) =>
        _clips.GetOrAdd((sound, take), static key => new(() => Task.Run(() => Render(key.Sound, key.Take)))).Value;

    /// <summary>Works through the sounds one at a time, shortest first, so as to leave the other cores to the game.</summary>
    public async Task PrepareAsync(IEnumerable<SoundEvent> sounds)
    {
        foreach (var sound in sounds.OrderBy(sound => sound.Seconds))
        {
            for (int take = 0; take < sound.Takes; take++)
            {
                await Get(sound, take).ConfigureAwait(false);
            }
        }
    }

    private static SoundClip? Render(SoundEvent sound, int take)
    {
        try
        {
            return SoundClip.Render(sound, take);
        }
        catch (Exception exception)
        {
            Log.Error($"The sound {sound.Path} could not be made", exception);
            return null;
        }
    }
}
