/*
 * Builds the looping events for music and ambience, each as a recipe that writes onto a Track when
 * it is run. A Score holds the tempo and chords of a piece; its Sustain, Figure, Drum and Melody
 * methods turn pattern strings and Band instruments into timed notes, and its Seconds sets the
 * length of the event. The layers of a match piece share one Score, so they have the same length
 * and chord changes and can sound together. The ambiences have no score: they lay long beds of
 * noise and scatter short sounds over them.
 */
namespace Grovemark.Content.Sounds;

/// <summary>The music and the ambience. Match music gains a layer with each intensity from 1 to 3, and winds down at 4.</summary>
internal static class MusicSounds
{
    /// <summary>
    /// Eight chords of 32 sixteenths make 256 steps, and a step lasts 15 / 92 s, so the loop runs
    /// about 41.7 s. Adding or removing a chord changes that length, and the tune, which does not
    /// repeat, must then be rewritten to fit.
    /// </summary>
    private static readonly Score Menu = new(92,
    [
        [50, 57, 62, 65], [46, 58, 62, 65], [53, 57, 60, 65], [48, 55, 60, 64],
        [50, 57, 62, 65], [46, 58, 62, 65], [43, 58, 62, 67], [45, 57, 61, 64],
    ]);

    /// <summary>The hunters' theme: machine drums in E minor.</summary>
    private static readonly Score Hunt = new(120,
    [
        [52, 59, 64, 67], [52, 59, 64, 67], [48, 55, 60, 64], [50, 57, 62, 66],
        [52, 59, 64, 67], [48, 55, 60, 64], [45, 57, 60, 64], [47, 54, 59, 63],
    ]);

    /// <summary>The monsters' theme: hand drums and voices, on C with a flat second.</summary>
    private static readonly Score Prowl = new(105,
    [
        [48, 55, 60, 63], [49, 56, 61, 65], [48, 55, 60, 63], [46, 53, 58, 61],
        [44, 56, 60, 63], [53, 56, 60, 65], [49, 56, 61, 65], [43, 55, 59, 62],
    ]);

    public static IEnumerable<SoundEvent> All =>
    [
        Music("event:/music/menu_music_loop", Menu, 0.45f, [new(MenuTheme)]),
        Match("event:/music/ingame_music_loop", Hunt, HuntCalm, HuntTense, HuntFight),
        Match("event:/music/ingame_music_loop_var_2", Prowl, ProwlCalm, ProwlTense, ProwlFight),
        Ambience("event:/ambient/ingame_ambience", 19, 0.16f, Night),
        Ambience("event:/ambient/menu_ambience", 13, 0.09f, Hangar),
    ];

    /// <summary>
    /// The length comes from the score, so the event ends on a bar line and the patterns meet their
    /// own start when it loops.
    /// </summary>
    private static SoundEvent Music(string path, Score score, float volume, SoundLayer[] layers) =>
        new(path, score.Seconds, layers) { Channel = AudioChannel.Music, Loops = true, Volume = volume, FadeOutSeconds = 1.2f };

    private static SoundEvent Match(string path, Score score, Action<Track> calm, Action<Track> tense, Action<Track> fight)
    {
        // The two numbers are the first and last state in which a layer is heard. State 2 has calm
        // and tense, state 3 adds fight, and from 4 only the aftermath is left. The lambda hands
        // the aftermath its score, so one method serves both themes.
        SoundLayer[] layers = [new(calm, To: 3), new(tense, 2, 3), new(fight, 3, 3), new(track => Aftermath(track, score), 4)];
        return Music(path, score, 0.62f, layers) with { Parameter = "music_state" };
    }

    private static SoundEvent Ambience(string path, float seconds, float volume, Action<Track> compose) =>
        new(path, seconds, compose) { Channel = AudioChannel.Ambient, Loops = true, Volume = volume, FadeOutSeconds = 1.2f };

    private static void MenuTheme(Track track)
    {
        // Each group between bars adds up to 32 sixteenths, the length of one chord; the bars
        // themselves are ignored when the tune is read. The last group has only 28, which leaves a
        // short gap before the loop starts again. A wrong length shifts every later note against
        // the chords.
        const string tune = """
            0:8 69:4 74:4 77:12 76:4 | 74:16 0:8 70:4 74:4 | 72:12 69:4 72:8 77:8 | 76:24 0:8
            0:8 69:4 74:4 77:8 81:8 | 82:12 81:4 77:8 74:8 | 79:12 77:4 74:8 70:8 | 73:12 76:4 69:12
            """;
        Menu.Sustain(track, Band.Pad, 0.16f);
        // Digits count from 0 and run on past the four notes of the chord: 5 is 4 + 1, so over the
        // first chord it gives note 57 raised an octave to 69.
        Menu.Figure(track, "1.2.3.5.2.3.6.3.", Band.Pluck, 0.17f, width: 0.6f);
        Menu.Melody(track, tune, Band.Flute, 0.2f);
        Menu.Drum(track, "........X.......", track.Snare(), 0.14f);
        // Reverb is called between the parts, with the sub, kick and cymbal still to come. Moving
        // a part across this call changes whether it is on the track when the reverb runs.
        track.Reverb(0.35f, 2.4f);
        Menu.Figure(track, "0-----0---0-----", Band.Sub, 0.18f, octave: -1);
        Menu.Drum(track, "X.....x...X.....", Band.Kick(), 0.35f);
        Menu.Drum(track, "x.X.x.Xx", track.Cymbal(0.07f), 0.06f, 0.3f);
    }

    private static void HuntCalm(Track track)
    {
        Hunt.Sustain(track, Band.Pad, 0.13f);
        // The figure is 32 letters long, so it plays once per chord.
        Hunt.Figure(track, "6.....5.....3...........2..3....", Band.Bell, 0.13f, width: 0.6f);
        track.Reverb(0.4f, 2.6f);
        Hunt.Figure(track, "0-.0-...0-.0-...", Band.Sub, 0.15f, octave: -1);
        Hunt.Drum(track, "..x...X...x..xX.", track.Click(4200), 0.08f, -0.4f);
    }

    private static void HuntTense(Track track)
    {
        Hunt.Figure(track, "2.12.13.2.12.3.1", Band.Pluck, 0.2f, width: 0.5f);
        track.Reverb(0.25f, 1.2f);
        // The 4 is the root an octave up, which cancels the octave of -1: over the first chord 0
        // sounds note 40 and 4 sounds note 52.
        Hunt.Figure(track, "0-0-0-040-0-0-40", Band.Bass, 0.24f, octave: -1);
        Hunt.Drum(track, "X.......X..x....", Band.Kick(), 0.5f);
        Hunt.Drum(track, "x.X.", track.Cymbal(0.06f), 0.12f, 0.35f);
    }

    private static void HuntFight(Track track)
    {
        const string tune = """
            76:6 71:6 76:4 79:6 78:6 74:4 | 76:12 71:4 67:6 69:6 71:4 | 72:6 76:6 79:4 84:6 83:6 79:4 | 81:12 78:4 74:12 0:4
            76:6 79:6 83:4 88:6 86:6 83:4 | 84:12 83:4 79:12 76:4 | 81:6 79:6 76:4 72:6 76:6 81:4 | 78:12 75:4 71:12
            """;
        Hunt.Melody(track, tune, Band.Lead, 0.22f);
        Hunt.Figure(track, "1-.1-.1-........", Band.Brass, 0.22f, width: 0.4f);
        Hunt.Drum(track, "....X.......X.......X.......X.xX", track.Snare(), 0.45f);
        // Padding to 64 letters gives one crash every two chords, which is every 8 s at this
        // tempo.
        Hunt.Drum(track, "X".PadRight(64, '.'), track.Cymbal(1.8f), 0.2f, -0.3f);
        track.Reverb(0.2f, 1.3f);
        // This fills in the kick of the tense layer, which plays at the same time: that one hits
        // steps 0, 8 and 11, this one 4, 12 and 14, so together they mark every beat.
        Hunt.Drum(track, "....X.......X.x.", Band.Kick(), 0.42f);
        // These hits fall on the odd steps and those of the tense layer on the even ones, so the
        // two make a run of sixteenths between left and right.
        Hunt.Drum(track, ".x.X", track.Cymbal(0.05f), 0.1f, -0.35f);
    }

    private static void ProwlCalm(Track track)
    {
        Prowl.Sustain(track, Band.Choir, 0.14f);
        Prowl.Figure(track, "....5.......6..5........7.......", Band.Mallet, 0.13f, width: 0.7f);
        track.Reverb(0.45f, 3);
        Prowl.Figure(track, "0---------------", Band.Sub, 0.1f, octave: -1);
        Prowl.Drum(track, "X.x.....", Band.Kick().LowPass(140), 0.3f);
    }

    private static void ProwlTense(Track track)
    {
        Prowl.Figure(track, "1..2..3.1..2.32.", Band.Mallet, 0.22f, width: 0.5f);
        Prowl.Drum(track, "X..x..X...X..x..", track.Tom(105), 0.42f, -0.25f);
        Prowl.Drum(track, "....X..x....X.xx", track.Tom(170), 0.28f, 0.35f);
        track.Reverb(0.22f, 1.4f);
        Prowl.Figure(track, "0--0--0---0--4--", Band.Bass, 0.22f, octave: -1);
        // Three letters do not divide a bar of sixteen, so the accent moves: it starts the first
        // bar but falls on the third sixteenth of the second.
        Prowl.Drum(track, "Xxx", track.Hiss(0.07f, 6500), 0.09f, 0.4f);
    }

    private static void ProwlFight(Track track)
    {
        const string tune = """
            72:6 73:2 72:4 67:4 75:12 72:4 | 73:6 75:2 77:8 73:8 68:8 | 72:6 73:2 75:4 79:4 84:12 79:4 | 82:8 77:8 73:12 0:4
            80:6 79:2 75:8 72:8 75:8 | 77:6 79:2 80:8 84:12 80:4 | 85:8 80:8 77:8 73:8 | 74:8 71:8 67:12
            """;
        Prowl.Melody(track, tune, Band.Brass, 0.27f);
        Prowl.Figure(track, "2212", Band.Pluck, 0.13f, octave: 1, width: 0.7f);
        // Snare and clank are joined into one signal before the pattern is played, so both follow
        // the same level on every hit.
        Prowl.Drum(track, "....X.......X..x", track.Snare().Plus(Foley.Clank(0.2f, 310), 0.4f), 0.42f);
        Prowl.Drum(track, "X".PadRight(64, '.'), track.Cymbal(2.2f), 0.18f, 0.3f);
        track.Reverb(0.25f, 1.6f);
        Prowl.Drum(track, "...X..X...X..X.x", Band.Kick(), 0.45f);
    }

    private static void Aftermath(Track track, Score score)
    {
        score.Sustain(track, Band.Pad, 0.11f, octave: 1);
        score.Figure(track, "3...2...1.......", Band.Bell, 0.14f, octave: 1, width: 0.5f);
        track.Reverb(0.5f, 3.2f);
        // A held note is counted only to the end of the figure. Padding to 32 dashes lets the root
        // last for the whole chord, where 16 would strike it again each bar.
        score.Figure(track, "0".PadRight(32, '-'), Band.Sub, 0.1f, octave: -1);
    }

    /// <summary>
    /// A bed is made a quarter longer than the loop, here 23.75 s for 19 s, to leave room for its
    /// fades. The two winds sweep 210 to 550 Hz and 280 to 760 Hz at different rates, so they do
    /// not swell in step.
    /// </summary>
    private static void Night(Track track) => track
        .Bed(length => track.Noise(length).BandPass(progress => 380 + (170 * MathF.Sin(progress * 17)), 2.5f), 0.8f, -0.6f)
        .Bed(length => track.Noise(length).BandPass(progress => 520 + (240 * MathF.Sin(progress * 11)), 3), 0.6f, 0.6f)
        .Bed(length => track.Rumble(length, 70), 0.3f)
        .Scatter(16, 0, track.Seconds, 0.13f, () => Signal.Tone(Wave.Sine, 0.8f, track.Between(3400, 4700)).Tremolo(23).Swell())
        .Scatter(9, 0, track.Seconds, 0.25f, () => track.Bubble(800))
        .Scatter(3, 0, track.Seconds, 0.2f, () => Signal.Tone(Wave.Triangle, 1.6f, track.Between(380, 560), 290).Swell(0.3f))
        .Reverb(0.5f, 2.5f);

    /// <summary>
    /// Equal start and end pitches keep the surge steady. Its two saws, 1.2 percent apart, beat
    /// about once in 2.3 s, which gives the hum its slow throb.
    /// </summary>
    private static void Hangar(Track track) => track
        .Bed(length => Foley.Surge(length, 36.7f, 36.7f), 0.5f)
        .Bed(length => track.Noise(length).BandPass(900, resonance: 0.8f).Tremolo(0.23f, 0.5f), 0.35f, 0.4f)
        .Scatter(5, 0, track.Seconds, 0.2f, () => Foley.Blip(0.12f, track.Between(1400, 2400)))
        .Scatter(2, 0, track.Seconds, 0.3f, () => track.Hiss(1.4f, 3000))
        .Scatter(2, 0, track.Seconds, 0.25f, () => Foley.Clank(0.9f, track.Between(140, 220)))
        .Reverb(0.6f, 2.2f);
}
