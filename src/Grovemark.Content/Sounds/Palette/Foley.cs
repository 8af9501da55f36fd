namespace Grovemark.Content.Sounds.Palette;

/// <summary>The raw noises that effects are layered from: machinery for the hunters, flesh for the monsters.</summary>
internal static class Foley
{
    /// <summary>
    /// A falling low tone: the weight of a blow, a shot or a step. The knock on top carries it on small speakers.
    /// </summary>
    public static Signal Thump(float seconds, float hertz) => Signal.Tone(Wave.Sine, seconds, hertz, hertz * 0.4f)
        .Decay()
        .Plus(Signal.Tone(Wave.Triangle, seconds * 0.6f, hertz * 3.1f, hertz * 1.2f).Decay(), 0.7f)
        .Drive(1.5f);

    public static Signal Clank(float seconds, float hertz) =>
        Signal.Struck(seconds, hertz, 1.41f, 5).Plus(Signal.Struck(seconds * 0.6f, hertz * 2.76f, 1.73f, 2), 0.4f);

    public static Signal Chime(float seconds, float hertz) =>
        Signal.Struck(seconds, hertz, 3.5f, 1.1f).Plus(Signal.Struck(seconds, hertz * 2.004f, 1, 0.5f), 0.3f);

    /// <summary>An instrument panel's note.</summary>
    public static Signal Blip(float seconds, float hertz, float? toHertz = null) =>
        Signal.Tone(Wave.Square, seconds, hertz, toHertz).LowPass(hertz * 6, hertz * 1.5f, 2).Decay(0.004f);

    public static Signal Servo(float seconds, float hertz, float toHertz) =>
        Signal.Tone(Wave.Saw, seconds, hertz, toHertz).BandPass(hertz * 4, toHertz * 4).Tremolo(55, 0.4f).Hold(0.02f, 0.05f);

    /// <summary>Two saws a little apart, through an opening filter: energy that builds or drains.</summary>
    public static Signal Surge(float seconds, float hertz, float toHertz) => Signal.Tone(Wave.Saw, seconds, hertz, toHertz)
        .Plus(Signal.Tone(Wave.Saw, seconds, hertz * 1.012f, toHertz * 1.012f))
        .LowPass(hertz * 4, toHertz * 5, 3);

    public static Signal Bubble(this Track track, float hertz)
    {
        float start = hertz * track.Between(0.6f, 1.5f);
        return Signal.Tone(Wave.Sine, track.Between(0.05f, 0.11f), start, start * 2.4f).Decay(0.004f);
    }

    public static Signal Click(this Track track, float hertz) =>
        track.Noise(0.035f).BandPass(hertz * track.Between(0.85f, 1.15f), resonance: 5).Decay(0.0005f);

    public static Signal Burst(this Track track, float seconds, float hertz, float toHertz) =>
        track.Noise(seconds).LowPass(hertz, toHertz).Decay(0.001f).Drive(2);

    public static Signal Whoosh(this Track track, float seconds, float hertz, float toHertz, float peak = 0.4f) =>
        track.Noise(seconds).BandPass(hertz, toHertz).Swell(peak);

    public static Signal Hiss(this Track track, float seconds, float hertz) =>
        track.Noise(seconds).BandPass(hertz, hertz * 0.7f, 1).Decay(0.015f);

    public static Signal Rumble(this Track track, float seconds, float hertz) =>
        track.Noise(seconds).LowPass(hertz).LowPass(hertz * 2).Drive(2.5f);

    public static Signal Squelch(this Track track, float seconds, float hertz, float toHertz) =>
        track.Noise(seconds).BandPass(hertz, toHertz, 7).Tremolo(track.Between(28, 44), 0.8f).Decay(0.008f).Drive(2);

    public static Signal Arc(this Track track, float seconds, float hertz) =>
        Signal.Tone(Wave.Saw, seconds, _ => hertz * track.Between(0.2f, 3)).HighPass(900).Tremolo(47, 0.7f).Drive(4)
            .LowPass(7000);

    /// <summary>
    /// A throat: a rough pitch that arches and falls, through a mouth that opens and closes. Small beasts are higher.
    /// </summary>
    public static Signal Growl(this Track track, float seconds, float hertz, float toHertz, float mouth = 600)
    {
        Signal cords = Signal.Tone(Wave.Saw, seconds, time =>
            float.Lerp(hertz, toHertz, time / seconds) * (1 + (0.25f * Arch(time / seconds))) * track.Between(0.75f, 1.25f));
        cords.Plus(track.Noise(seconds), 0.45f).Tremolo(track.Between(24, 34), 0.65f);
        var upper = cords.Copy().BandPass(progress => mouth * (1.9f + Arch(progress)), 5);
        var chest = cords.Copy().LowPass(hertz * 2.5f);
        return cords.BandPass(progress => mouth * (0.55f + (0.7f * Arch(progress))), 4).Drive(2)
            .Plus(upper, 0.6f).Plus(chest, 0.7f).Drive(2).Hold(seconds * 0.12f, seconds * 0.5f);
    }

    public static Track Gunshot(this Track track, float seconds, float crack, float body) => track
        .Add(track.Noise(0.04f).HighPass(crack).Decay(0.0003f), 0.7f)
        .Add(track.Burst(seconds, crack * 3, body * 2))
        .Add(Thump(seconds * 0.7f, body), 0.9f);

    public static Track Explosion(this Track track, float seconds, float hertz) => track
        .Add(track.Burst(seconds * 0.25f, 7000, 600), 0.7f)
        .Add(track.Burst(seconds, hertz * 16, hertz))
        .Add(Thump(seconds * 0.6f, hertz))
        .Scatter(12, seconds * 0.15f, seconds * 0.7f, 0.12f, () => track.Click(track.Between(900, 3500)))
        .Reverb(0.3f, seconds);

    /// <summary>Plays notes, given as MIDI numbers, one after another from left to right.</summary>
    public static Track Run(this Track track, int[] notes, float gap, Func<float, Signal> voice, float level = 0.7f, float at = 0)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            track.Add(voice(Band.Hertz(notes[i])), level, at + (i * gap), ((i + 0.5f) / notes.Length * 0.8f) - 0.4f);
        }

        return track;
    }

    /// <summary>Lays a steady signal under a whole loop, with its ends faded into each other.</summary>
    public static Track Bed(this Track track, Func<float, Signal> make, float level, float pan = 0)
    {
        float overlap = track.Seconds / 4;
        return track.Add(make(track.Seconds + overlap).Hold(overlap, overlap), level, pan: pan);
    }

    private static float Arch(float progress) => MathF.Sin(MathF.PI * MathF.Pow(progress, 0.6f));
}
