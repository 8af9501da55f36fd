namespace Grovemark.Server.Economy;

/// <summary>A player's word on how a match ended. It has no id, so a repeat is known only by being equal.</summary>
internal sealed record MatchReport(bool Hunter, bool Win, bool Left, int Seconds, int Mode, string Character, bool WinStreak)
{
    public static MatchReport From(Arguments arguments) => new(
        arguments.Flag("hunter"),
        arguments.Flag("win"),
        arguments.Flag("left"),
        arguments.Int("seconds"),
        arguments.Int("mode"),
        arguments.Text("character"),
        arguments.Flag("winStreak"));
}
