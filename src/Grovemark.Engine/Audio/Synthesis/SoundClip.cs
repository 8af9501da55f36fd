/*
 * Turns a sound's layer recipes into 16-bit samples and reads them back as floats. Render composes
 * a track per layer, measures the loudest moment of the layers heard together, then quantises them
 * all with one shared gain. Layers are stored apart, so that Voice can fade each by itself, while
 * MixDown sums those heard at one parameter.
 */
namespace Grovemark.Engine.Audio.Synthesis;

/// <summary>One take of a sound, synthesised: 16-bit stereo samples for each of its layers.</summary>
public sealed class SoundClip
{
    private readonly SoundEvent _sound;
    private readonly short[][] _layers;

    private SoundClip(SoundEvent sound, short[][] layers) => (_sound, _layers) = (sound, layers);

    /// <summary>
    /// Left and right alternate, so two shorts make a frame. Layers are equally long, and there
    /// must be at least one.
    /// </summary>
    public int Frames => _layers[0].Length / 2;

    /// <summary>Synthesises a take. It touches nothing shared, so any thread may; the same take always sounds the same.</summary>
    public static SoundClip Render(SoundEvent sound, int take = 0)
    {
        // Indices run on across takes: with 3 layers, take 1 gets 3, 4 and 5.
        Track[] tracks = [.. sound.Layers.Select((layer, index) => Compose(sound, layer, (take * sound.Layers.Count) + index))];
        // As the parameter rises, layers join only at a From, so the set heard can grow nowhere
        // else.
        float peak = sound.Layers.Max(layer => PeakAt(layer.From, sound, tracks));
        // One gain keeps the balance between layers; the floor avoids dividing by zero when all
        // are silent.
        return new SoundClip(sound, [.. tracks.Select(track => Quantise(track, sound.Volume / MathF.Max(peak, 1e-6f)))]);
    }

    /// <summary>The left and right sample of a layer, from -1 to 1.</summary>
    public Vector2 Read(int layer, int frame) =>
        new Vector2(_layers[layer][2 * frame], _layers[layer][(2 * frame) + 1]) / short.MaxValue;

    /// <summary>What is heard at one value of the sound's parameter.</summary>
    public Vector2[] MixDown(float parameter)
    {
        var frames = new Vector2[Frames];
        foreach (int layer in Enumerable.Range(0, _layers.Length).Where(layer => _sound.Layers[layer].IsHeardAt(parameter)))
        {
            for (int frame = 0; frame < frames.Length; frame++)
            {
                frames[frame] += Read(layer, frame);
            }
        }

        return frames;
    }

    private static Track Compose(SoundEvent sound, SoundLayer layer, int index)
    {
        uint seed = sound.Path.Aggregate((uint)index + 1, (hash, letter) => (hash ^ letter) * 16777619);
        var track = new Track(sound.Seconds, sound.Loops, seed);
        layer.Compose(track);
        // Filters and fades what the recipe laid down, so it must follow Compose and precede the
        // peak measurement.
        track.Finish();
        return track;
    }

    private static float PeakAt(float parameter, SoundEvent sound, Track[] tracks)
    {
        Track[] heard = [.. tracks.Where((_, index) => sound.Layers[index].IsHeardAt(parameter))];
        Vector2 peak = default;
        for (int frame = 0; frame < tracks[0].Left.Length; frame++)
        {
            Vector2 sum = default;
            foreach (var track in heard)
            {
                sum += new Vector2(track.Left[frame], track.Right[frame]);
            }

            // Taken from the sum, as layers may cancel: 0.8 and -0.3 count as 0.5.
            peak = Vector2.Max(peak, Vector2.Abs(sum));
        }

        return MathF.Max(peak.X, peak.Y);
    }

    private static short[] Quantise(Track track, float gain)
    {
        short[] samples = new short[track.Left.Length * 2];
        for (int frame = 0; frame < track.Left.Length; frame++)
        {
            samples[2 * frame] = Stereo.ToShort(track.Left[frame] * gain);
            samples[(2 * frame) + 1] = Stereo.ToShort(track.Right[frame] * gain);
        }

        return samples;
    }
}
