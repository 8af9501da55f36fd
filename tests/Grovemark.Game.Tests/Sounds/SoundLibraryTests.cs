using System.Reflection;

namespace Grovemark.Game.Tests.Sounds;

public sealed class SoundLibraryTests
{
    private const int Slices = 8;
    private const int Bands = 10;

    [Fact]
    public void Every_named_path_has_exactly_one_sound()
    {
        var paths = GameSounds.All.Select(sound => sound.Path).ToList();
        var named = typeof(GameSounds).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(GameSounds).Namespace)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsLiteral)
            .Select(field => field.GetRawConstantValue());

        Assert.Distinct(paths);
        Assert.Empty(named.Concat(GameSounds.All.Select(sound => sound.Interruption)).OfType<string>().Except(paths));
    }

    [Fact]
    public void Every_sound_is_audible_clean_seamless_and_unlike_the_others()
    {
        var heard = GameSounds.All.AsParallel().WithDegreeOfParallelism(4).SelectMany(Hear).ToList();

        var twins = heard.SelectMany((one, index) => heard.Take(index)
            .Where(other => one.Profile.Zip(other.Profile, (a, b) => MathF.Abs(a - b)).Average() < 0.02f)
            .Select(other => $"{one.Name} sounds like {other.Name}"));

        string[] faults = [.. heard.SelectMany(sound => sound.Faults), .. twins];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_takes_of_a_sound_differ_from_each_other()
    {
        var alike = GameSounds.All.Where(sound => sound.Takes > 1).AsParallel().WithDegreeOfParallelism(4).Where(sound =>
        {
            var takes = Enumerable.Range(0, sound.Takes).Select(take => SoundClip.Render(sound, take).MixDown(1)).ToList();
            return takes.Index().Any(one => takes.Take(one.Index).Any(other => other.SequenceEqual(one.Item)));
        });

        Assert.Empty(alike.Select(sound => sound.Path));
    }

    private static IEnumerable<(string Name, string[] Faults, float[] Profile)> Hear(SoundEvent sound)
    {
        var clip = SoundClip.Render(sound);
        foreach (var parameter in sound.Layers.Select(layer => layer.From))
        {
            float[] samples = [.. clip.MixDown(parameter).Select(frame => (frame.X + frame.Y) / 2)];
            var name = sound.Layers.Count > 1 ? $"{sound.Path} from {parameter}" : sound.Path;
            yield return (name, [.. FaultsOf(sound, samples).Select(fault => $"{name} {fault}")], ProfileOf(samples));
        }
    }

    private static IEnumerable<string> FaultsOf(SoundEvent sound, float[] samples)
    {
        var peak = samples.Max(MathF.Abs);
        var loudness = samples.Chunk(Signal.SampleRate / 20).Max(Loudness);
        float[] seam = [.. samples[^200..], .. samples[..200]];
        var steepestNearSeam =
            Enumerable.Range(1, seam.Length - 1).Where(i => i != 200).Max(i => MathF.Abs(seam[i] - seam[i - 1]));
        (bool Found, string Fault)[] checks =
        [
            (peak > 0.95f, "clips"),
            (loudness < 0.012f, "is too quiet"),
            (MathF.Abs(samples.Average()) > 0.005f, "has an offset"),
            (sound.Loops && MathF.Abs(samples[0] - samples[^1]) > (steepestNearSeam * 1.5f) + 0.001f, "clicks where it loops"),
            (!sound.Loops && Loudness(samples[^(samples.Length / 10)..]) > loudness / 5, "is cut off"),
        ];
        return checks.Where(check => check.Found).Select(check => check.Fault);
    }

    /// <summary>A coarse spectrogram, by octave and by time, that does not depend on the volume.</summary>
    private static float[] ProfileOf(float[] samples)
    {
        var start = new Signal(MathF.Min(4, (float)samples.Length / Signal.SampleRate));
        samples.AsSpan(0, Math.Min(samples.Length, start.Samples.Length)).CopyTo(start.Samples);
        float[] cells =
        [
            .. Enumerable.Range(0, Bands).SelectMany(band =>
                start.Copy().BandPass(30 << band).Samples.Chunk((start.Samples.Length / Slices) + 1).Select(Loudness)),
        ];
        var loudest = cells.Max();
        return [.. cells.Select(cell => MathF.Sqrt(cell / loudest))];
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
