using System.Globalization;

namespace Grovemark.Protocol.Relay;

/// <summary>The value of a session property: an integer or a text. The integer 4 and the text "4" are different.</summary>
public readonly record struct SessionProperty
{
    private SessionProperty(int number, string? text) => (Number, Text) = (number, text);

    public int Number { get; }

    /// <summary>The text, or null when the value is an integer.</summary>
    public string? Text { get; }

    public static implicit operator SessionProperty(int number) => new(number, null);

    public static implicit operator SessionProperty(string text) => new(0, text);

    public override string ToString() => Text ?? Number.ToString(CultureInfo.InvariantCulture);
}
