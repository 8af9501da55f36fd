/*
 * Turns a string of phoneme names into a voice. Say looks the names up, makes a buzzing saw for
 * the vocal cords, filters it through three moving formants and adds a breath of noise for each
 * phoneme. MouthAt tells it where the mouth is at any moment. Announce and Radio wrap the result
 * in a call sign or in static. Phoneme lengths are given at pace 1, and Say divides by the pace
 * only when it makes sound.
 */
namespace Grovemark.Content.Sounds.Palette;

/// <summary>A small formant voice for the ship's computer and the workers' radio. It reads phonemes, not spelling.</summary>
internal static class Speech
{
    /// <summary>Seconds over which the mouth moves from one phoneme to the next.</summary>
    private const float Blend = 0.04f;

    /// <summary>
    /// Each entry must last longer than Blend, as all do now, or the mouth would not reach its
    /// shape before the next phoneme begins.
    /// </summary>
    private static readonly Dictionary<string, Phoneme> Phonemes = new()
    {
        ["aa"] = Vowel(730, 1090, 2440),
        ["ae"] = Vowel(660, 1720, 2410),
        ["ah"] = Vowel(600, 1200, 2400) with { Seconds = 0.07f },
        ["ao"] = Vowel(550, 840, 2410),
        ["eh"] = Vowel(520, 1850, 2480),
        ["er"] = Vowel(470, 1350, 1690),
        ["ih"] = Vowel(390, 1990, 2550) with { Seconds = 0.075f },
        ["iy"] = Vowel(270, 2290, 3010),
        ["uw"] = Vowel(320, 870, 2240),
        ["y"] = Hum(290, 2200, 2900, 0.8f),
        ["w"] = Hum(300, 650, 2200, 0.7f),
        ["l"] = Hum(340, 1050, 2880, 0.6f),
        ["r"] = Hum(330, 1060, 1380, 0.6f),
        ["m"] = Hum(250, 1000, 2200, 0.35f),
        ["n"] = Hum(250, 1600, 2600, 0.35f),
        ["ng"] = Hum(250, 2100, 2700, 0.35f),
        ["s"] = new(0.1f, new(320, 1500, 2600), 0, 0.45f, 5500),
        ["sh"] = new(0.1f, new(300, 1840, 2750), 0, 0.55f, 2900),
        ["zh"] = new(0.06f, new(280, 1840, 2750), 0.25f, 0.4f, 2900),
        ["f"] = new(0.085f, new(340, 1100, 2080), 0, 0.14f, 4000),
        ["v"] = new(0.06f, new(240, 1100, 2080), 0.3f, 0.1f, 4000),
        ["p"] = Stop(900, 0, 900),
        ["t"] = Stop(1700, 0, 4200),
        ["d"] = Stop(1700, 0.12f, 3500),
        ["k"] = Stop(2000, 0, 2000),
        ["g"] = Stop(2000, 0.12f, 1900),
        [","] = new(0.12f, new(500, 1500, 2500), 0, 0, 1000),
    };

    /// <summary>The sounds that a voice line is written in.</summary>
    public static IEnumerable<string> Sounds => Phonemes.Keys;

    /// <summary>The ship's computer: level, unhurried, after a two-note call sign.</summary>
    public static Track Announce(this Track track, string phonemes, int callSign) => track
        .Run([callSign, callSign + 5], 0.09f, hertz => Foley.Chime(0.3f, hertz), 0.3f)
        .Add(Say(track, phonemes, 175, 145, 1).HighPass(180), at: 0.28f)
        .Reverb(0.14f, 0.6f);

    /// <summary>A worker on a narrow, overdriven radio that opens and closes with static.</summary>
    public static Track Radio(this Track track, string phonemes, float hertz, float toHertz, float pace)
    {
        // The low-pass comes after the drive so that it also cuts the harmonics which the drive
        // adds.
        var words = Say(track, phonemes, hertz, toHertz, pace).HighPass(380).Drive(2.5f).LowPass(4200);
        float end = 0.1f + ((float)words.Samples.Length / Signal.SampleRate);
        return track.Add(track.Hiss(0.09f, 2400), 0.4f).Add(words, at: 0.1f).Add(track.Hiss(0.16f, 2000), 0.45f, end);
    }

    private static Signal Say(Track track, string text, float hertz, float toHertz, float pace)
    {
        // Names are parted by single spaces or hyphens. Empty pieces are kept, so a double space,
        // an empty text or an unknown name throws KeyNotFoundException.
        Phoneme[] phonemes = [.. text.Split([' ', '-']).Select(name => Phonemes[name])];
        float length = phonemes.Sum(phoneme => phoneme.Seconds);
        Signal cords = Signal.Tone(Wave.Saw, length / pace, time =>
            float.Lerp(hertz, toHertz, time * pace / length) * (1 + (0.035f * MathF.Sin(time * 13))));
        // Voicing is applied to the cords before the loop below copies them, so all three formants
        // go quiet together in an unvoiced sound such as s.
        cords.Shape((_, progress) => MouthAt(phonemes, progress * length).W);

        var voice = new Signal(length / pace);
        foreach ((int formant, float level) in ((float[])[1, 0.65f, 0.35f]).Index())
        {
            // The index picks X, Y or Z of the mouth's vector, and the resonance rises from 6 to
            // 10 and 14.
            voice.Plus(
                cords.Copy().BandPass(progress => MouthAt(phonemes, progress * length)[formant], 6 + (4 * formant)), level);
        }

        float at = 0;
        foreach (var phoneme in phonemes)
        {
            // A stop is silent until its last third.
            float seconds = phoneme.Seconds / pace / (phoneme.IsStop ? 3 : 1);
            // The position moves to the phoneme's end first, and the breath is placed back from
            // there. At pace 1 a t lasts 0.085 s, so its burst fills the final 0.028 s; other
            // breaths start with their phoneme.
            at += phoneme.Seconds / pace;
            var breath = track.Noise(seconds).BandPass(phoneme.BreathHertz).Hold(seconds / 6, seconds / 3);
            voice.Plus(breath, phoneme.Breath, MathF.Max(0, at - seconds));
        }

        return voice.Hold(0.01f, 0.03f);
    }

    /// <summary>The three formants and the voicing at a moment.</summary>
    private static Vector4 MouthAt(Phoneme[] phonemes, float time)
    {
        // Walks to the phoneme that holds this time and leaves the time since its start. Going
        // from m to aa, 0.085 s is 0.02 s into aa, half of Blend, so the first formant is 490,
        // midway between 250 and 730. The first phoneme blends with itself, and the last one
        // holds.
        int index = 0;
        while (index < phonemes.Length - 1 && time > phonemes[index].Seconds)
        {
            time -= phonemes[index++].Seconds;
        }

        var before = phonemes[Math.Max(0, index - 1)];
        var now = phonemes[index];
        return Vector4.Lerp(new(before.Formants, before.Voicing), new(now.Formants, now.Voicing), MathF.Min(1, time / Blend));
    }

    private static Phoneme Vowel(float first, float second, float third) => new(0.115f, new(first, second, third), 1, 0, 1000);

    private static Phoneme Hum(float first, float second, float third, float voicing) =>
        new(0.065f, new(first, second, third), voicing, 0, 1000);

    private static Phoneme Stop(float second, float voicing, float burst) =>
        new(0.085f, new(250, second, 2600), voicing, 0.45f, burst, IsStop: true);

    private sealed record Phoneme(
        float Seconds, Vector3 Formants, float Voicing, float Breath, float BreathHertz, bool IsStop = false);
}
