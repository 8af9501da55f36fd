namespace Grovemark.Game.Core.Catalogue;

/// <summary>The table of maps. Which of them a mode may draw is the back end's choice.</summary>
public sealed class KorvalenMaps(IReadOnlyList<KorvalenMap> maps, KorvalenMap trainingAlien, KorvalenMap trainingHunter)
{
    public static KorvalenMaps GetInstance() => KorvalenConfiguration.GetInstance().Maps;

    /// <summary>The match maps, and then the two training maps.</summary>
    public IEnumerable<KorvalenMap> All => [.. maps, trainingAlien, trainingHunter];

    public KorvalenMap? GetMapById(int id) => All.FirstOrDefault(map => map.GetMapId() == id);

    /// <summary>Where a monster player trains.</summary>
    public KorvalenMap GetTrainingAlien() => trainingAlien;

    public KorvalenMap GetTrainingHunter() => trainingHunter;
}
