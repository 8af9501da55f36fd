namespace Grovemark.Protocol.Records;

/// <summary>The version of this build, which game and server share.</summary>
public static class GameVersion
{
    public static string Current { get; } = typeof(GameVersion).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
}
