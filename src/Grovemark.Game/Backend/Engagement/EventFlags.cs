namespace Grovemark.Game.Backend.Engagement;

/// <summary>Reads the yes-or-no parameters of game events, which arrive as texts in either case.</summary>
internal static class EventFlags
{
    public static bool IsTrue(this IReadOnlyDictionary<string, string> parameters, string key) => parameters.Says(key, "true");

    public static bool IsFalse(this IReadOnlyDictionary<string, string> parameters, string key) => parameters.Says(key, "false");

    private static bool Says(this IReadOnlyDictionary<string, string> parameters, string key, string word) =>
        parameters.TryGetValue(key, out var text) && text.Contains(word, StringComparison.OrdinalIgnoreCase);
}
