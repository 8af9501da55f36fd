namespace Grovemark.Game.Tests.Authoring;

public sealed partial class ContentLintTests
{
    [IsolatedFact]
    public void Every_sprite_in_use_has_a_drawing()
    {
        Sprite[] sprites =
        [
            .. typeof(KorvalenConfiguration).GetProperties().Where(property => property.PropertyType == typeof(Sprite))
                .Select(property => property.GetValue(Root)).OfType<Sprite>(),
            .. Root.RarityCards,
            .. Root.Languages.Select(language => language.Flag),
            .. Root.Icons.Icons.Select(icon => icon.Sprite),
            .. Root.Modes.All.SelectMany(mode => new[] { mode.GetModeIcon(), mode.GetModeCard(), mode.GetModeButton() }),
            .. Root.Economy.Missions.Missions.Select(mission => Sprite.Named(mission.Icon)),
            .. WeaponsAndAbilities.Select(ability => ability.Icon),
            .. Sources.FindLiterals(@"Sprite\.Named\((?<names>[^()]*)\)").Select(use => Sprite.Named(use.Name)),
        ];
        AssertNone(
            from sprite in sprites
            where !File.Exists(Path.Combine(TableReader.ContentFolder, sprite.FilePath))
            select $"{sprite.FilePath} does not exist");
    }

    [IsolatedFact]
    public void Every_sound_in_use_is_in_the_bank()
    {
        string?[] paths =
        [
            .. Root.Characters.All.Select(character => character.DeathAudio),
            .. Playable.SelectMany(character => new[] { character.DeathAudioLocal, character.WinAudio }),
            .. Playable.SelectMany(character => character.PlayerSpawnAudio.Concat(character.PlayerSelectAudio)),
            .. Root.Characters.GetMonsters().SelectMany(monster => monster.EvolveAudio),
            .. Sources.FindLiterals("""(?<names>"event:/[^"]*[^"/_]")""").Select(use => use.Name),
        ];
        AssertNone(paths.OfType<string>().Where(path => !SoundBank.Contains(path)).Select(path => $"no sound is called {path}"));
    }

    [IsolatedFact]
    public void Every_record_finds_its_assets()
    {
        var playable = Playable.Select(character => character.Key).ToList();
        var hunters = Root.Characters.GetHunters().Select(hunter => hunter.Key).ToList();
        AssertNone(
        [
            .. FigureFaults(Playable.Select(character =>
                (character.CharacterName, (int)character.CharacterId, character is MonsterCharacter))),
            .. Missing(Assets.Portraits, playable.Concat(Root.Skins.GetSkins().Select(skin => skin.Key))),
            .. Missing(Assets.CharacterVisuals, playable),
            .. Missing(Assets.PreviewScenes, playable),
            .. Missing(Assets.SpaceshipVisuals, hunters),
            .. Missing(Assets.WorkerMeshes, hunters),
            .. Missing(Assets.WorkerMaterials, hunters),
        ]);
    }

    /// <summary>No character has the id 0, so Sable can stand for a new one whatever the tables hold.</summary>
    [IsolatedFact]
    public void A_character_with_no_figure_of_its_side_is_named_with_where_to_list_one() => Assert.Equal(
        [
            "Sable (0) has no figure: derive one from HunterFigure and list it under 0 in the hunters of ModelCatalog",
            "Carapax (12) has no figure: derive one from HunterFigure and list it under 12 in the hunters of ModelCatalog",
        ],
        FigureFaults([("Wren", Wren, false), ("Sable", 0, false), ("Gnash", Gnash, true), ("Carapax", Carapax, false)]));

    [IsolatedFact]
    public void Every_network_template_in_use_is_registered()
    {
        var characters = Playable.Append<Character>(Root.Characters.GetWorker()).Select(character => character.CharacterPrefab);
        var modes = Root.Modes.All.Select(mode => mode.GetGameController());
        var inCode = Sources.FindLiterals(@"NetworkTemplates\.Named\((?<names>[^()]*)\)")
            .Select(use => NetworkTemplates.Named(use.Name));
        AssertNone(
            from template in NetworkTemplates.All.ToList().Concat(characters).Concat(modes).Concat(inCode)
            where !template.IsRegistered
            select $"no network template is registered as {template.Name}");
    }

    [IsolatedFact]
    public void Every_map_has_a_scene_behind_the_fixed_ones() => AssertNone(SceneFaults(Root.Maps.All));

    /// <summary>A map whose id is taken gets no scene, and the check of the ids names it.</summary>
    private static IEnumerable<string> SceneFaults(IEnumerable<KorvalenMap> maps)
    {
        const int firstMapScene = (int)KorvalenSceneManager.Scene.TUTORIAL_MONSTER + 1;
        var taken = maps.CountBy(map => map.GetMapId()).Where(id => id.Value > 1).Select(id => id.Key).ToHashSet();
        return
            from map in maps
            where map.GetSceneReference().SceneIndex < firstMapScene && !taken.Contains(map.GetMapId())
            select $"{map} needs the scene {map.GetSceneReference()}, at build index {firstMapScene} or later";
    }

    private static IEnumerable<string> FigureFaults(IEnumerable<(string Name, int Id, bool Monster)> characters) =>
        from character in characters
        where !(character.Monster ? ModelCatalog.MonsterIds : ModelCatalog.HunterIds).Contains(character.Id)
        select $"{character.Name} ({character.Id}) has no figure: derive one from "
            + $"{(character.Monster ? "CreatureFigure" : "HunterFigure")} and list it under {character.Id} in the "
            + $"{(character.Monster ? "monsters" : "hunters")} of ModelCatalog";

    private static IEnumerable<string> Missing<T>(AssetShelf<T> shelf, IEnumerable<string> keys)
        where T : class => keys.Except(shelf.Keys).Select(key => $"no {shelf} has the key {key}");
}
