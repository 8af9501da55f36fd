/*
 * Narrows the completed-match event to friendly matches without an AI mark, leaving tracking and
 * progress to the base class.
 */
namespace Grovemark.Game.Backend.Missions;

/// <summary>Counts friendly matches against people.</summary>
public sealed class FriendlyMatchKorvalenMission(MissionRow row) : KorvalenMission(row, KorvalenEvent.MATCH_COMPLETED)
{
    protected override bool Counts(IReadOnlyDictionary<string, string> match) =>
        !match.IsFalse("friendly") && !match.IsTrue("ai");
}
