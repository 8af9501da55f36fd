/*
 * Makes up user names from the configured word lists and from random characters.
 * RandomFakeUsername draws one of several forms by weight, and its last form is the name that
 * RandomPlayerUserName would suggest, so making a bot's name can also reseed the shared random
 * source.
 */
namespace Grovemark.Game.Core.Helpers;

public static partial class KorvalenHelper
{
    /// <summary>
    /// The letters must come first, because RandomString leaves out the digits by drawing from the
    /// first NameLetters characters only.
    /// </summary>
    private const string NameAlphabet = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int NameLetters = 26;
    /// <summary>
    /// The bounds in RandomFakeUsername are cumulative shares of this total. The first form has 150
    /// of 1750, and the last takes all above 1000, which is 749 or about 43%.
    /// </summary>
    private const int NameFormShares = 1750;
    private const int MaxNameStemLength = 12;

    private static UserNameWords Words => UserNameWords.GetInstance();

    /// <summary>A name for a bot that looks like one a person would pick.</summary>
    public static string RandomFakeUsername() => Rng.Range(0, NameFormShares) switch
    {
        < 150 => RandomString(Rng.Range(5, 8), numbers: false),
        < 225 => RandomString(Rng.Range(5, 10), numbers: true),
        < 260 => Rng.Pick(Words.Last) + Rng.Pick(Words.Postdoubles),
        < 300 => Rng.Pick(Words.Doubles) + Rng.Pick(Words.Postdoubles),
        < 450 => Rng.Pick(Words.First) + Rng.Pick(Words.Last),
        < 650 => Rng.Pick(Words.First) + " " + Rng.Pick(Words.Last),
        < 850 => Rng.Pick(Words.Doubles) + Rng.Pick(Words.Last),
        <= 1000 => Rng.Pick(Words.First) + RandomString(2, numbers: false),
        _ => RandomPlayerUserName(),
    };

    /// <summary>A name to suggest to a player. It reseeds the shared random source, which moves every later draw.</summary>
    public static string RandomPlayerUserName()
    {
        var clock = (int)(Time.PreciseReal * 100 + Time.UtcNow.Millisecond);
        // The sum may pass the range of an int, and unchecked lets it wrap instead of throwing.
        Rng.Reseed(unchecked(Rng.Range(int.MinValue, int.MaxValue) + clock));
        var stem = Rng.Pick(Words.Adjectives) + Rng.Pick(Words.Nouns);
        // The stem is cut to 12 characters before a number from 0 to 99 is added, so a name has at
        // most 14.
        return $"{stem[..Math.Min(stem.Length, MaxNameStemLength)]}{Rng.Range(0, 100)}";
    }

    /// <summary>
    /// The static lambda can't capture variables, so the number of usable characters reaches it as
    /// the state argument.
    /// </summary>
    public static string RandomString(int length, bool numbers) =>
        string.Create(length, numbers ? NameAlphabet.Length : NameLetters, static (text, choices) =>
        {
            foreach (ref var character in text)
            {
                character = NameAlphabet[Rng.Range(0, choices)];
            }
        });
}
