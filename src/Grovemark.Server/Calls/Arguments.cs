/*
 * Turns the JSON parameters of a call into typed values by name. The typed readers go through
 * Read, which deserializes the element and answers an absent name, a JSON null or a wrong type
 * with a BadRequest that names the parameter. Has and IsText only test a parameter and do not
 * throw when it is absent.
 */
using System.Text.Json;

namespace Grovemark.Server.Calls;

/// <summary>The parameter map of a server function. A missing or mistyped parameter is a bad request.</summary>
internal sealed class Arguments(Dictionary<string, JsonElement> values)
{
    public bool Has(string name) => values.ContainsKey(name);

    /// <summary>
    /// A missing name yields a default JsonElement, whose kind is Undefined, so the answer is
    /// false.
    /// </summary>
    public bool IsText(string name) => values.GetValueOrDefault(name).ValueKind == JsonValueKind.String;

    public int Int(string name) => Read<int>(name, "an integer");

    public float Float(string name) => Read<float>(name, "a number");

    public bool Bool(string name) => Read<bool>(name, "true or false");

    public string Text(string name) => Read<string>(name, "a text");

    /// <summary>
    /// The cast checks no range: a number outside the enum passes here, so the caller must compare
    /// the result with what it accepts.
    /// </summary>
    public CurrencyType Currency(string name) => (CurrencyType)Int(name);

    /// <summary>A flag that travels as a text.</summary>
    public bool Flag(string name) => Text(name) switch
    {
        "True" => true,
        "False" => false,
        _ => throw Wrong(name, "\"True\" or \"False\""),
    };

    /// <summary>A text that holds a JSON array of texts.</summary>
    public string[] TextList(string name)
    {
        try
        {
            return WireJson.Read<string[]>(Text(name));
        }
        catch (JsonException)
        {
            throw Wrong(name, "a JSON array of texts");
        }
    }

    private T Read<T>(string name, string expected)
    {
        try
        {
            // A JSON null read as a text gives null, which the pattern rejects like a missing
            // name. The catch below takes only JsonException, so the error thrown here passes
            // through it unchanged.
            return values.TryGetValue(name, out var value) && value.Deserialize<T>(WireJson.Options) is { } read
                ? read
                : throw Wrong(name, expected);
        }
        catch (JsonException)
        {
            throw Wrong(name, expected);
        }
    }

    private static ServiceException Wrong(string name, string expected) =>
        ServiceException.BadRequest($"The parameter \"{name}\" must be {expected}.");
}
