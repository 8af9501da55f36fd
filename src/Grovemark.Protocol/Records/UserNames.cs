using System.Globalization;

namespace Grovemark.Protocol.Records;

/// <summary>What a user name may be, and what changing it costs.</summary>
public static class UserNames
{
    public const int MinLength = 4;
    public const int MaxLength = 15;

    /// <summary>In starfuel. The first name is free.</summary>
    public const int ChangePrice = 25;

    /// <summary>Trimmed and in lower case. The invariant lower case leaves a capital I with a dot as it is: it is the i.</summary>
    public static string Normalise(string name) => name.Trim().ToLowerInvariant().Replace('\u0130', 'i');

    /// <summary>
    /// The letters that a player counts: a letter beyond the basic plane, or one with its accents as marks of their own, is
    /// one, however many UTF-16 units it takes.
    /// </summary>
    public static int LengthOf(string name) => new StringInfo(name).LengthInTextElements;

    public static bool HasValidCharacters(string name) => !name.AsSpan().ContainsAny("</>\":");
}
