/*
 * Renders each game sound, mixes it down at one or more intensities and writes every mix as 16-bit
 * stereo PCM. Run chooses the file names and intensities, and Write lays out the WAV header by
 * hand before the frames.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Grovemark.Playtest.Scenarios;

/// <summary>Writes every sound to a WAV file to be listened to. Layered music gets a file for each of its intensities.</summary>
public sealed class SoundsScenario : Scenario
{
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    private readonly Option<DirectoryInfo> _output = new("--out") { Description = "The folder for the files.", Required = true };

    public SoundsScenario()
        : base("sounds", "Synthesises every sound and writes it as a WAV file.") => Command.Add(_output);

    protected override Outcome Run(ParseResult options)
    {
        var folder = options.GetRequiredValue(_output);
        folder.Create();
        var watch = Stopwatch.StartNew();
        SoundEvent[] sounds = [.. GameSounds.All];
        foreach (var sound in sounds)
        {
            var clip = SoundClip.Render(sound);
            // Drops the first part of the path and joins the rest with dashes, so a/steps/grass
            // becomes steps-grass and all files lie in one folder.
            var name = Path.Combine(folder.FullName, string.Join('-', sound.Path.Split('/').Skip(1)));
            // One mix for each distinct start of a layer, with starts below 1 raised to 1: layers
            // from 0, 1 and 3 give mixes at 1 and 3.
            foreach (var parameter in sound.Layers.Select(layer => MathF.Max(1, layer.From)).Distinct())
            {
                Write(sound.Layers.Count > 1 ? $"{name}-{parameter}.wav" : $"{name}.wav", clip.MixDown(parameter));
            }
        }

        return new Outcome(true, new { sounds = sounds.Length, seconds = Math.Round(watch.Elapsed.TotalSeconds, 1) });
    }

    private static void Write(string path, Vector2[] frames)
    {
        const int formatSize = 16;
        // What follows the size field apart from the samples: 4 bytes for WAVE, 8 + 16 for the
        // format chunk and 8 for the head of the data chunk.
        const int headerSize = 36;
        const short uncompressed = 1;

        // BinaryWriter writes little-endian, as WAV requires, and the type of each value sets the
        // width of its field: a short takes 2 bytes, an int 4. Changing a constant's type would
        // shift all that follows.
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerSize + (frames.Length * BytesPerFrame));
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(uncompressed);
        file.Write(Channels);
        file.Write(Signal.SampleRate);
        file.Write(Signal.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(frames.Length * BytesPerFrame);
        foreach (var frame in frames)
        {
            file.Write(Stereo.ToShort(frame.X));
            file.Write(Stereo.ToShort(frame.Y));
        }
    }
}
