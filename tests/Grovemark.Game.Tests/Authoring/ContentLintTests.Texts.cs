/*
 * Checks that the text keys the game uses exist and that the languages agree with each other.
 * TextKeysInUse gathers keys from two sources: string literals that the patterns find in the C#
 * sources, and fields of the content tables. TextFaults reports used keys that English lacks;
 * LanguageFaults reports the remaining gaps, empty texts and differing placeholders. Both take the
 * first table as English, so the order of Root.Languages matters. They yield messages lazily, and
 * AssertNone joins them into one failure.
 */
using System.Text.RegularExpressions;

namespace Grovemark.Game.Tests.Authoring;

public sealed partial class ContentLintTests
{
    /// <summary>The ways in which code hands a key to the string tables. A new widget that takes a key adds its own.</summary>
    private static readonly string[] TextKeyPatterns =
    [
        @"\b(GetLocalizedValue|Localized)\((?<names>[^()]*)\)",
        @"\b(Localized|texts\.Format)\((?<names>""\w+""),",
        @"KorvalenTextLocalizationController\s*\{\s*Key = (?<names>[^}]*)\}",
        @"\bnew (Heading|Caption|Paragraph|Badge|Dialog|InputBox|(Action|Price|Tile|Tab)Button)\((?<names>[^(),]*)",
    ];

    /// <summary>
    /// These keys sit in content rows, where the search of the C# sources does not look. A table
    /// whose texts are not listed here could name a key that no language has without either check
    /// noticing.
    /// </summary>
    private static IEnumerable<string> TextKeysOfTables =>
    [
        .. Playable.SelectMany(character => new[] { character.CharacterLongName, character.DescriptionKey }),
        .. Root.Skins.GetSkins().Select(skin => skin.SkinName),
        .. WeaponsAndAbilities.SelectMany(ability => new[] { ability.NameKey, ability.DescriptionKey }),
        .. Root.Modes.All.SelectMany(mode => new[] { mode.NameKey, mode.DescriptionKey }),
        .. Root.Economy.Missions.Missions.SelectMany(mission => new[] { mission.Name, mission.Description }),
    ];

    [ContentCheck]
    public void Every_text_key_in_use_has_a_text() => AssertNone(TextFaults(TextKeysInUse(), Tables()));

    /// <summary>
    /// The keys in use are handed over so that a key already reported by the other check is not
    /// reported twice. Keys that nothing uses are still compared across the languages.
    /// </summary>
    [ContentCheck]
    public void Every_language_has_every_text_with_the_same_placeholders() =>
        AssertNone(LanguageFaults(Tables(), [.. TextKeysInUse().Select(use => use.Name)]));

    [IsolatedFact]
    public void A_text_left_out_is_named_with_the_files_of_the_string_tables_to_add_it_to()
    {
        // German lacks AbilityThornCloak and the placeholder of hours, Russian has an empty
        // CharDesc5, and CharDesc6 exists in German alone.
        var tables = new Dictionary<string, Dictionary<string, string>>
        {
            ["en"] = new() { ["CharDesc5"] = "Wren's own.", ["AbilityThornCloak"] = "Thorn Cloak", ["hours"] = "{h} h" },
            ["de-DE"] = new() { ["CharDesc5"] = "Wrens.", ["CharDesc6"] = "Sables.", ["hours"] = "h" },
            ["ru-RU"] = new() { ["CharDesc5"] = "", ["AbilityThornCloak"] = "Plashch", ["hours"] = "{h} ch" },
        };
        // CharDesc6 is absent from en and ru-RU, so both files are named. The gaps in the other
        // two keys stay unreported here, because English has them.
        Assert.Equal(
            [
                "a table uses the text 'CharDesc6', which does not exist: add it to content/Localization/en.json "
                    + "and content/Localization/ru-ru.json",
            ],
            TextFaults([("a table", "CharDesc5"), ("a table", "CharDesc6"), ("Clock.cs", "AbilityThornCloak")], tables));
        // Faults follow the order in which keys first appear, then that of the tables. CharDesc6
        // is passed over, being in use and absent from English.
        Assert.Equal(
            [
                "'CharDesc5' in ru-RU is missing: add it to content/Localization/ru-ru.json",
                "'AbilityThornCloak' in de-DE is missing: add it to content/Localization/de-de.json",
                "'hours' in de-DE has other placeholders than the English: mend it in content/Localization/de-de.json",
            ],
            LanguageFaults(tables, ["CharDesc5", "CharDesc6"]));
    }

    /// <summary>Every string table by the code of its language, English first.</summary>
    private static Dictionary<string, Dictionary<string, string>> Tables() => Root.Languages.ToDictionary(
        language => language.Code,
        language => StringTable.Load(language) ?? throw new FileNotFoundException($"{language.Code} has no string table"));

    /// <summary>A key that English lacks is named with every table that lacks it; the languages' check names the rest.</summary>
    private static IEnumerable<string> TextFaults(
        IEnumerable<(string File, string Name)> uses, Dictionary<string, Dictionary<string, string>> tables) =>
        from use in uses
        let english = tables.First().Value
        where !english.ContainsKey(use.Name)
        let lacking = tables.Where(table => !table.Value.ContainsKey(use.Name)).Select(table => StringTableFile(table.Key))
        select $"{use.File} uses the text '{use.Name}', which does not exist: add it to {JoinAnd(lacking)}";

    private static List<(string File, string Name)> TextKeysInUse()
    {
        // The list makes the search of the sources run once, though the result is read twice
        // below.
        var inCode = TextKeyPatterns.SelectMany(Sources.FindLiterals).ToList();
        // Guards against patterns or a search that find nothing, which would let the check pass
        // without looking at any code.
        Assert.Contains(inCode, use => use.Name == "hours");
        return [.. inCode, .. TextKeysOfTables.Select(key => (File: "a table", Name: key))];
    }

    /// <summary>Passes over a key in use that English lacks, which the check of the keys in use names.</summary>
    private static IEnumerable<string> LanguageFaults(
        Dictionary<string, Dictionary<string, string>> tables, HashSet<string> inUse) =>
        from key in tables.Values.SelectMany(table => table.Keys).Distinct()
        where !(inUse.Contains(key) && !tables.First().Value.ContainsKey(key))
        from table in tables
        let text = table.Value.GetValueOrDefault(key)
        let missing = string.IsNullOrEmpty(text)
        where missing || Placeholders(text!) != Placeholders(tables.First().Value.GetValueOrDefault(key, text!))
        select missing
            ? $"'{key}' in {table.Key} is missing: add it to {StringTableFile(table.Key)}"
            : $"'{key}' in {table.Key} has other placeholders than the English: mend it in {StringTableFile(table.Key)}";

    /// <summary>
    /// File names are in lower case while language codes are not: de-DE gives de-de.json.
    /// </summary>
    private static string StringTableFile(string code) => $"content/Localization/{code.ToLowerInvariant()}.json";

    /// <summary>
    /// Needs at least one item, since the last is taken by index. TextFaults ensures this: it
    /// reports only keys that English lacks, so English is in the list. Three items read "a, b and
    /// c".
    /// </summary>
    private static string JoinAnd(IEnumerable<string> items) => items.ToList() switch
    {
        [var one] => one,
        var many => $"{string.Join(", ", many[..^1])} and {many[^1]}",
    };

    /// <summary>
    /// Takes each opening brace with its name and sorts them, so a translation may reorder
    /// placeholders or format them differently, but not drop or repeat one: "{b} of {a:0}" gives
    /// "{a{b".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\w+").Select(match => match.Value).Order());
}
