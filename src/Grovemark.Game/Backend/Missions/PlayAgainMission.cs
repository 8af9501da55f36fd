namespace Grovemark.Game.Backend.Missions;

/// <summary>Counts ranked matches that were started straight from the last one's result.</summary>
public sealed class PlayAgainMission(MissionRow row) : KorvalenMission(row, KorvalenEvent.MATCH_STARTED)
{
    protected override bool Counts(IReadOnlyDictionary<string, string> match) =>
        !match.IsTrue("friendly") && match.IsTrue("again");
}
