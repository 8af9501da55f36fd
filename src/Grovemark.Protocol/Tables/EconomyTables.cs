namespace Grovemark.Protocol.Tables;

/// <summary>The progression tables that the game draws and the server pays from.</summary>
public sealed record EconomyTables(SkullRoadTable SkullRoad, EvolutionTable Evolution, MissionTable Missions)
{
    /// <summary>Where the tables lie within the content folder.</summary>
    public const string Folder = "tables/economy";

    public static EconomyTables Load(string? contentFolder = null)
    {
        string folder = Path.Combine(contentFolder ?? TableReader.ContentFolder, Folder);
        string missionFile = Path.Combine(folder, "missions.yaml");
        var missions = TableReader.Read<MissionTable>(missionFile);
        TableReader.RequireUnique(missions.Missions, mission => mission.Id, missionFile);
        return new EconomyTables(
            TableReader.Read<SkullRoadTable>(Path.Combine(folder, "skull-road.yaml")),
            TableReader.Read<EvolutionTable>(Path.Combine(folder, "evolution.yaml")),
            missions);
    }
}
