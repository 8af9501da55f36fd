namespace Grovemark.Server.Titles;

/// <summary>Everything the server takes from the content folder: the same for all players.</summary>
internal sealed class TitleContent
{
    private readonly TitleTable _table;

    public TitleContent(ServerSettings settings)
    {
        string folder = Path.Combine(settings.ContentFolder, EconomyTables.Folder);
        _table = TableReader.Read<TitleTable>(Path.Combine(folder, "title.yaml"));
        Catalog = Catalog.Load(Path.Combine(folder, "catalog.yaml"));
        _table.CheckNames(Catalog);
        RemoteValues = new RemoteValueSet(Path.Combine(folder, "remote-values.yaml"), settings);
        Tables = EconomyTables.Load(settings.ContentFolder);
        AdViewsPerDay = _table.AdViewsPerDay.ByName();
        TitleData = new()
        {
            [DataKeys.Maps] = WireJson.Write(Maps),
            [DataKeys.Config] = WireJson.Write(Config),
            [DataKeys.Ads] = WireJson.Write(Ads),
            [DataKeys.DiscoveryRoad] = WireJson.Write(DiscoveryRoad),
            [DataKeys.UpgradeCosts] = WireJson.Write(UpgradeCosts),
            [DataKeys.Version] = GameVersion.Current,
        };
    }

    public Catalog Catalog { get; }
    public EconomyTables Tables { get; }
    public RemoteValueSet RemoteValues { get; }

    /// <summary>The records below, as the game receives them.</summary>
    public Dictionary<string, string> TitleData { get; }

    public MapConfig Maps => _table.Maps;

    /// <summary>By mode id: every mode that a result may name, with the seconds that its clock runs.</summary>
    public IReadOnlyDictionary<int, int> MatchSeconds => _table.MatchSeconds;
    public Config Config => _table.Config;
    public AdConfig Ads => _table.Ads;
    public DiscoveryRoadData DiscoveryRoad => _table.DiscoveryRoad;
    public UpgradeCosts UpgradeCosts => _table.UpgradeCosts;

    /// <summary>By <see cref="AdPlacement.Name"/>.</summary>
    public IReadOnlyDictionary<string, int> AdViewsPerDay { get; }

    private sealed record TitleTable(
        MapConfig Maps,
        [AtLeast(1)] IReadOnlyDictionary<int, int> MatchSeconds,
        Config Config,
        AdConfig Ads,
        AdViews AdViewsPerDay,
        DiscoveryRoadData DiscoveryRoad,
        UpgradeCosts UpgradeCosts)
    {
        /// <summary>Fails on an id that names what no row has, at the row that names it.</summary>
        public void CheckNames(Catalog catalog)
        {
            foreach (var step in DiscoveryRoad.Steps)
            {
                if (step.Characters.FirstOrDefault(id => catalog.Characters.All(character => character.Id != id)) is { } id)
                {
                    throw TableReader.Fault(step, $"'{id}' names no character of catalog.yaml");
                }
            }

            if (Maps.Maps.FirstOrDefault(maps => !MatchSeconds.ContainsKey(maps.Mode)) is { } unpaid)
            {
                throw TableReader.Fault(
                    unpaid, $"the mode {unpaid.Mode} has no seconds in matchSeconds, and no result of it would be paid");
            }

            if (Maps.Modes.FirstOrDefault(window => Maps.Maps.All(maps => maps.Mode != window.Id)) is { } mapless)
            {
                throw TableReader.Fault(mapless, $"the mode {mapless.Id} has no maps to draw: give it a row of maps");
            }
        }
    }

    /// <summary>
    /// A field for each <see cref="AdPlacement.Name"/>, so that the table names a placement left out, where a dictionary
    /// would take the file without it and fail each call that counts that placement's views.
    /// </summary>
    private sealed record AdViews(
        [AtLeast(0)] int Evolution,
        [AtLeast(0)] int Starfuel,
        [AtLeast(0)] int SoftCurrency,
        [AtLeast(0)] int Generator,
        [AtLeast(0)] int MatchRewardBonus,
        [AtLeast(0)] int Scans,
        [AtLeast(0)] int SkullRoad,
        [AtLeast(0)] int Missions)
    {
        public Dictionary<string, int> ByName() => new()
        {
            ["evolution"] = Evolution,
            ["starfuel"] = Starfuel,
            ["softCurrency"] = SoftCurrency,
            ["generator"] = Generator,
            ["matchRewardBonus"] = MatchRewardBonus,
            ["scans"] = Scans,
            ["skullRoad"] = SkullRoad,
            ["missions"] = Missions,
        };
    }
}
