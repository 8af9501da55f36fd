// A plain test that loads the content waits for these checks too, as the isolated tests do.
[assembly: WaitsForContentChecks]

namespace Grovemark.Game.Tests.Authoring;

/// <summary>
/// Checks that all authored content fits together. Loading it already refuses unknown, repeated and missing fields; each
/// area adds the checks of its own content in a partial file.
/// </summary>
public sealed partial class ContentLintTests
{
    public ContentLintTests() => GameContent.Install();

    private static KorvalenConfiguration Root => KorvalenConfiguration.GetInstance();

    private static IEnumerable<PlayerCharacter> Playable => Root.Characters.Playable;

    private static IEnumerable<PlayerCharacter.PlayerAbility> WeaponsAndAbilities =>
        Playable.SelectMany(character => new[] { character.Weapon, character.Ability1, character.Ability2, character.Ability3 });

    /// <summary>
    /// The registered templates that can be built, built. That of a character with no row cannot, and the check of the rows
    /// names it. Nor can those that take a figure while a character has none, such as its own and the worker's, who wears
    /// every hunter's livery: the check of the assets names the character.
    /// </summary>
    private static IEnumerable<(string Name, SceneObject Root)> Templates
    {
        get
        {
            var isFigureMissing = Playable.Any(character => !HasFigure(character.Key));
            foreach (var template in NetworkTemplates.All.Where(template => template.IsRegistered && RowlessKey(template) is null))
            {
                SceneObject root;
                try
                {
                    root = template.Build().SceneObject;
                }
                catch (KeyNotFoundException) when (isFigureMissing)
                {
                    continue;
                }

                yield return (template.Name, root);
            }
        }
    }

    [ContentCheck]
    public void Ids_are_unique_and_never_zero() => AssertNone(
    [
        .. IdFaults("character", CharactersFile, Root.Characters.All.Select(character => (int)character.CharacterId)),
        .. IdFaults("character key", CharactersFile, Root.Characters.All.Select(character => character.Key)),
        .. IdFaults("skin", SkinsFile, Root.Skins.GetSkins().Select(skin => skin.GetSkinId())),
        .. IdFaults("mode", "content/tables/modes.yaml", Root.Modes.All.Select(mode => (int)mode.GetId())),
        .. IdFaults("map", MapsFile, Root.Maps.All.Select(map => (int)map.GetMapId())),
        .. IdFaults("icon", "content/tables/icons.yaml", Root.Icons.Icons.Select(icon => (int)icon.IconId)),
        .. IdFaults("language", "content/tables/configuration.yaml", Root.Languages.Select(language => language.Code)),
    ]);

    /// <summary>
    /// Content has been installed, so the map's scene is registered as the game registers a new one. The checks see only the
    /// training map and Glade, so that they say nothing of what the tables hold, which the checks themselves name.
    /// </summary>
    [IsolatedFact]
    public void A_map_with_an_id_in_use_is_reported_once_with_its_file_and_takes_no_scene()
    {
        var training = Root.Maps.GetTrainingHunter();
        var glade = new KorvalenMap(training.GetMapId(), "Glade", Color.Hex(0x7FD34E), "maps/taken-id");
        MatchScene.Register([glade]);
        Assert.Equal(-1, glade.GetSceneReference().SceneIndex);
        KorvalenMap[] maps = [training, glade];
        Assert.Equal(
            [$"map {glade.GetMapId()} is used 2 times in content/tables/maps.yaml"],
            IdFaults("map", MapsFile, maps.Select(map => (int)map.GetMapId())));
        Assert.Empty(SceneFaults(maps));
    }

    [ContentCheck]
    public void The_tables_hold_what_the_rules_take_for_granted()
    {
        Assert.Equal("en", Root.Languages[0].Code);
        Assert.Equal(Enum.GetValues<KorvalenTier>().Length, Root.RarityColors.Count);
        Assert.Equal(Enum.GetValues<KorvalenTier>().Length, Root.RarityCards.Count);
        Assert.Contains(Root.Characters.GetHunters(), hunter => hunter.AIReady);
        Assert.Contains(Root.Characters.GetMonsters(), monster => monster.AIReady);
        Assert.All(
            Root.Skins.GetSkins().Where(skin => OwnerOf(skin) is not null), skin => Assert.Contains(skin, skin.Character.Skins));
        Assert.All([1, 2], id => Assert.Equal(id, Root.Icons.GetIconById(id).IconId));
        Assert.Equal(Root.Modes.GetGameModes()[0].GetId(), RemoteConfigurationManager.Instance.GetDefaultMode());
    }

    [ContentCheck]
    public void The_skull_road_pays_named_currencies_and_repeats_in_step_with_its_pages()
    {
        var road = Root.Economy.SkullRoad;
        Assert.Equal(0, SkullRoadTable.PageSize % road.RepeatingItems.Count);
        Assert.Equal(0, road.Items.Count % road.RepeatingItems.Count);
        Assert.All(Root.SkullRoad.GetItems(0, road.Items.Count + road.RepeatingItems.Count), step =>
        {
            Assert.True(step.Content.Cost > 0);
            Assert.NotEmpty(KorvalenHelper.GetCurrencyName(step.Content.Currency));
        });
    }

    /// <summary>Null for a skin of a character with no row, which the check of the rows names.</summary>
    private static PlayerCharacter? OwnerOf(CharacterSkin skin) =>
        Playable.FirstOrDefault(character => character.CharacterId == skin.CharacterId);

    private static IEnumerable<string> IdFaults<T>(string kind, string file, IEnumerable<T> ids)
        where T : notnull =>
        ids.CountBy(id => id).Where(id => id.Value > 1 || id.Key is 0)
            .Select(id => $"{kind} {id.Key} is used {id.Value} times in {file}");

    /// <summary>Fails with every fault at once, so that one run shows all that must be mended.</summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report.Length == 0, report);
    }
}
