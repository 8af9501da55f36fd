using System.Globalization;

namespace Grovemark.Content.Sounds.Palette;

/// <summary>Writes parts onto a track in four-four time, over a row of chords that last two bars each.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Chords">MIDI note numbers, the root first.</param>
internal sealed record Score(float Tempo, int[][] Chords)
{
    private const int StepsPerChord = 32;
    private const float SoftHit = 0.5f;

    /// <summary>Plays a pitch in hertz for a length in seconds.</summary>
    public delegate Signal Instrument(float hertz, float seconds);

    public float Seconds => Steps * Step;

    private int Steps => Chords.Length * StepsPerChord;

    /// <summary>The length of a sixteenth note.</summary>
    private float Step => 15 / Tempo;

    public void Sustain(Track track, Instrument instrument, float level, int octave = 0)
    {
        for (int chord = 0; chord < Chords.Length; chord++)
        {
            foreach ((int index, int note) in Chords[chord].Index())
            {
                var held = instrument(Band.Hertz(note + (12 * octave)), StepsPerChord * Step);
                track.Add(held, level, chord * StepsPerChord * Step, index % 2 == 0 ? -0.4f : 0.4f);
            }
        }
    }

    /// <summary>
    /// Repeats a figure with one letter a sixteenth: a digit picks a note of the chord, going on into the next octave;
    /// a dash holds it and a dot rests.
    /// </summary>
    public void Figure(Track track, string figure, Instrument instrument, float level, int octave = 0, float width = 0)
    {
        for (int step = 0; step < Steps; step++)
        {
            int place = step % figure.Length;
            if (char.IsDigit(figure[place]))
            {
                int[] chord = Chords[step / StepsPerChord];
                (int lift, int index) = Math.DivRem(figure[place] - '0', chord.Length);
                int length = 1 + figure.Skip(place + 1).TakeWhile(letter => letter == '-').Count();
                var note = instrument(Band.Hertz(chord[index] + (12 * (octave + lift))), length * Step);
                track.Add(note, level * track.Between(0.8f, 1), step * Step, width * MathF.Sin(step * 1.3f));
            }
        }
    }

    /// <summary>Repeats a drum pattern with one letter a sixteenth: X is a full hit and x a soft one.</summary>
    public void Drum(Track track, string pattern, Signal hit, float level, float pan = 0)
    {
        for (int step = 0; step < Steps; step++)
        {
            if (pattern[step % pattern.Length] is ('X' or 'x') and var letter)
            {
                track.Add(hit, level * (letter == 'X' ? 1 : SoftHit) * track.Between(0.88f, 1), step * Step, pan);
            }
        }
    }

    /// <summary>Plays a tune once. Each word is a MIDI note and its length in sixteenths, as in 69:4; note 0 is a rest.</summary>
    public void Melody(Track track, string tune, Instrument instrument, float level)
    {
        int step = 0;
        foreach (string word in tune.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            int[] parts = [.. word.Split(':').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
            if (parts[0] > 0)
            {
                var note = instrument(Band.Hertz(parts[0]), parts[1] * Step);
                track.Add(note, level, step * Step, -0.15f).Add(note, level / 4, (step + 3) * Step, 0.7f);
            }

            step += parts[1];
        }
    }
}
