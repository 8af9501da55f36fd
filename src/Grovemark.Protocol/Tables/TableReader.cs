using System.Runtime.CompilerServices;
using YamlDotNet.Core;
using YamlDotNet.Core.Tokens;
using YamlDotNet.RepresentationModel;

namespace Grovemark.Protocol.Tables;

/// <summary>
/// Reads a YAML table into records, strictly: an unknown, repeated or missing field and a value of the wrong type are
/// each a <see cref="TableException"/>. A camel-case key fills the constructor parameter or property of that name.
/// </summary>
/// <remarks>
/// Besides records it reads numbers, texts, enums by name, arrays, lists and dictionaries. A type with a static
/// <c>Parse(string)</c> reads from a text, and a list such as <c>[1, 0, 2]</c> calls the constructor of that length.
/// </remarks>
public static class TableReader
{
    /// <summary>Where each record that is still alive was read: by reference, as two rows of equal values are two rows.</summary>
    private static readonly ConditionalWeakTable<object, Location> Locations = new();

    /// <summary>The content folder that the build copies next to the program.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Reads a file. A relative path starts at <see cref="ContentFolder"/>.</summary>
    public static T Read<T>(string path) => Parse<T>(Text(path), path);

    /// <summary>The text of a table's file. A relative path starts at <see cref="ContentFolder"/>.</summary>
    /// <exception cref="TableException">A folder stands where the file belongs.</exception>
    public static string Text(string path)
    {
        string file = Path.Combine(ContentFolder, path);
        return Directory.Exists(file)
            ? throw new TableException(path, null, "this is a folder, where a file of the table belongs")
            : File.ReadAllText(file);
    }

    public static T Parse<T>(string yaml, string file)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlException error)
        {
            // A [ or { left open in the last lines is found only at the end of the text, past the last line.
            var (line, problem) = Unclosed(yaml) ?? (error.Start.Line, error.Message);
            throw new TableException(file, line, problem);
        }
        catch (InvalidOperationException)
        {
            // The scanner fails this way, and says nowhere, on a [ or { that stays open across lines.
            var (line, problem) = FirstUnreadable(yaml);
            throw new TableException(file, line, problem);
        }

        return stream.Documents switch
        {
            [] => throw new TableException(file, null, "the file is empty"),
            [var document] => (T)new TableBinder(file).Bind(document.RootNode, typeof(T))!,
            _ => throw new TableException(file, null, "the file holds more than one document, each after a line of ---"),
        };
    }

    /// <summary>Where the text stops being readable: the innermost [ or { that is still open there, if any.</summary>
    private static (long Line, string Problem) FirstUnreadable(string yaml)
    {
        var (open, _, scanner) = Scan(yaml);
        return open.TryPeek(out var innermost)
            ? NeverClosed(innermost)
            : (scanner.CurrentPosition.Line, "the text cannot be read from here on");
    }

    /// <summary>The innermost [ or { that is still open at the end of a text that can be read to its end, if any.</summary>
    private static (long Line, string Problem)? Unclosed(string yaml) =>
        Scan(yaml) is (var open, true, _) && open.TryPeek(out var innermost) ? NeverClosed(innermost) : null;

    private static (long Line, string Problem) NeverClosed(Token open) =>
        (open.Start.Line, $"the {(open is FlowSequenceStart ? '[' : '{')} on this line is never closed");

    /// <summary>The brackets still open where the scanner stopped, and whether it read the text to its end.</summary>
    private static (Stack<Token> Open, bool Whole, Scanner Scanner) Scan(string yaml)
    {
        var scanner = new Scanner(new StringReader(yaml));
        var open = new Stack<Token>();
        try
        {
            while (scanner.MoveNext())
            {
                switch (scanner.Current)
                {
                    case FlowSequenceStart or FlowMappingStart:
                        open.Push(scanner.Current);
                        break;
                    case FlowSequenceEnd or FlowMappingEnd when open.Count > 0:
                        open.Pop();
                        break;
                }
            }

            return (open, true, scanner);
        }
        catch (Exception error) when (error is InvalidOperationException or YamlException)
        {
            // What went wrong is known already; only the place is wanted here.
            return (open, false, scanner);
        }
    }

    /// <summary>
    /// A fault that a check finds in a row once its tables are read, such as an id that no row of another table has: said
    /// at the file and line of the row.
    /// </summary>
    public static TableException Fault(object row, string problem) =>
        Locations.TryGetValue(row, out var location)
            ? new TableException(location.File, location.Line, problem)
            : throw new ArgumentException("The row was not read from a table.", nameof(row));

    /// <summary>Keeps where a record was read, for <see cref="Fault"/>, for as long as the record lives.</summary>
    internal static object Located(object record, string file, long line)
    {
        if (!record.GetType().IsValueType)
        {
            Locations.AddOrUpdate(record, new Location(file, line));
        }

        return record;
    }

    /// <summary>Fails when two rows share a key.</summary>
    public static void RequireUnique<TRow, TKey>(IEnumerable<TRow> rows, Func<TRow, TKey> key, string file)
    {
        var seen = new HashSet<TKey>();
        foreach (var id in rows.Select(key))
        {
            if (!seen.Add(id))
            {
                throw new TableException(file, null, $"duplicate id '{id}'");
            }
        }
    }

    private sealed record Location(string File, long Line);
}
