/*
 * Holds the word lists behind generated names to fixed sizes and spellings, gathering every
 * mismatch into one assertion.
 */
using System.Text.RegularExpressions;

namespace Grovemark.Game.Tests.Authoring;

// Generated names are drawn by index, so a list's length sets how often each of its words comes up.
public sealed partial class ContentLintTests
{
    [ContentCheck]
    public void The_name_words_come_in_their_numbers_and_shapes()
    {
        // Adding or removing a word fails until its list's count here changes too. The shapes also
        // bound length: {0,11} after the capital allows 1 to 12 letters, {0,8} 1 to 9.
        var words = UserNameWords.GetInstance();
        (string List, IReadOnlyList<string> Words, int Count, string Shape)[] lists =
        [
            ("first", words.First, 54, "^[A-Z][a-z]+$"),
            ("doubles", words.Doubles, 38, "^[A-Z][a-z]+$"),
            ("postdoubles", words.Postdoubles, 3, "^[a-z]+$"),
            ("last", words.Last, 52, "^[a-z]+$"),
            ("adjectives", words.Adjectives, 578, "^[A-Z][a-z]{0,11}$"),
            ("nouns", words.Nouns, 827, "^[A-Z][a-z]{0,8}$"),
        ];
        // A matching count prepends an empty string, which the last filter drops; a wrong one is
        // listed before its list's misshapen words.
        AssertNone(lists.SelectMany(list => list.Words
            .Where(word => !Regex.IsMatch(word, list.Shape))
            .Select(word => $"'{word}' in {list.List} is not of the form {list.Shape}")
            .Prepend(list.Words.Count == list.Count ? "" : $"{list.List} has {list.Words.Count} words, not {list.Count}")
            .Where(fault => fault.Length > 0)));
    }
}
