namespace Grovemark.Protocol.Tables;

/// <summary>Every mission, and the repeating track of rewards that mission tokens buy.</summary>
public sealed record MissionTable(IReadOnlyList<MissionRow> Missions, [Count(1)] IReadOnlyList<MissionRewardRow> Rewards)
{
    public MissionRow? Find(int id) => Missions.FirstOrDefault(mission => mission.Id == id);
}
