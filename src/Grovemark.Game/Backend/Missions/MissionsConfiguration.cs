namespace Grovemark.Game.Backend.Missions;

/// <summary>Every mission, and the repeating track of rewards.</summary>
public sealed class MissionsConfiguration(MissionTable table)
{
    public IReadOnlyList<KorvalenMission> Missions { get; } = [.. table.Missions.Select(Create)];

    public IReadOnlyList<KorvalenReward> Rewards { get; } = [.. table.Rewards.Select(row => new KorvalenCurrencyReward(row))];

    /// <summary>Null for an empty slot's 0, and for an id that no mission has.</summary>
    public KorvalenMission? GetMission(int id)
    {
        var found = Missions.FirstOrDefault(mission => mission.MissionId == id);
        if (found is null && id != 0)
        {
            AnalyticsManager.TrackError($"Uknown mission id {id}");
        }

        return found;
    }

    private static KorvalenMission Create(MissionRow row) => row.Kind switch
    {
        MissionKind.FriendlyMatch => new FriendlyMatchKorvalenMission(row),
        MissionKind.PlayAgain => new PlayAgainMission(row),
        _ => new MatchPlayedKorvalenMission(row),
    };
}
