using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Grovemark.Protocol.Tables;

/// <summary>A limit on the numbers of a field: of a list or of a dictionary, on every number in it.</summary>
public abstract class NumberLimitAttribute : TableLimitAttribute
{
    /// <summary>What the numbers that the limit takes are, after "a whole number", such as "of 0 or more".</summary>
    private protected abstract string Words { get; }

    private protected abstract bool Takes(double number);

    internal override (YamlNode Node, string Problem)? Refusal(YamlNode value, Type type) =>
        Numbers(value).FirstOrDefault(number => !Takes(ValueOf(number))) is { } refused
            ? (refused, $"'{refused.Value}' is not {TableBinder.NumberWords(type)} {Words}")
            : null;

    /// <summary>The number, which the reader has already taken as one of the field's type.</summary>
    private static double ValueOf(YamlScalarNode number) => double.Parse(number.Value ?? "", CultureInfo.InvariantCulture);

    private protected static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The numbers of the value: itself, those of a list, or those that a dictionary's keys lead to.</summary>
    private static IEnumerable<YamlScalarNode> Numbers(YamlNode value) => value switch
    {
        YamlScalarNode scalar => [scalar],
        YamlSequenceNode list => list.Children.SelectMany(Numbers),
        YamlMappingNode lines => lines.Children.Values.SelectMany(Numbers),
        _ => [],
    };
}
