using System.Collections.Concurrent;
using Xunit.Sdk;

namespace Grovemark.Testing;

/// <summary>What the game logged during an isolated test. Errors that the test does not expect fail it.</summary>
public static class TestLog
{
    private const int ErrorsShown = 4;
    private const int LinesShown = 25;

    private static readonly ConcurrentQueue<LogEntry> Written = new();
    private static readonly List<string> Expected = [];
    private static readonly List<string> Allowed = [];

    public static IReadOnlyCollection<LogEntry> Entries => Written;

    private static IEnumerable<string> Errors =>
        Written.Where(entry => entry.Severity == LogSeverity.Error).Select(entry => entry.ToString());

    private static IEnumerable<string> UnexpectedErrors => Errors.Where(error => !Expected.Concat(Allowed).Any(error.Contains));

    /// <summary>The test must log an error that contains this text, before or after this call.</summary>
    public static void ExpectError(string text) => Expected.Add(text);

    /// <summary>The test may log errors that contain this text.</summary>
    public static void AllowError(string text) => Allowed.Add(text);

    public static bool Contains(string text) => Written.Any(entry => entry.Message.Contains(text));

    /// <summary>Adds an entry from another game of the same test.</summary>
    public static void Add(LogEntry entry) => Written.Enqueue(entry);

    internal static void Watch() => Log.Written += Add;

    internal static void AssertClean()
    {
        if (UnexpectedErrors.FirstOrDefault() is { } first)
        {
            throw new XunitException($"The game logged errors. The first: {first.Split('\n')[0].TrimEnd()}");
        }

        if (Expected.Find(text => !Errors.Any(error => error.Contains(text))) is { } missing)
        {
            throw new XunitException($"No error containing \"{missing}\" was logged.");
        }
    }

    internal static string Describe() => string.Join('\n',
    [
        .. UnexpectedErrors.Distinct().Take(ErrorsShown).Select(error => $"Unexpected error: {error}"),
        "The end of the log:",
        .. Written.TakeLast(LinesShown).Select(entry => $"  {entry.Severity}: {entry.Message}"),
    ]);
}
