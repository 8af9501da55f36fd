/*
 * Builds each instrument from a few oscillators or noise, a filter and an envelope. The methods
 * that take a pitch and a length fit Score.Instrument, so Score can call them for every note,
 * while the drums are made once and reused for each hit of a pattern. Several voices last longer
 * than the length asked for, so that a note's tail overlaps the next.
 */
namespace Grovemark.Content.Sounds.Palette;

/// <summary>The instruments of the music and the fanfares. Each takes a pitch in hertz and a length in seconds.</summary>
internal static class Band
{
    /// <summary>The pitch of a MIDI note number, where 60 is middle C.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>
    /// For a length of 1 s the signal lasts 1.35 s with fades of 0.35 s, so one chord fades out
    /// while the next fades in.
    /// </summary>
    public static Signal Pad(float hertz, float seconds) =>
        Chorus(hertz, seconds * 1.35f).LowPass(hertz * 2.5f, hertz * 4).Hold(seconds * 0.35f, seconds * 0.35f);

    public static Signal Choir(float hertz, float seconds)
    {
        var throat = Chorus(hertz, seconds * 1.35f);
        // The copy is taken before the throat is filtered, so both bands are cut from the full
        // chorus.
        var upper = throat.Copy().BandPass(850, 1150, 6);
        return throat.BandPass(380, 620, 4).Drive(1).Plus(upper, 0.35f).Hold(seconds * 0.35f, seconds * 0.35f);
    }

    public static Signal Brass(float hertz, float seconds) =>
        Chorus(hertz, seconds).LowPass(hertz * 8, hertz * 2.5f, 1.2f).Hold(0.025f, seconds * 0.5f);

    public static Signal Lead(float hertz, float seconds) => Signal.Tone(Wave.Saw, seconds * 1.1f, time => Vibrato(hertz, time))
        .Plus(Signal.Tone(Wave.Square, seconds * 1.1f, hertz * 0.502f), 0.5f)
        .LowPass(hertz * 6, hertz * 3, 1.5f)
        .Hold(0.015f, seconds * 0.4f);

    public static Signal Flute(float hertz, float seconds) =>
        Signal.Tone(Wave.Triangle, seconds * 1.2f, time => Vibrato(hertz, time)).LowPass(hertz * 4).Hold(0.06f, seconds * 0.6f);

    /// <summary>
    /// The extra quarter second lets even a single sixteenth ring.
    /// </summary>
    public static Signal Pluck(float hertz, float seconds) =>
        Signal.Tone(Wave.Saw, seconds + 0.25f, hertz).LowPass(hertz * 9, hertz, 2).Decay(0.003f);

    public static Signal Mallet(float hertz, float seconds) => Signal.Struck(seconds + 0.35f, hertz, 4, 1.2f);

    public static Signal Bell(float hertz, float seconds) => Foley.Chime(seconds + 1.2f, hertz);

    public static Signal Bass(float hertz, float seconds) => Signal.Tone(Wave.Saw, seconds, hertz)
        .LowPass(hertz * 14, hertz * 2.5f, 2)
        .Plus(Signal.Tone(Wave.Sine, seconds, hertz), 0.8f)
        .Hold(0.004f, seconds * 0.4f);

    public static Signal Sub(float hertz, float seconds) =>
        Signal.Tone(Wave.Sine, seconds, hertz).Drive(1.8f).Hold(0.03f, seconds * 0.6f);

    /// <summary>
    /// The pitch drops from 176 Hz to about 49 Hz within a tenth of a second, which makes the knock
    /// at the front.
    /// </summary>
    public static Signal Kick() => Signal.Tone(Wave.Sine, 0.32f, time => 46 + (130 * MathF.Exp(-38 * time))).Decay().Drive(2);

    public static Signal Tom(this Track track, float hertz) =>
        Signal.Tone(Wave.Sine, 0.5f, hertz, hertz * 0.6f).Decay().Plus(track.Burst(0.08f, 1800, 400), 0.35f);

    public static Signal Snare(this Track track) =>
        track.Noise(0.24f).BandPass(2600, 1700, 0.6f).Decay().Drive(1.5f).Plus(Foley.Thump(0.12f, 240), 0.6f);

    public static Signal Cymbal(this Track track, float seconds) => track.Noise(seconds).HighPass(6000).LowPass(11000).Decay();

    /// <summary>
    /// At 440 Hz the saws lie 3.3 Hz apart and beat at that rate; higher notes beat faster.
    /// </summary>
    private static Signal Chorus(float hertz, float seconds) =>
        Signal.Tone(Wave.Saw, seconds, hertz * 0.9965f).Plus(Signal.Tone(Wave.Saw, seconds, hertz * 1.004f), 0.8f);

    /// <summary>
    /// The depth grows to 0.7 percent over a third of a second, so short notes stay nearly
    /// straight.
    /// </summary>
    private static float Vibrato(float hertz, float time) =>
        hertz * (1 + (0.007f * MathF.Min(1, time * 3) * MathF.Sin(34 * time)));
}
