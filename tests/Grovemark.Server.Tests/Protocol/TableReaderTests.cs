namespace Grovemark.Server.Tests.Protocol;

public sealed class TableReaderTests
{
    [Fact]
    public void It_reads_records_lists_vectors_and_defaults()
    {
        var row = TableReader.Parse<Row>(
            "id: 7\nname: fern\nat: [1, 2.5, -3]\ntiers: [RARE, epic]\nweights: { a: 0.5 }", "t.yaml");
        Assert.Equal((7, "fern", new Vector3(1, 2.5f, -3), 4), (row.Id, row.Name, row.At, row.Count));
        Assert.Equal([KorvalenTier.RARE, KorvalenTier.EPIC], row.Tiers);
        Assert.Equal(0.5f, row.Weights["a"]);
    }

    [Theory]
    [InlineData("id: 1\nname: a\ncolour: red", "t.yaml:3: Row has no field 'colour'")]
    [InlineData("id: 1\nname: a\nid: 2", "t.yaml:3: Duplicate key")]
    [InlineData("id: 1", "t.yaml:1: Row needs the field 'name'")]
    [InlineData("name: a", "t.yaml:1: Row needs the field 'id'")]
    [InlineData("name: a\nid: 70000", "t.yaml:2: '70000' is not a whole number from 0 to 65535")]
    [InlineData("id: 1\nname:", "t.yaml:2: the value is missing")]
    [InlineData("id: 1\nname: [a]", "t.yaml:2: expected a String")]
    [InlineData("id: 1\nname: a\ntiers: [SHINY]", "t.yaml:3: 'SHINY' is none of")]
    [InlineData("id: 1\nname: a\nat: [1, 2, 3, 4]", "t.yaml:3: a Vector3 cannot be made of 4 values")]
    [InlineData("id: 1\nname: a\nweights: { a: \"1,5\" }", "t.yaml:3: '1,5' is not a number such as 1.5")]
    [InlineData("id: 1\nname: a\n- b", "t.yaml:3:")]
    [InlineData("", "t.yaml: expected exactly one document")]
    public void A_fault_names_its_file_and_line(string yaml, string message) =>
        Assert.StartsWith(message, Assert.Throws<TableException>(() => TableReader.Parse<Row>(yaml, "t.yaml")).Message);

    private sealed record Row(ushort Id, int Count = 4)
    {
        public required string Name { get; init; }
        public Vector3 At { get; init; }
        public List<KorvalenTier> Tiers { get; init; } = [];
        public IReadOnlyDictionary<string, float> Weights { get; init; } = new Dictionary<string, float>();
    }
}
