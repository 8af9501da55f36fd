namespace Grovemark.Protocol.Wire;

/// <summary>The empty request or answer, <c>{}</c>.</summary>
public sealed record Nothing
{
    public static Nothing Value { get; } = new();
}
