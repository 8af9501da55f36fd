using YamlDotNet.RepresentationModel;

namespace Grovemark.Protocol.Tables;

/// <summary>
/// How many values a list takes, as when the rules read one for each tier, or take the first of a list that repeats.
/// </summary>
public sealed class CountAttribute(int fewest, int most = int.MaxValue) : TableLimitAttribute
{
    public int Fewest { get; } = fewest;
    public int Most { get; } = most;

    /// <summary>Why the list holds so many, after the count, such as "one for each tier".</summary>
    public string? Why { get; init; }

    /// <summary>Whether each list within the list is held to the count as well, as each phase of a list of phases.</summary>
    public bool EachWithin { get; init; }

    internal override (YamlNode Node, string Problem)? Refusal(YamlNode value, Type type) =>
        Lists(value).FirstOrDefault(list => list.Children.Count < Fewest || list.Children.Count > Most) is { } wrong
            ? (wrong, $"the list holds {wrong.Children.Count} values, where it takes {Takes}{(Why is null ? "" : $", {Why}")}")
            : null;

    private string Takes => Most == int.MaxValue ? $"{Fewest} or more" : Most == Fewest ? $"{Most}" : $"{Fewest} to {Most}";

    private IEnumerable<YamlSequenceNode> Lists(YamlNode value) => value is not YamlSequenceNode list ? []
        : EachWithin ? [list, .. list.Children.SelectMany(Lists)]
        : [list];
}
