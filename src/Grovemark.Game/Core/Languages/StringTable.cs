/*
 * Reads a language's texts by walking the JSON tokens one at a time. Load finds the file and hands
 * its bytes to Parse, which puts each rule to Expect. A broken rule or malformed JSON leaves Parse
 * as a TableException with file and line.
 */
using System.Text.Json;

namespace Grovemark.Game.Core.Languages;

/// <summary>Reads the string tables: for each language one flat JSON object from key to text.</summary>
public static class StringTable
{
    /// <summary>Null when the language has no table.</summary>
    /// <exception cref="TableException">The file is not an object of texts.</exception>
    public static Dictionary<string, string>? Load(KorvalenLanguage language)
    {
        var file = $"Localization/{language.Code.ToLowerInvariant()}.json";
        var path = Path.Combine(TableReader.ContentFolder, file);
        return File.Exists(path) ? Parse(File.ReadAllBytes(path), file) : null;
    }

    public static Dictionary<string, string> Parse(ReadOnlySpan<byte> json, string file)
    {
        var texts = new Dictionary<string, string>();
        var reader = new Utf8JsonReader(json);
        try
        {
            Expect(reader.Read() && reader.TokenType == JsonTokenType.StartObject, "expected an object");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString() ?? "";
                Expect(reader.Read() && reader.TokenType == JsonTokenType.String, "expected a text");
                Expect(texts.TryAdd(key, reader.GetString() ?? ""), "the key is repeated");
            }
        }
        catch (JsonException error)
        {
            var line = error.LineNumber ?? json[..(int)reader.BytesConsumed].Count((byte)'\n');
            throw new TableException(file, line + 1, error.Message);
        }

        return texts;
    }

    private static void Expect(bool holds, string problem)
    {
        if (!holds)
        {
            throw new JsonException(problem);
        }
    }
}
