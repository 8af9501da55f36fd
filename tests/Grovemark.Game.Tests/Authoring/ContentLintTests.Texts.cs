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

    private static IEnumerable<string> TextKeysOfTables =>
    [
        .. Playable.SelectMany(character => new[] { character.CharacterLongName, character.DescriptionKey }),
        .. Root.Skins.GetSkins().Select(skin => skin.SkinName),
        .. WeaponsAndAbilities.SelectMany(ability => new[] { ability.NameKey, ability.DescriptionKey }),
        .. Root.Modes.All.SelectMany(mode => new[] { mode.NameKey, mode.DescriptionKey }),
        .. Root.Economy.Missions.Missions.SelectMany(mission => new[] { mission.Name, mission.Description }),
    ];

    [IsolatedFact]
    public void Every_text_key_in_use_has_a_text()
    {
        var english = Table(Root.Languages[0]);
        var inCode = TextKeyPatterns.SelectMany(Sources.FindLiterals).ToList();
        Assert.Contains(inCode, use => use.Name == "hours");
        AssertNone(
            from use in inCode.Concat(TextKeysOfTables.Select(key => (File: "a table", Name: key)))
            where !english.ContainsKey(use.Name)
            select $"{use.File} uses the text '{use.Name}', which does not exist");
    }

    [IsolatedFact]
    public void Every_language_has_every_text_with_the_same_placeholders()
    {
        var tables = Root.Languages.ToDictionary(language => language.Code, Table);
        AssertNone(
            from key in tables.Values.SelectMany(table => table.Keys).Distinct()
            from table in tables
            let text = table.Value.GetValueOrDefault(key)
            where string.IsNullOrEmpty(text) || Placeholders(text) != Placeholders(tables["en"].GetValueOrDefault(key, text))
            select $"'{key}' in {table.Key} is missing, or its placeholders differ from the English");
    }

    private static Dictionary<string, string> Table(KorvalenLanguage language) =>
        StringTable.Load(language) ?? throw new FileNotFoundException($"{language.Code} has no string table");

    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\w+").Select(match => match.Value).Order());
}
