namespace Grovemark.Server.Hosting;

/// <summary>
/// Marks a property that a host sets, and says for <c>--help</c> what it is. The settings that <c>--help</c> lists are the
/// properties that carry it, so that a new setting is listed as soon as it is made.
/// </summary>
/// <param name="value">What stands for the value on the command line, such as FILE or N.</param>
/// <param name="meaning">A few words on what it sets.</param>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class SettingAttribute(string value, string meaning) : Attribute
{
    public string Value => value;

    public string Meaning => meaning;

    /// <summary>What the setting is when none is given, where the property's own value does not say it.</summary>
    public string? Default { get; init; }

    /// <summary>What a value must be, as the one line that refuses one says, where its type does not say it.</summary>
    public string? Takes { get; init; }
}
