using System.Text.RegularExpressions;
using Xunit;

namespace Grovemark.Testing;

/// <summary>
/// Finds a line of a table as it stands, for tests whose expected message names a line that new content may move.
/// </summary>
public static class TextLines
{
    /// <summary>The line, counted from 1, of the first match of a pattern in which ^ is the start of a line.</summary>
    public static int LineOf(string text, string pattern)
    {
        var match = Regex.Match(text, pattern, RegexOptions.Multiline);
        Assert.True(match.Success, $"No line of the table matches {pattern}.");
        return text[..match.Index].Count(c => c == '\n') + 1;
    }
}
