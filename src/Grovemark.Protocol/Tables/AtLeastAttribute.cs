namespace Grovemark.Protocol.Tables;

/// <summary>
/// The least number that a field takes. An amount or a price below 0 would take from a player where it should give, and a
/// count or a divisor of 0 would never be reached or not divide.
/// </summary>
public sealed class AtLeastAttribute(double least) : NumberLimitAttribute
{
    public double Least { get; } = least;

    private protected override string Words => $"of {Text(Least)} or more";

    private protected override bool Takes(double number) => number >= Least;
}
