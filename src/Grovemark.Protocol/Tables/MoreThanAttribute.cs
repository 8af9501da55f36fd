namespace Grovemark.Protocol.Tables;

/// <summary>A number that the field must exceed, as a fraction that divides must exceed 0.</summary>
public sealed class MoreThanAttribute(double bound) : NumberLimitAttribute
{
    public double Bound { get; } = bound;

    private protected override string Words => $"more than {Text(Bound)}";

    private protected override bool Takes(double number) => number > Bound;
}
