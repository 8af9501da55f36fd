using System.Text.RegularExpressions;

namespace Grovemark.Game.Tests.Authoring;

/// <summary>Searches the game's C# sources for the names of content that they spell out.</summary>
internal static partial class Sources
{
    private static readonly string[] Projects = ["Grovemark.Game", "Grovemark.Content", "Grovemark.Desktop"];

    /// <summary>Each whole string literal within the group "names" of a match, with the file that it is in.</summary>
    public static IEnumerable<(string File, string Name)> FindLiterals(string pattern) =>
        from file in Files()
        from match in Regex.Matches(File.ReadAllText(file), pattern)
        from literal in Literal().Matches(match.Groups["names"].Value)
        where !literal.Groups["built"].Success
        select (Path.GetFileName(file), literal.Groups["text"].Value);

    /// <summary>
    /// The root of the checkout. Unlike the copy beside the binaries, it holds no files that were since removed.
    /// </summary>
    public static string Checkout() => Testing.Checkout.Root;

    private static IEnumerable<string> Files() => Projects
        .Select(project => Path.Combine(Checkout(), "src", project))
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        .Where(file => !file.Split(Path.DirectorySeparatorChar).Contains("obj"));

    // A literal that is interpolated or joined to something is only a part of a name.
    [GeneratedRegex("""(?<built>\$|\+\s*)?"(?<text>(?:[^"\\]|\\.)*)"(?<built>\s*\+)?""")]
    private static partial Regex Literal();
}
