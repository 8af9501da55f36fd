namespace Grovemark.Protocol.Records;

/// <summary>What a user name may be, and what changing it costs.</summary>
public static class UserNames
{
    public const int MinLength = 4;
    public const int MaxLength = 15;

    /// <summary>In starfuel. The first name is free.</summary>
    public const int ChangePrice = 25;

    public static string Normalise(string name) => name.Trim().ToLowerInvariant();

    public static bool HasValidCharacters(string name) => !name.AsSpan().ContainsAny("</>\":");
}
