/*
 * Checks the recipes in GameSounds.All: that named paths are made once, that the rendered sounds
 * have no audible fault, and that no two are alike. Hear renders a sound and yields an entry for
 * each layer, with its faults from FaultsOf and its fingerprint from ProfileOf; TwinFaults then
 * compares the fingerprints in pairs. The finders return messages instead of asserting, so that
 * two of the tests can feed them made-up input and check the wording, while AssertNone shows all
 * the faults of a run at once.
 */
namespace Grovemark.Game.Tests.Sounds;

public sealed class SoundLibraryTests
{
    /// <summary>
    /// A profile has one cell for each band in each slice of time, so up to 80.
    /// </summary>
    private const int Slices = 8;
    private const int Bands = 10;

    [Fact]
    public void Every_named_path_has_exactly_one_sound()
    {
        var paths = GameSounds.All.Select(sound => sound.Path).ToList();
        var named = SoundClasses.Constants.Select(constant =>
            (Name: $"{constant.Type.Name}.{constant.Name}", constant.Path, Where: SoundClasses.Where(constant.Type.Name)));
        // A sound may name another path as its interruption, and that path needs a recipe too. The
        // sound does not tell its class, so the message can only name the folder.
        var interruptions = GameSounds.All.Where(sound => sound.Interruption is not null).Select(sound =>
            (Name: $"the interruption of {sound.Path}", Path: sound.Interruption!, Where: $"its class in {SoundClasses.Folder}"));

        AssertNone([.. PathFaults(paths, [.. named, .. interruptions])]);
    }

    /// <summary>
    /// One path is made twice, one is never made, and RookSelect is in order, so its odd place must
    /// not turn up in a message.
    /// </summary>
    [Fact]
    public void A_path_that_no_recipe_makes_or_two_do_is_named_with_the_list_to_add_it_to() => Assert.Equal(
        [
            "event:/characters/wren_select is made 2 times: keep one of its recipes",
            "CharacterSounds.SableSelect names event:/characters/sable_select, but no recipe makes it: add one to the list of "
                + "sounds of CharacterSounds, in src/Grovemark.Content/Sounds/CharacterSounds.cs, which the bank is made from",
        ],
        PathFaults(
            [CharacterSounds.WrenSelect, CharacterSounds.WrenSelect, CharacterSounds.RookSelect],
            [
                ("CharacterSounds.RookSelect", CharacterSounds.RookSelect, "CharacterSounds, in one file"),
                ("CharacterSounds.SableSelect", "event:/characters/sable_select",
                    "CharacterSounds, in src/Grovemark.Content/Sounds/CharacterSounds.cs"),
            ]));

    /// <summary>
    /// Doubles come from the recipes' paths alone and missing sounds from the names, so a path that
    /// is made but never named is no fault.
    /// </summary>
    private static IEnumerable<string> PathFaults(
        IReadOnlyList<string> paths, IEnumerable<(string Name, string Path, string Where)> named) =>
    [
        .. paths.CountBy(path => path).Where(path => path.Value > 1)
            .Select(path => $"{path.Key} is made {path.Value} times: keep one of its recipes"),
        .. named.Where(name => !paths.Contains(name.Path)).Select(name =>
            $"{name.Name} names {name.Path}, but no recipe makes it: add one to the list of sounds of {name.Where}, "
                + "which the bank is made from"),
    ];

    [Fact]
    public void Every_sound_is_audible_clean_seamless_and_unlike_the_others()
    {
        // Rendering is split over four threads. The twins need the whole list, so they are sought
        // only after ToList has gathered it.
        var heard = GameSounds.All.AsParallel().WithDegreeOfParallelism(4).SelectMany(Hear).ToList();
        AssertNone(
        [
            .. heard.SelectMany(sound => sound.Faults),
            .. TwinFaults([.. heard.Select(sound => (sound.Name, sound.Path, sound.Profile))]),
        ]);
    }

    /// <summary>
    /// Kestrel stands for a new hunter whose shot is a copy of Vesper's, and a hum that no class holds yet for one of the
    /// arena's sounds that is made like a hunter's step.
    /// </summary>
    [Fact]
    public void A_sound_like_another_is_named_with_the_files_of_their_recipes_and_what_sets_them_apart()
    {
        // The cells run 0, 0.5, 1 in the shot and 0, 1 in the step, which puts the two about 0.5
        // apart on average. The copy at 0.99 of the shot is only about 0.005 away, well under the
        // limit of 0.02.
        float[] shot = [.. Enumerable.Range(0, Slices * Bands).Select(cell => cell % 3 / 2f)];
        float[] step = [.. Enumerable.Range(0, Slices * Bands).Select(cell => cell % 2f)];
        const string apart = "other pitches or another shape in time: every sound must differ from every other, and its volume "
            + "does not count";
        Assert.Equal(
            [
                $"event:/weapons/kestrel_shot sounds like {WeaponSounds.VesperShot}: give one of their recipes, in "
                    + $"src/Grovemark.Content/Sounds/WeaponSounds.cs, {apart}",
                $"event:/arena/unwritten_hum sounds like {CharacterSounds.HunterStep}: give one of their recipes, in "
                    + $"src/Grovemark.Content/Sounds/ArenaSounds.cs and src/Grovemark.Content/Sounds/CharacterSounds.cs, {apart}",
            ],
            TwinFaults(
            [
                (WeaponSounds.VesperShot, WeaponSounds.VesperShot, shot),
                (CharacterSounds.HunterStep, CharacterSounds.HunterStep, step),
                ("event:/weapons/kestrel_shot", "event:/weapons/kestrel_shot", [.. shot.Select(cell => cell * 0.99f)]),
                ("event:/arena/unwritten_hum", "event:/arena/unwritten_hum", step),
            ]));
    }

    /// <summary>Pairs whose profiles are nearly one, each named with the files of their recipes.</summary>
    private static IEnumerable<string> TwinFaults(IReadOnlyList<(string Name, string Path, float[] Profile)> heard) =>
        heard.SelectMany((one, index) => heard.Take(index)
            .Where(other => one.Profile.Zip(other.Profile, (a, b) => MathF.Abs(a - b)).Average() < 0.02f)
            .Select(other =>
            {
                // Two sounds of one class give the same file, which Distinct names once; the
                // ordinal order keeps the text the same whichever sound came first.
                var files = new[] { one.Path, other.Path }.Select(path =>
                        SoundClasses.Of(path) is { } name ? SoundClasses.FileOf(name) : $"its class in {SoundClasses.Folder}")
                    .Distinct().Order(StringComparer.Ordinal);
                // The sound later in the list is named first, as it is compared only with those
                // before it; that way a pair is reported once. Layers of one sound are separate
                // entries, and so must differ as well.
                return $"{one.Name} sounds like {other.Name}: give one of their recipes, in {string.Join(" and ", files)}, other "
                    + "pitches or another shape in time: every sound must differ from every other, and its volume does not count";
            }));

    [Fact]
    public void The_takes_of_a_sound_differ_from_each_other()
    {
        var alike = GameSounds.All.Where(sound => sound.Takes > 1).AsParallel().WithDegreeOfParallelism(4).Where(sound =>
        {
            var takes = Enumerable.Range(0, sound.Takes).Select(take => SoundClip.Render(sound, take).MixDown(1)).ToList();
            // Only takes that match in every frame count as alike; the slightest difference is
            // enough to pass.
            return takes.Index().Any(one => takes.Take(one.Index).Any(other => other.SequenceEqual(one.Item)));
        });

        Assert.Empty(alike.Select(sound => sound.Path));
    }

    private static void AssertNone(string[] faults) => Assert.True(faults.Length == 0, string.Join('\n', faults));

    /// <summary>
    /// The clip is rendered once and mixed down again at the parameter where each layer begins.
    /// With several layers the name carries that parameter, to tell the entries apart.
    /// </summary>
    private static IEnumerable<(string Name, string Path, string[] Faults, float[] Profile)> Hear(SoundEvent sound)
    {
        var clip = SoundClip.Render(sound);
        foreach (var parameter in sound.Layers.Select(layer => layer.From))
        {
            float[] samples = [.. clip.MixDown(parameter).Select(frame => (frame.X + frame.Y) / 2)];
            var name = sound.Layers.Count > 1 ? $"{sound.Path} from {parameter}" : sound.Path;
            yield return (name, sound.Path, [.. FaultsOf(sound, samples).Select(fault => $"{name} {fault}")], ProfileOf(samples));
        }
    }

    /// <summary>
    /// Needs at least 200 samples, as the seam is cut from both ends of the clip.
    /// </summary>
    private static IEnumerable<string> FaultsOf(SoundEvent sound, float[] samples)
    {
        var peak = samples.Max(MathF.Abs);
        // Takes the loudest twentieth of a second, so a short sound with a long silent tail is not
        // called too quiet.
        var loudness = samples.Chunk(Signal.SampleRate / 20).Max(Loudness);
        // Lays the end before the start, as a loop plays them: index 199 holds the last sample and
        // index 200 the first.
        float[] seam = [.. samples[^200..], .. samples[..200]];
        // The jump into index 200 is the loop point itself. It is left out here because it is what
        // gets measured against the others.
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
        // With a steepest neighbouring step of 0.01, a loop may jump by 0.016. A sound that does
        // not loop must have faded in its last tenth to a fifth of its loudest moment.
        return checks.Where(check => check.Found).Select(check => check.Fault);
    }

    /// <summary>A coarse spectrogram, by octave and by time, that does not depend on the volume.</summary>
    private static float[] ProfileOf(float[] samples)
    {
        // Four seconds at most are compared, and a shorter sound is taken whole.
        var start = new Signal(MathF.Min(4, (float)samples.Length / Signal.SampleRate));
        // The length goes through seconds and back, so the two buffers may differ by a sample; the
        // smaller length keeps the copy in bounds.
        samples.AsSpan(0, Math.Min(samples.Length, start.Samples.Length)).CopyTo(start.Samples);
        // The bands double from 30 up to 15360, each filtered from a fresh copy. The 1 added to
        // the chunk size prevents a ninth slice: 1001 samples in chunks of 125 would leave one
        // over, but chunks of 126 make eight.
        float[] cells =
        [
            .. Enumerable.Range(0, Bands).SelectMany(band =>
                start.Copy().BandPass(30 << band).Samples.Chunk((start.Samples.Length / Slices) + 1).Select(Loudness)),
        ];
        // Dividing by the loudest cell takes the volume out, and the root lifts quiet cells: a
        // quarter of the loudest counts as a half.
        var loudest = cells.Max();
        return [.. cells.Select(cell => MathF.Sqrt(cell / loudest))];
    }

    /// <summary>
    /// The root of the mean square; an empty array would make Average throw.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
