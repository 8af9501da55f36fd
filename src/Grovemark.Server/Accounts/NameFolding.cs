using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace Grovemark.Server.Accounts;

/// <summary>
/// Tells names that read alike, so that no player passes for another. Two names are alike when their folded forms are
/// equal: small capitals as capitals, compatibility forms and case folded, then Unicode's confusable skeleton, all of it
/// again on what the skeleton gives until that no longer changes, and last a dot above an i or a j dropped as the letter's
/// own. The data is <c>NameFolding.txt</c>, written by <c>scripts/generate-name-folding</c>; this process has no Unicode
/// library to ask.
/// </summary>
internal static class NameFolding
{
    private const int HangulFirst = 0xAC00, HangulCount = 11172, LeadFirst = 0x1100, VowelFirst = 0x1161, TailFirst = 0x11A7;
    private const int Vowels = 21, Tails = 28;
    private const int DotAbove = 0x0307, AboveClass = 230;

    /// <summary>The scripts that a character of each counts in as well, so that Japanese, Chinese and Korean resolve.</summary>
    private static readonly FrozenDictionary<string, string[]> Augmented = new Dictionary<string, string[]>
    {
        ["Hani"] = ["Hanb", "Jpan", "Kore"],
        ["Hira"] = ["Jpan"],
        ["Kana"] = ["Jpan"],
        ["Hang"] = ["Kore"],
        ["Bopo"] = ["Hanb"],
    }.ToFrozenDictionary();

    /// <summary>The mixes of scripts in which people write their languages: the highly restrictive level of UTS #39.</summary>
    private static readonly string[][] Covers =
        [["Latn", "Hani", "Hira", "Kana"], ["Latn", "Hani", "Bopo"], ["Latn", "Hani", "Hang"]];

    private static readonly Lazy<Table> Data = new(Table.Read);

    /// <summary>The form in which a name is compared with the taken ones: kept beside the name, never in its place.</summary>
    public static string Fold(string name)
    {
        var table = Data.Value;
        var folded = new List<Rune>(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            foreach (var letter in Decompose(rune))
            {
                if (table.Folds.TryGetValue(letter.Value, out string? into))
                {
                    folded.AddRange(into.EnumerateRunes());
                }
                else
                {
                    folded.Add(letter);
                }
            }
        }

        PutMarksInOrder(folded, table);
        DropOwnDots(folded, table);
        return string.Concat(folded.Select(rune => rune.ToString()));
    }

    /// <summary>
    /// Whether the letters of a name belong to more than one script, as Latin with a Cyrillic i. Characters of every script
    /// (digits, spaces, punctuation) and marks that take the script of their letter count in none; Latin may go with the
    /// scripts of Japanese, Chinese or Korean.
    /// </summary>
    public static bool MixesScripts(string name)
    {
        var table = Data.Value;
        var letters = name.EnumerateRunes().Select(rune => table.ScriptsOf(rune.Value)).OfType<string[]>().ToList();
        var resolved = letters.Select(scripts => scripts.Concat(scripts.SelectMany(AugmentedBy)))
            .Aggregate((IEnumerable<string>?)null, (all, scripts) => all?.Intersect(scripts) ?? scripts);
        return resolved?.Any() == false && !Covers.Any(cover => letters.All(scripts => scripts.Intersect(cover).Any()));
    }

    private static string[] AugmentedBy(string script) => Augmented.GetValueOrDefault(script, []);

    /// <summary>A Hangul syllable is its letters, by Unicode's algorithm; the table holds no syllable.</summary>
    private static IEnumerable<Rune> Decompose(Rune rune)
    {
        int index = rune.Value - HangulFirst;
        if (index is < 0 or >= HangulCount)
        {
            return [rune];
        }

        var letters = new List<Rune>
        {
            new(LeadFirst + (index / (Vowels * Tails))), new(VowelFirst + (index % (Vowels * Tails) / Tails)),
        };
        if (index % Tails != 0)
        {
            letters.Add(new(TailFirst + (index % Tails)));
        }

        return letters;
    }

    /// <summary>Unicode's canonical order: each run of marks sorted by class, marks of one class keeping theirs.</summary>
    private static void PutMarksInOrder(List<Rune> runes, Table table)
    {
        for (int next = 1; next < runes.Count; next++)
        {
            int mark = table.ClassOf(runes[next].Value);
            for (int at = next; mark != 0 && at > 0 && table.ClassOf(runes[at - 1].Value) > mark; at--)
            {
                (runes[at - 1], runes[at]) = (runes[at], runes[at - 1]);
            }
        }
    }

    /// <summary>
    /// An i or a j with a dot above draws as the letter itself, as a capital I with a dot does once it is folded; a mark
    /// below the letter does not come between them, but a mark above it does, and so does a second dot.
    /// </summary>
    private static void DropOwnDots(List<Rune> runes, Table table)
    {
        for (int at = runes.Count - 1; at > 0; at--)
        {
            if (runes[at].Value != DotAbove)
            {
                continue;
            }

            int letter = at - 1;
            while (letter > 0 && table.ClassOf(runes[letter].Value) is not (0 or AboveClass))
            {
                letter--;
            }

            if (runes[letter].Value is 'i' or 'j')
            {
                runes.RemoveAt(at);
            }
        }
    }

    private sealed class Table
    {
        public Dictionary<int, string> Folds { get; } = [];

        private readonly List<(int First, int Last, int Class)> _marks = [];
        private readonly List<(int First, int Last, string[] Scripts)> _scripts = [];

        public int ClassOf(int code) => Find(_marks, code, mark => mark.First, mark => mark.Last)?.Class ?? 0;

        /// <summary>None for a character that counts in every script, or in the script of the letter that it marks.</summary>
        public string[]? ScriptsOf(int code) => Find(_scripts, code, range => range.First, range => range.Last)?.Scripts;

        public static Table Read()
        {
            var table = new Table();
            using var stream = typeof(NameFolding).Assembly.GetManifestResourceStream($"{typeof(NameFolding).FullName}.txt")
                ?? throw new InvalidOperationException("The name folding table is not built into the server.");
            using var reader = new StreamReader(stream);
            string section = "";
            for (string? line; (line = reader.ReadLine()) is not null;)
            {
                if (line.StartsWith('#'))
                {
                    continue;
                }

                if (line.StartsWith('['))
                {
                    section = line;
                    continue;
                }

                string[] fields = line.Split(' ');
                switch (section)
                {
                    case "[folds]":
                        table.Folds[Hex(fields[0])] =
                            string.Concat(fields[1..].Select(field => char.ConvertFromUtf32(Hex(field))));
                        break;
                    case "[marks]":
                        var (first, last) = Range(fields[0]);
                        table._marks.Add((first, last, int.Parse(fields[1], CultureInfo.InvariantCulture)));
                        break;
                    case "[scripts]":
                        (first, last) = Range(fields[0]);
                        table._scripts.Add((first, last, fields[1..]));
                        break;
                }
            }

            return table;
        }

        private static (int First, int Last) Range(string text) => text.Split("..") is [var first, var last]
            ? (Hex(first), Hex(last))
            : throw new FormatException($"{text} is no range.");

        private static int Hex(string text) => int.Parse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

        private static T? Find<T>(List<T> ranges, int code, Func<T, int> first, Func<T, int> last)
            where T : struct
        {
            int low = 0, high = ranges.Count - 1;
            while (low <= high)
            {
                int middle = (low + high) / 2;
                if (code < first(ranges[middle]))
                {
                    high = middle - 1;
                }
                else if (code > last(ranges[middle]))
                {
                    low = middle + 1;
                }
                else
                {
                    return ranges[middle];
                }
            }

            return null;
        }
    }
}
