
/*
 * Checks that tables written in YAML are read into typed records, and that a fault is told with
 * its file and, where there is one, its line. Small texts are parsed straight into the private Row
 * record, which has one field for each kind of value under test. The economy's real tables are
 * tested through FaultOfTables, which copies them to a temporary folder, spoils one place and lets
 * TitleContent load the copy. The expected line is then looked up in the text as it was before the
 * change.
 */
namespace Grovemark.Server.Tests.Protocol;

public sealed class TableReaderTests
{
    [Fact]
    public void It_reads_records_lists_vectors_and_defaults()
    {
        // Each kind of value appears once: a whole number, a text, a vector written as a list, a
        // list of enum names and a map. The tiers are written as RARE and epic, so the names are
        // read whatever their case, and count is left out so that its default of 4 shows.
        var row = TableReader.Parse<Row>(
            "id: 7\nname: fern\nat: [1, 2.5, -3]\ntiers: [RARE, epic]\nweights: { a: 0.5 }", "t.yaml");
        Assert.Equal((7, "fern", new Vector3(1, 2.5f, -3), 4), (row.Id, row.Name, row.At, row.Count));
        Assert.Equal([KorvalenTier.RARE, KorvalenTier.EPIC], row.Tiers);
        Assert.Equal(0.5f, row.Weights["a"]);
    }

    [Theory]
    [InlineData("id: 1\nname: a\ncolour: red", "t.yaml:3: there is no field 'colour' here")]
    [InlineData("id: 1\nname: a\nid: 2", "t.yaml:3: Duplicate key")]
    [InlineData("id: 1", "t.yaml:1: the field 'name' is missing")]
    [InlineData("name: a", "t.yaml:1: the field 'id' is missing")]
    [InlineData("name: a\nid: 70000", "t.yaml:2: '70000' is not a whole number from 0 to 65535")]
    [InlineData("id: 1\nname:", "t.yaml:2: the value is missing")]
    [InlineData("id: 1\nname: [a]", "t.yaml:2: expected a text, found a list")]
    [InlineData("id: 1\nname: a\ntiers: [SHINY]", "t.yaml:3: 'SHINY' is none of")]
    [InlineData("id: 1\nname: a\nat: [1, 2, 3, 4]", "t.yaml:3: expected a list of 1 to 3 values, found 4")]
    [InlineData("id: 1\nname: a\nweights: { a: \"1,5\" }", "t.yaml:3: '1,5' is not a number: write a decimal point")]
    [InlineData("id: 1\nname: a\n- b", "t.yaml:3:")]
    [InlineData("", "t.yaml: the file is empty")]
    [InlineData("name: a\nid: seven", "t.yaml:2: 'seven' is not a whole number")]
    [InlineData("id: 1\nname: a\ncount: 2.5", "t.yaml:3: '2.5' is not a whole number")]
    [InlineData("id: 1\nname: a\nat: 1", "t.yaml:3: expected a list, found '1'")]
    [InlineData("id: 1\nname: a\ntiers: { a: b }", "t.yaml:3: expected a list, found lines of key: value")]
    [InlineData("id: 1\nname: a\nweights: [1]", "t.yaml:3: expected lines of key: value, found a list")]
    [InlineData("id: 1\nname: { a: b }", "t.yaml:2: expected a text, found lines of key: value")]
    [InlineData("id: 1\n---\nid: 2", "t.yaml: the file holds more than one document")]
    [InlineData("id: 1\ntiers: [RARE\nname: a\n", "t.yaml:2: the [ on this line is never closed")]
    [InlineData("id: 1\nweights: { a: 1,\n  b: [2\nname: a\n", "t.yaml:3: the [ on this line is never closed")]
    [InlineData("id: 1\nweights: { a: 1\nname: a\n", "t.yaml:2: the { on this line is never closed")]
    [InlineData("id: 1\nname: a\ntiers: [RARE\n", "t.yaml:3: the [ on this line is never closed")]
    [InlineData("id: 1\nname: a\nweights: { a: [1, 2]", "t.yaml:3: the { on this line is never closed")]
    [InlineData("id: 1\ntiers: [RARE]\nname: a\nat: [1, 2,\n\n", "t.yaml:4: the [ on this line is never closed")]
    public void A_fault_names_its_file_and_line(string yaml, string message) =>
        Assert.StartsWith(message, Assert.Throws<TableException>(() => TableReader.Parse<Row>(yaml, "t.yaml")).Message);

    /// <summary>
    /// One field taken out of each kind of record of the economy's tables, as the server reads them: the first match of
    /// <paramref name="taken"/> is replaced by <paramref name="put"/>, and the fault is said at the first line of the record
    /// that lacks it, the first match of <paramref name="record"/>. A field that a record lets be left out says so.
    /// </summary>
    /// <remarks>The lines are found in the tables as they stand, which a new character or map moves.</remarks>
    [Theory]
    [InlineData("title.yaml", "  tierToSoft: .*\n", "", "  mmBracketSize: ", "tierToSoft")]
    [InlineData("title.yaml", "  missionReward: .*\n", "", "  evoReward: ", "missionReward")]
    [InlineData("title.yaml", "  tier: .*\n", "", "  level: ", "tier")]
    [InlineData("title.yaml", "  modes:\n(    - .*\n)+", "", "  maps:\n", "modes")]
    [InlineData("title.yaml", "  steps:\n(    - .*\n)+", "  {}\n", "  steps:\n", "steps")]
    [InlineData("title.yaml", "points: \\d+, rarity", "rarity", "    - { points: \\d+, rarity", "points")]
    [InlineData("title.yaml", "matchSeconds: .*\n", "", "^maps:", "matchSeconds")]
    [InlineData("title.yaml", "  matchRewardBonus: .*\n", "", "  evolution: ", "matchRewardBonus")]
    [InlineData("missions.yaml", "    count: .*\n", "", "  - id: 1\n", "count")]
    [InlineData("missions.yaml", "currency: SCAN, ", "", "  - { currency: SCAN, ", "currency")]
    [InlineData("missions.yaml", "rewards:\n(  - .*\n)+", "", "^missions:", "rewards")]
    [InlineData("skull-road.yaml", "cost: \\d+, ", "", "  - { cost: \\d+, ", "cost")]
    [InlineData("evolution.yaml", "currency: CREDIT, ", "", "        - { currency: CREDIT, ", "currency")]
    [InlineData("evolution.yaml", "      cards:\n(        - .*\n)+", "", "  - - priceMultiplier: ", "cards")]
    [InlineData("catalog.yaml", "    starfuel: .*\n", "", "  - id: character.vesper\n", "starfuel")]
    [InlineData("catalog.yaml", ", price: \\[[^]]*]", "", "      - { id: skin.vesper.1, ", "price")]
    [InlineData("catalog.yaml", "    title: .*\n", "", "  - id: icon.1\n", "title")]
    [InlineData("remote-values.yaml", "values:\n", "other:\n", "^values:", "values")]
    public void A_field_left_out_of_a_table_is_named_with_its_file_and_line(
        string file, string taken, string put, string record, string field)
    {
        // The text returned is the one before the change, so the line found in it holds for the
        // changed file only while the change adds or removes no line above the record. A new case
        // has to keep to that.
        var (text, fault) = FaultOfTables(file, taken, put);
        // The whole message is compared here, not only its beginning, so the loader must name this
        // field first and add nothing after it.
        Assert.Equal($"{file}:{TextLines.LineOf(text, record)}: the field '{field}' is missing", fault);
    }

    /// <summary>
    /// A value of the economy's tables that the code does not take, as the server reads them: the first match of
    /// <paramref name="taken"/> is replaced by <paramref name="put"/>, and the fault is said at the first match of
    /// <paramref name="line"/>: the value itself, or the row that names what no row has.
    /// </summary>
    /// <remarks>No case holds a figure that a balance change moves: each takes the figure by a group.</remarks>
    [Theory]
    [InlineData("catalog.yaml", "(id: skin\\.vesper\\.1, [^]]*, )\\d+]", "${1}-30]", "      - { id: skin.vesper.1, ",
        "'-30' is not a whole number of 0 or more")]
    [InlineData("catalog.yaml", "(    starfuel: )\\d+\n", "${1}-60\n", "    starfuel: ",
        "'-60' is not a whole number of 0 or more")]
    [InlineData("catalog.yaml", "(    price: \\[CREDIT, )\\d+]", "${1}-1]", "    price: \\[CREDIT, ",
        "'-1' is not a whole number of 0 or more")]
    [InlineData("catalog.yaml", "(skinId: )\\d+", "${1}-101", "      - { id: skin.vesper.1, ",
        "'-101' is not a whole number of 0 or more")]
    [InlineData("title.yaml", "(  tierToSoft: )[\\d.]+\n", "${1}0\n", "  tierToSoft: ", "'0' is not a number more than 0")]
    [InlineData("title.yaml", "(  winStreakStep: )\\d+\n", "${1}0\n", "  winStreakStep: ",
        "'0' is not a whole number of 1 or more")]
    [InlineData("title.yaml", "(  starfuelCurrCost: )\\d+\n", "${1}-20\n", "  starfuelCurrCost: ",
        "'-20' is not a whole number of 0 or more")]
    [InlineData("title.yaml", "(  scansReward: )\\d+\n", "${1}-3\n", "  scansReward: ",
        "'-3' is not a whole number of 0 or more")]
    [InlineData("title.yaml", "(  skullRoad: )\\d+\n", "${1}-1\n", "  skullRoad: ",
        "'-1' is not a whole number of 0 or more")]
    [InlineData("title.yaml", "(id: 6, starts: )\\d+", "${1}-1", "    - { id: 6, starts: ",
        "'-1' is not a whole number of 0 or more")]
    [InlineData("title.yaml", "(matchSeconds: \\{ 4: )\\d+", "${1}-300", "^matchSeconds: ",
        "'-300' is not a whole number of 1 or more")]
    [InlineData("title.yaml", "(points: )\\d+(, rarity)", "${1}0$2", "    - { points: \\d+, rarity",
        "'0' is not a whole number of 1 or more")]
    [InlineData("title.yaml", "(  tier: \\[)\\d+, ", "${1}-15, ", "  tier: ", "'-15' is not a whole number of 0 or more")]
    [InlineData("title.yaml", "(  level: \\[)\\d+, ", "$1", "  level: ",
        "the list holds 6 values, where it takes 7, one for each tier")]
    [InlineData("title.yaml", "mode: 4, maps: \\[1, 2, 3]", "mode: 4, maps: []", "    - { mode: 4, ",
        "the list holds 0 values, where it takes 1 or more")]
    [InlineData("title.yaml", "(mode: 4, maps: \\[)\\d+", "${1}-1", "    - { mode: 4, ",
        "'-1' is not a whole number of 0 or more")]
    [InlineData("title.yaml", "characters: \\[character\\.vesper\\b", "characters: [character.vespr",
        "    - { points: \\d+, characters: \\[character\\.vesper\\b",
        "'character.vespr' names no character of catalog.yaml")]
    [InlineData("title.yaml", "mode: 7, maps", "mode: 8, maps", "    - { mode: 7, ",
        "the mode 8 has no seconds in matchSeconds, and no result of it would be paid")]
    [InlineData("title.yaml", "id: 7, starts", "id: 9, starts", "    - { id: 7, ", "the mode 9 has no maps to draw: give it a row of maps")]
    [InlineData("evolution.yaml", "(        - \\{ currency: CREDIT, amount: )\\d+ ", "${1}-60 ",
        "        - { currency: CREDIT, amount: ", "'-60' is not a whole number of 0 or more")]
    [InlineData("evolution.yaml", "(storage: )\\d+ ", "${1}-10 ", "storage: ", "'-10' is not a whole number of 0 or more")]
    [InlineData("evolution.yaml", "(priceMultiplier: )[\\d.]+\n", "${1}-1\n", "priceMultiplier: ",
        "'-1' is not a whole number of 0 or more")]
    [InlineData("evolution.yaml", "      cards:\n(        - .*\n)+", "      cards: []\n", "      cards:",
        "the list holds 0 values, where it takes 1 to 3, as a step of the tree shows three at most")]
    [InlineData("evolution.yaml", "  # Foothold.\n(  .*\n)+?  # Outpost.\n", "  - []\n  # Outpost.\n", "  # Foothold.\n",
        "the list holds 0 values, where it takes 1 or more")]
    [InlineData("missions.yaml", "(    count: )\\d+\n", "${1}0\n", "    count: ", "'0' is not a whole number of 1 or more")]
    [InlineData("missions.yaml", "(    reward: )\\d+\n", "${1}-50\n", "    reward: ",
        "'-50' is not a whole number of 0 or more")]
    [InlineData("missions.yaml", "  - id: 1\n", "  - id: 0\n", "  - id: 1\n", "'0' is not a whole number of 1 or more")]
    [InlineData("missions.yaml", "(    character: )\\d+\n", "${1}-12\n", "    character: ",
        "'-12' is not a whole number of 0 or more")]
    [InlineData("missions.yaml", "rewards:\n(  - .*\n)+", "rewards: []\n", "^rewards:",
        "the list holds 0 values, where it takes 1 or more")]
    [InlineData("missions.yaml", "(currency: SCAN, amount: )\\d+,", "${1}-25,", "  - { currency: SCAN, amount: ",
        "'-25' is not a whole number of 0 or more")]
    [InlineData("skull-road.yaml", "(cost: )\\d+, ", "${1}-20, ", "  - { cost: ",
        "'-20' is not a whole number of 0 or more")]
    [InlineData("skull-road.yaml", "(  - \\{ cost: \\d+, currency: \\w+, amount: )\\d+ }", "${1}-40 }", "  - { cost: ",
        "'-40' is not a whole number of 0 or more")]
    public void A_value_that_the_code_does_not_take_is_named_with_its_file_and_line(
        string file, string taken, string put, string line, string problem)
    {
        // The replacements write the group as ${1} because a digit often follows it: $10 would not
        // clearly mean group 1 and then a 0. The group keeps the text before the figure, so "
        // winStreakStep: " stays and only its number becomes 0. Where the replacement is the group
        // alone, as for level, the first value vanishes and 6 of the 7 remain.
        var (text, fault) = FaultOfTables(file, taken, put);
        // The pattern is looked up in the unchanged text, so it must match what stood there
        // before. For the empty phase of evolution.yaml that is the comment "  # Foothold.", whose
        // line the "  - []" takes over.
        Assert.Equal($"{file}:{TextLines.LineOf(text, line)}: {problem}", fault);
    }

    /// <summary>
    /// The message of the server's start on a copy of the economy's tables in which the first match of
    /// <paramref name="taken"/> in <paramref name="file"/> is replaced by <paramref name="put"/>, with the folder left out,
    /// and the file's text before the change.
    /// </summary>
    private static (string Text, string Fault) FaultOfTables(string file, string taken, string put)
    {
        // Each case works in a folder of its own, so cases cannot see each other's changes and the
        // tables that the tests start from stay as they are.
        string content = Directory.CreateTempSubdirectory("grovemark-tables-").FullName;
        try
        {
            string tables = Path.Combine(content, EconomyTables.Folder);
            Directory.CreateDirectory(tables);
            // Every table is copied, not only the one to be spoiled, because TitleContent loads
            // from this folder alone and some checks compare two tables: a character named in
            // title.yaml is looked up in catalog.yaml. A missing file would bring another fault
            // than the one under test.
            foreach (string table in Directory.GetFiles(Path.Combine(TableReader.ContentFolder, EconomyTables.Folder)))
            {
                File.Copy(table, Path.Combine(tables, Path.GetFileName(table)));
            }

            string path = Path.Combine(tables, file);
            // Read before Rewrite changes the file, since the callers look up their lines in the
            // old text.
            string text = File.ReadAllText(path);
            ServerTest.Rewrite(path, taken, put);
            // Building TitleContent is what reads and checks the tables. Throws takes exactly a
            // TableException, so a failure of any other type fails the case, as does a load that
            // succeeds because the change made no difference to the rules.
            var fault = Assert.Throws<TableException>(() => new TitleContent(new ServerSettings { ContentFolder = content }));
            // The temporary path differs from run to run; without it the message begins with the
            // bare file name, which the expected texts can state in full.
            return (text, fault.Message.Replace($"{tables}/", ""));
        }
        finally
        {
            // Runs also when an assertion above fails, so a failed case leaves no folder behind.
            Directory.Delete(content, recursive: true);
        }
    }

    /// <summary>A host's own remote values are read as texts by their keys.</summary>
    [Theory]
    [InlineData("just text", "t.yaml:1: expected lines of key: value, found 'just text'")]
    [InlineData("- a\n- b", "t.yaml:1: expected lines of key: value, found a list")]
    [InlineData("a: [1, 2]", "t.yaml:1: expected a text, found a list")]
    public void Values_by_key_of_the_wrong_shape_say_what_is_expected(string yaml, string message)
    {
        // The target is a plain dictionary of texts instead of a record, so there are no field
        // names to check and only the shape can be wrong. The first two cases have the wrong shape
        // at the root, a text and a list; in the third the root is right and the value under a is
        // a list.
        var fault = Assert.Throws<TableException>(() => TableReader.Parse<Dictionary<string, string>>(yaml, "t.yaml"));
        Assert.Equal(message, fault.Message);
    }

    /// <summary>
    /// The shape that the small texts are parsed into. Its types set what the faults say: Id is a
    /// ushort, so 70000 is refused with the range 0 to 65535. Count has a default in the
    /// constructor and may therefore be absent, while Id has none and is reported when missing.
    /// </summary>
    private sealed record Row(ushort Id, int Count = 4)
    {
        /// <summary>
        /// Has neither a default nor the mark MayBeLeftOut, so the text "id: 1" is refused for
        /// lacking name and not for lacking at, tiers or weights.
        /// </summary>
        public required string Name { get; init; }
        /// <summary>
        /// A vector is written as a list of 1 to 3 numbers: four are refused by count, and a bare 1
        /// is refused because it is not a list.
        /// </summary>
        [MayBeLeftOut]
        public Vector3 At { get; init; }

        /// <summary>
        /// An unknown name such as SHINY is refused at its own line. The default is an empty list,
        /// so a row without tiers can be walked through without a check for null.
        /// </summary>
        [MayBeLeftOut]
        public List<KorvalenTier> Tiers { get; init; } = [];

        /// <summary>
        /// Numbers are read with a decimal point whatever the machine's culture: the quoted "1,5"
        /// is refused with advice instead of being taken for 15 or 1.5.
        /// </summary>
        [MayBeLeftOut]
        public IReadOnlyDictionary<string, float> Weights { get; init; } = new Dictionary<string, float>();
    }
}
