/*
 * Checks the game's configuration tables from two sides: what lookups and derived rows return, and
 * how a broken table reports its fault. The first tests read the loaded KorvalenConfiguration or
 * build small tables by hand. The later ones feed altered text to TableReader or StringTable and
 * compare the message of the TableException, which has the form file:line: reason. Hunter and
 * ReadsAnother supply records that the shipped tables do not have.
 */
using System.Text.RegularExpressions;

namespace Grovemark.Game.Tests.Core;

public sealed class TableTests
{
    /// <summary>
    /// The gain shown in one row is the step to the next: 1500 with a gain of 15 at power 100
    /// becomes 1515 at power 110. At power -600 the health and attack stand at 40 % of their values
    /// at 100 (600 of 1500, 120 of 300) and their gain is 0. Speed has no gain, which leaves a
    /// blank before its comma.
    /// </summary>
    [IsolatedTheory]
    [InlineData(100, "Health 1500 15, Attack 300 3, Speed 4 , Regen 22/s 0.1")]
    [InlineData(110, "Health 1515 15, Attack 303 3, Speed 4 , Regen 22/s 0.1")]
    [InlineData(-600, "Health 600 0, Attack 120 0, Speed 4 , Regen 9/s 0.1")]
    public void Stat_rows_show_the_value_and_the_next_levels_gain(int power, string rows)
    {
        var hunter = Hunter(1, "a");
        Assert.Equal(rows, string.Join(", ", hunter.GetStats(power).Select(row => $"{row.Name} {row.Value} {row.Upgrade}")));
    }

    [IsolatedFact]
    public void Lookups_reach_the_records_beside_the_lists_and_say_when_there_is_none()
    {
        var root = KorvalenConfiguration.GetInstance();
        var ally = root.Characters.All[^1];
        Assert.Same(ally, root.Characters.GetCharacterById(ally.CharacterId));
        // An unknown id is answered differently from table to table: the numeric character lookup
        // throws, the backend id and skin lookups return null, and the icon lookup falls back to
        // icon 1.
        var unknown = Assert.Throws<KeyNotFoundException>(() => root.Characters.GetCharacterById(999));
        Assert.Equal("Unknown character id - 999", unknown.Message);
        Assert.Same(root.Characters.GetMonsters()[0], root.Characters.GetCharacterByBackendId("character.gnash"));
        // The leading space must make the lookup miss, so ids are compared as they are, without
        // trimming.
        Assert.Null(root.Characters.GetCharacterByBackendId(" character.gnash"));
        Assert.Same(root.Modes.GetTrainingMode(), root.Modes.GetGameModeById(1));
        Assert.Same(root.Maps.GetTrainingHunter(), root.Maps.GetMapById(5));
        Assert.Null(root.Skins.GetSkin(0));
        Assert.Equal(1, root.Icons.GetIconById(999).IconId);
    }

    /// <summary>Also with one more hunter, at the id that the guide gives as its example.</summary>
    [IsolatedFact]
    public void The_generated_character_id_is_the_lowest_that_no_record_has()
    {
        var table = KorvalenConfiguration.GetInstance().Characters;
        var sable = Hunter(5, "sable");
        // The allies have lists of their own in the constructor, so they are picked out of All by
        // type; leaving them out would make their ids look free.
        var grown = new CharacterTable(
            table.GetWorker(), [.. table.GetHunters(), sable], table.GetMonsters(),
            [.. table.All.OfType<HunterAllyCharacter>()], [.. table.All.OfType<MonsterAllyCharacter>()]);
        Assert.All(new[] { table, grown }, characters =>
        {
            var taken = characters.All.Select(character => (int)character.CharacterId).ToHashSet();
            var free = characters.GenerateCharacterId();
            Assert.DoesNotContain(free, taken);
            // Together with the check above this proves the id is the lowest: it is free and every
            // id from 1 up to it is taken. If id 1 itself were free the range would be empty and
            // the check would pass.
            Assert.All(Enumerable.Range(1, free - 1), id => Assert.Contains(id, taken));
        });
    }

    /// <summary>
    /// The road has ten fixed steps, 1 to 10, and then repeats 21, 22, 23. Index 8 with six items
    /// gives 9 and 10 and then the cycle from 21. Index 12 is two steps past the fixed part, where
    /// counting on would give 23, yet the answer begins with 21 again. A count of zero gives no
    /// steps.
    /// </summary>
    [IsolatedTheory]
    [InlineData(8, 6, "9 10 21 22 23 21")]
    [InlineData(12, 4, "21 22 23 21")]
    [InlineData(0, 0, "")]
    public void The_skull_roads_repeating_part_always_begins_with_its_first_step(int start, int count, string amounts)
    {
        // The amounts are consecutive numbers, so each amount in the expected text tells which row
        // it came from.
        static SkullRoadRow[] Rows(int first, int count) =>
            [.. Enumerable.Range(first, count).Select(amount => new SkullRoadRow(1, CurrencyType.CREDIT, amount))];

        var road = new SkullRoad(new SkullRoadTable(Rows(1, 10), Rows(21, 3)));
        Assert.Equal(amounts, string.Join(' ', road.GetItems(start, count).Select(step => step.Content.Amount)));
    }

    [Fact]
    public void A_table_read_while_another_is_built_names_its_own_file_and_line()
    {
        // The outer file is one valid line, so the fault can only come from the init accessor of
        // ReadsAnother. Its message must come through unchanged, not renamed to outer.yaml or
        // given the outer line.
        var fault = Assert.Throws<TableException>(() => TableReader.Parse<ReadsAnother>("value: 1", "outer.yaml"));
        Assert.Equal("inner.yaml:3: broken", fault.Message);
    }

    /// <summary>
    /// One field taken out of each kind of record of the game's tables and of a map: the first match of
    /// <paramref name="taken"/> is replaced by <paramref name="put"/>, and the fault is said at the first line of the record
    /// that lacks it, the first match of <paramref name="record"/>. A field that a record lets be left out says so.
    /// </summary>
    /// <remarks>The lines are found in the tables as they stand, which a new character or map moves.</remarks>
    [Theory]
    [InlineData("tables/characters.yaml", "    characterName: Vesper\n", "", "  - characterId: 1\n", "characterName")]
    [InlineData("tables/characters.yaml", "    backendId: character.gnash\n", "", "  - characterId: 11\n", "backendId")]
    [InlineData("tables/characters.yaml", "  key: worker\n", "", "  characterId: 20\n", "key")]
    [InlineData("tables/characters.yaml", "    key: spaceship\n", "", "  - characterId: 21\n", "key")]
    [InlineData("tables/characters.yaml", "    key: egg\n", "", "  - characterId: 31\n", "key")]
    [InlineData("tables/characters.yaml", "worker:\n(  .*\n)+", "", "^hunters:", "worker")]
    [InlineData("tables/skins.yaml", "key: vesper.1, ", "", "  - { skinId: 101, ", "key")]
    [InlineData("tables/maps.yaml", "color: \"#2FD6B0\", ", "", "  - { id: 1, ", "color")]
    [InlineData("tables/maps.yaml", "trainingAlien: .*\n", "", "^maps:", "trainingAlien")]
    [InlineData("tables/modes.yaml", "    card: mode-card/carnage\n", "", "  - id: 4\n", "card")]
    [InlineData("tables/icons.yaml", "sprite: avatar/recruit, ", "", "  - { iconId: 1, ", "sprite")]
    [InlineData("tables/user-names.yaml", "\nfirst: ", "\nfirsts: ", "^first: ", "first")]
    [InlineData("tables/configuration.yaml", "hunterRendererIndexLow: 2\n", "", "^languages:", "hunterRendererIndexLow")]
    [InlineData("tables/configuration.yaml", "language: English, ", "", "  - { code: en, ", "language")]
    [InlineData("tables/configuration.yaml", "  networkAppId: .*\n", "", "  networkAppId: ", "networkAppId")]
    [InlineData("tables/configuration.yaml", "  terms: \"\"\n", "", "  storePage: ", "terms")]
    [InlineData("maps/lantern-grove.yaml", "seed: 11\n", "", "^theme: ", "seed")]
    public void A_field_left_out_of_a_table_is_named_with_its_file_and_line(
        string file, string taken, string put, string record, string field)
    {
        string text = File.ReadAllText(Path.Combine(TableReader.ContentFolder, file));
        // Guards the case itself: if the pattern no longer matched, the replacement would change
        // nothing and the parse would fail to throw for a reason hard to see.
        Assert.Matches(taken, text);
        // The count of 1 cuts the first match and leaves later records whole, so the fault has one
        // possible place.
        string yaml = new Regex(taken).Replace(text, put, 1);
        string name = Path.GetFileName(file);
        // The file name picks the record type to parse into, and whatever has no arm of its own is
        // read as a map. The cast to object in the last arm gives the switch a common type for its
        // unrelated results.
        var fault = Assert.Throws<TableException>(() => _ = Path.GetFileNameWithoutExtension(file) switch
        {
            "characters" => TableReader.Parse<CharacterTable>(yaml, name),
            "skins" => TableReader.Parse<CharacterSkins>(yaml, name),
            "maps" => TableReader.Parse<KorvalenMaps>(yaml, name),
            "modes" => TableReader.Parse<KorvalenGameModes>(yaml, name),
            "icons" => TableReader.Parse<PlayerIconsConfiguration>(yaml, name),
            "user-names" => TableReader.Parse<UserNameWords>(yaml, name),
            "configuration" => TableReader.Parse<KorvalenConfiguration>(yaml, name),
            _ => (object)TableReader.Parse<MapFile>(yaml, name),
        });
        // The line is sought in the text before the cut, because in some cases, such as
        // networkAppId, the cut removes the very line that the record pattern matches.
        Assert.Equal($"{name}:{TextLines.LineOf(text, record)}: the field '{field}' is missing", fault.Message);
    }

    [Theory]
    [InlineData("{\n\"a\": \"x\",\n\"a\": \"y\"\n}", "en.json:3: the key is repeated")]
    [InlineData("{\n\"a\": 1\n}", "en.json:2: expected a text")]
    [InlineData("{\n\"a\": \"x\"\n\"b\": \"y\"\n}", "en.json:3: ")]
    public void A_broken_string_table_names_its_file_and_line(string json, string message)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(json);
        Assert.StartsWith(message, Assert.Throws<TableException>(() => StringTable.Parse(bytes, "en.json")).Message);
    }

    /// <summary>
    /// Builds a hunter from YAML text, with fillers in the fields that the tests do not look at.
    /// The raw string has two dollar signs, so single braces are YAML and double ones insert a
    /// value. The key also serves as the backend id, so it must differ from those in a table the
    /// hunter joins.
    /// </summary>
    private static HunterCharacter Hunter(int id, string key) => TableReader.Parse<HunterCharacter>(
        $$"""
        { characterId: {{id}}, key: {{key}}, characterName: A, characterLongName: A, backendId: {{key}},
          weapon: [a, a, a], ability1: [a, a, a], ability2: [a, a, a], ability3: [a, a, a] }
        """,
        "test");

    /// <summary>Stands for a table that reads another while it is built, and finds that one broken.</summary>
    public sealed class ReadsAnother
    {
        /// <summary>
        /// The parser sets this from the "value" key, so the throw happens in the middle of
        /// building the outer record.
        /// </summary>
        public int Value { get => 0; init => throw new TableException("inner.yaml", 3, "broken"); }
    }
}
