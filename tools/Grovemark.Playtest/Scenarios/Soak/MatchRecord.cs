namespace Grovemark.Playtest.Scenarios.Soak;

/// <summary>How one match of a soak went.</summary>
/// <param name="Result">NONE for a match that did not end.</param>
/// <param name="Stuck">Who got stuck, and where.</param>
public sealed record MatchRecord(
    Fixture Fixture, string Mode, string Result, bool HuntersWon, int Seconds, int Errors,
    List<string> Stuck, List<SeatRecord> Seats)
{
    public bool IsFinished => Result != nameof(GameController.GameResult.NONE);
}
