using System.Text.RegularExpressions;
using Grovemark.Game.Tests.Sounds;
using Grovemark.Server.Hosting;
using Grovemark.Server.Titles;

namespace Grovemark.Game.Tests.Authoring;

public sealed partial class ContentLintTests
{
    private const string CharactersFile = "content/tables/characters.yaml";
    private const string CharacterSoundsFile = "src/Grovemark.Content/Sounds/CharacterSounds.cs";

    /// <summary>A character's template is named by its record's key, which the row holds.</summary>
    private const string CharacterTemplatePrefix = "character.";

    /// <summary>The voice lines that the speech reads, sound by sound.</summary>
    private const string VoiceLinePattern = @"\.(Radio|Announce)\((?<names>""[^""]*"")";

    [ContentCheck]
    public void Every_sprite_in_use_has_a_drawing()
    {
        const string configuration = "content/tables/configuration.yaml";
        (Sprite Sprite, string Use)[] uses =
        [
            .. typeof(KorvalenConfiguration).GetProperties().Where(property => property.PropertyType == typeof(Sprite))
                .Select(property => ((Sprite)property.GetValue(Root)!, $"the configuration's {property.Name}")),
            .. Root.RarityCards.Select(card => (card, "a card of the rarities")),
            .. Root.Languages.Select(language => (language.Flag, $"the flag of {language.Code} in {configuration}")),
            .. Root.Icons.Icons.Select(icon => (icon.Sprite, $"icon {icon.IconId} in content/tables/icons.yaml")),
            .. Root.Modes.All.SelectMany(mode => new[] { mode.GetModeIcon(), mode.GetModeCard(), mode.GetModeButton() }
                .Select(sprite => (sprite, $"mode {mode.GetId()} in content/tables/modes.yaml"))),
            .. Root.Economy.Missions.Missions.Select(mission =>
                (Sprite.Named(mission.Icon), $"mission {mission.Id} in content/tables/economy/missions.yaml")),
            .. Playable.SelectMany(character => new[]
                {
                    ("weapon", character.Weapon), ("ability1", character.Ability1), ("ability2", character.Ability2),
                    ("ability3", character.Ability3),
                }
                .Select(kit => (kit.Item2.Icon, $"the {kit.Item1} of {character.CharacterName} in {CharactersFile}"))),
            .. Sources.FindLiterals(@"Sprite\.Named\((?<names>[^()]*)\)").Select(use => (Sprite.Named(use.Name), use.File)),
        ];
        AssertNone(SpriteFaults(uses));
    }

    /// <summary>
    /// No sprite is drawn under unwritten/, so Thorne's weapon stands for an icon that was never drawn, whatever characters the
    /// tables hold.
    /// </summary>
    [IsolatedFact]
    public void A_sprite_that_has_no_drawing_is_named_with_its_file_and_what_uses_it() => Assert.Equal(
        [
            $"the weapon of Thorne in {CharactersFile} uses content/sprites/unwritten/thorne.svg, which does not exist: draw "
                + "it, or mend the name",
        ],
        SpriteFaults(
        [
            (Sprite.Named("weapon/wren"), $"the weapon of Wren in {CharactersFile}"),
            (Sprite.Named("unwritten/thorne"), $"the weapon of Thorne in {CharactersFile}"),
        ]));

    private static IEnumerable<string> SpriteFaults(IEnumerable<(Sprite Sprite, string Use)> uses) =>
        from use in uses
        where !File.Exists(Path.Combine(TableReader.ContentFolder, use.Sprite.FilePath))
        select $"{use.Use} uses content/{use.Sprite.FilePath}, which does not exist: draw it, or mend the name";

    [ContentCheck]
    public void Every_sound_in_use_is_in_the_bank()
    {
        const string rows = $"a row of {CharactersFile}";
        (string? Path, string Use)[] uses =
        [
            .. Root.Characters.All.Select(character => (character.DeathAudio, rows)),
            .. Playable.SelectMany(character => new[] { character.DeathAudioLocal, character.WinAudio })
                .Select(path => (path, rows)),
            .. Playable.SelectMany(character => character.PlayerSpawnAudio).Select(path => (path, rows)),
            .. Playable.SelectMany(character => character.PlayerSelectAudio
                .Select(path => (path, $"{character.CharacterName}'s playerSelectAudio in {CharactersFile}"))),
            .. Root.Characters.GetMonsters().SelectMany(monster => monster.EvolveAudio).Select(path => (path, rows)),
            .. Sources.FindLiterals("""(?<names>"event:/[^"]*[^"/_]")""").Select(use => (use.Name, use.File)),
        ];
        AssertNone(SoundFaults([.. uses.Where(use => use.Path is not null).Select(use => (use.Path!, use.Use))]));
    }

    /// <summary>
    /// No sound is made under event:/unwritten, and no character is called Thorne, so his stand for sounds that were never
    /// added. His select sound is named by his row and by the constant of CharacterSounds that a copy of Wren's would add; his
    /// shot by his weapon's file, and a roar by a file in a folder of paths that no class of sounds holds.
    /// </summary>
    [IsolatedFact]
    public void A_sound_left_out_is_named_with_the_class_the_list_and_the_file_to_add_it_to() => Assert.Equal(
        [
            "no sound is called event:/characters/thorne_select, which Thorne's playerSelectAudio in "
                + $"{CharactersFile} names: add it to the greetings of CharacterSounds, in {CharacterSoundsFile}",
            "no sound is called event:/characters/thorne_select, which CharacterSounds.cs names: add it to the greetings of "
                + $"CharacterSounds, in {CharacterSoundsFile}",
            "no sound is called event:/unwritten/thorne_death, which a row of content/tables/characters.yaml names: "
                + $"add it to CharacterSounds, and to its list of sounds, in {CharacterSoundsFile}",
            "no sound is called event:/weapons/thorne_shot, which ThorneWeapon.cs names: add it to WeaponSounds, and to its "
                + "list of sounds, in src/Grovemark.Content/Sounds/WeaponSounds.cs",
            "no sound is called event:/unwritten/thorne_roar, which ThorneAbilities.cs names: add it to the class of "
                + "src/Grovemark.Content/Sounds that it belongs with, and to that class's list of sounds, as no class holds a "
                + "path under event:/unwritten/ yet",
        ],
        SoundFaults(
        [
            (CharacterSounds.WrenSelect, $"Wren's playerSelectAudio in {CharactersFile}"),
            ("event:/characters/thorne_select", $"Thorne's playerSelectAudio in {CharactersFile}"),
            ("event:/characters/thorne_select", "CharacterSounds.cs"),
            ("event:/unwritten/thorne_death", $"a row of {CharactersFile}"),
            ("event:/weapons/thorne_shot", "ThorneWeapon.cs"),
            ("event:/unwritten/thorne_roar", "ThorneAbilities.cs"),
        ]));

    [ContentCheck]
    public void Every_voice_line_is_made_of_sounds_that_the_speech_knows()
    {
        var lines = Sources.FindLiterals(VoiceLinePattern).ToList();
        Assert.Contains(lines, line => line.Name == "l-aa-y-t-s aa-n");
        AssertNone(VoiceFaults(lines));
    }

    /// <summary>The guides to sound and to characters list the sounds, but for the pause, where a voice line is written.</summary>
    [IsolatedTheory]
    [InlineData("sound.md")]
    [InlineData("characters.md")]
    public void A_guide_lists_the_sounds_of_the_speech_as_it_has_them(string guide)
    {
        var text = File.ReadAllText(Path.Combine(Sources.Checkout(), "docs", "guides", guide)).ReplaceLineEndings(" ");
        var list = Regex.Match(text, "the vowels (?<sounds>.*?) and the stops `[^`]*`");
        Assert.True(list.Success, $"docs/guides/{guide} does not list the sounds of the speech: the vowels `...`, ... "
            + "and the stops `...`");
        var listed = Regex.Matches(list.Value, "`([^`]*)`").SelectMany(sounds => sounds.Groups[1].Value.Split(' '));
        Assert.Equal(Speech.Sounds.Where(sound => sound != ",").Order(), listed.Order());
    }

    /// <summary>The pause is a sound of the speech too, but a list that ends in a bare comma reads as cut short.</summary>
    [IsolatedFact]
    public void A_voice_line_with_a_sound_that_the_speech_does_not_know_names_the_sound_its_file_and_the_sounds_it_knows()
    {
        var known = string.Join(' ', Speech.Sounds.Where(sound => sound != ","));
        Assert.Equal(
            [
                $"CharacterSounds.cs: the voice line \"th-ao-r-n h-iy-r\" has the sound 'th', which the speech does not know. "
                    + $"A line is written in these, a hyphen between two sounds of a word: {known}; and a ',' of its own for a "
                    + "pause",
                $"CharacterSounds.cs: the voice line \"th-ao-r-n h-iy-r\" has the sound 'h', which the speech does not know. "
                    + $"A line is written in these, a hyphen between two sounds of a word: {known}; and a ',' of its own for a "
                    + "pause",
            ],
            VoiceFaults([("ArenaSounds.cs", "m-ae-n d-ae-aa-w-n"), ("CharacterSounds.cs", "th-ao-r-n h-iy-r")]));
    }

    [ContentCheck]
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

    [ContentCheck]
    public void Every_character_template_and_skin_has_a_row() => AssertNone(
    [
        .. RowFaults(NetworkTemplates.All),
        .. OwnerFaults(Root.Skins.GetSkins(), new TitleContent(new ServerSettings()).Catalog.Characters),
    ]);

    /// <summary>
    /// The key "rowless" is registered as the playable characters are, and sold with a skin as the guide has it, but has no
    /// row, as when the first step is left out. The other checks find nothing more than they find in the content as it
    /// stands, which their own tests name: here a catalogue that has lost Wren's item.
    /// </summary>
    [IsolatedFact]
    public void A_character_with_no_row_is_named_once_with_the_table_to_add_it_to_and_the_other_checks_pass_over_it()
    {
        CharacterListing[] catalog =
            [.. new TitleContent(new ServerSettings()).Catalog.Characters.Where(item => item.Id != "character.wren")];
        var (kits, hitboxes) = (KitReport(Playable.Select(character => character.Key)), HitboxReport());
        var sales = CatalogueFaults(Root.Skins.GetSkins(), catalog).ToList();
        Assert.Contains(sales, fault => fault.StartsWith("Wren (character.wren) is not for sale", StringComparison.Ordinal));
        var template = NetworkTemplates.Register("character.rowless", () => PlayableBody
            .Hunter("rowless", 0.6f, CharacterSounds.HunterStep, torchRange: 20, torchAngle: 42)
            .With(WrenWeapon.AddTo, WrenAbilities.AddTo, WrenBot.AddTo));
        var price = new CurrencyAmount(CurrencyType.STARTFUEL, 60);
        var sold = new CharacterListing(
            "character.rowless", KorvalenTier.RARE, 150, [new SkinListing("skin.rowless.1", 105, price)]);
        CharacterSkin[] skins =
        [
            .. Root.Skins.GetSkins(), SkinOfNobody(105, "Nightjar", "skin.rowless.1"), SkinOfNobody(106, "Stray", "skin.stray.1"),
        ];

        Assert.Equal(
            [$"rowless has a template, character.rowless, but no row: give it one under hunters or monsters in {CharactersFile}"],
            RowFaults([template]));
        Assert.Equal(
            [$"Stray (skinId 106) in {SkinsFile} is worn by character 0, which has no row in {CharactersFile}"],
            OwnerFaults(skins, [.. catalog, sold]));
        AssertNone(CatalogueFaults(skins, [.. catalog, sold]).Except(sales));
        AssertNone(KitReport(Playable.Select(character => character.Key)).Except(kits));
        AssertNone(HitboxReport().Except(hitboxes));
    }

    [ContentCheck]
    public void Every_network_template_in_use_is_registered()
    {
        // That of a playable character the check of the kits names, with where to register it.
        var characters = new[] { Root.Characters.GetWorker().CharacterPrefab };
        var modes = Root.Modes.All.Select(mode => mode.GetGameController());
        var inCode = Sources.FindLiterals(@"NetworkTemplates\.Named\((?<names>[^()]*)\)")
            .Select(use => NetworkTemplates.Named(use.Name));
        AssertNone(
            from template in NetworkTemplates.All.ToList().Concat(characters).Concat(modes).Concat(inCode)
            where !template.IsRegistered
            select $"no network template is registered as {template.Name}");
    }

    [ContentCheck]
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

    /// <summary>
    /// A sound that a row names is made in <c>CharacterSounds</c>; a select sound among its greetings, wherever else it is named.
    /// Any other goes to the class that holds its path, or whose paths share its folder.
    /// </summary>
    private static IEnumerable<string> SoundFaults(IReadOnlyList<(string Path, string Use)> uses)
    {
        var selects = uses.Where(use => use.Use.Contains("playerSelectAudio", StringComparison.Ordinal))
            .Select(use => use.Path).ToHashSet();
        return
            from use in uses
            where !SoundBank.Contains(use.Path)
            let list = selects.Contains(use.Path)
                ? $"the greetings of CharacterSounds, in {CharacterSoundsFile}"
                : use.Use.Contains(CharactersFile, StringComparison.Ordinal)
                    ? $"CharacterSounds, and to its list of sounds, in {CharacterSoundsFile}"
                    : SoundClasses.Of(use.Path) is { } soundClass
                        ? $"{soundClass}, and to its list of sounds, in {SoundClasses.FileOf(soundClass)}"
                        : $"the class of {SoundClasses.Folder} that it belongs with, and to that class's list of sounds, as no "
                            + $"class holds a path under {SoundClasses.FolderOf(use.Path)} yet"
            select $"no sound is called {use.Path}, which {use.Use} names: add it to {list}";
    }

    private static IEnumerable<string> VoiceFaults(IEnumerable<(string File, string Line)> lines) =>
        from line in lines
        from sound in line.Line.Split([' ', '-']).Distinct()
        where !Speech.Sounds.Contains(sound)
        select $"{line.File}: the voice line \"{line.Line}\" has the sound '{sound}', which the speech does not know. "
            + $"A line is written in these, a hyphen between two sounds of a word: {SoundsOfWords}; and a ',' of its own for a "
            + "pause";

    /// <summary>The sounds of the speech but the pause, which the lint's message names in words.</summary>
    private static string SoundsOfWords => string.Join(' ', Speech.Sounds.Where(sound => sound != ","));

    private static IEnumerable<string> RowFaults(IEnumerable<NetworkTemplate> templates) =>
        from template in templates
        where template.IsRegistered
        let key = RowlessKey(template)
        where key is not null
        select $"{key} has a template, {template.Name}, but no row: give it one under hunters or monsters in {CharactersFile}";

    /// <summary>Passes over a skin that the catalogue sells with a character whose template has no row.</summary>
    private static IEnumerable<string> OwnerFaults(IEnumerable<CharacterSkin> skins, IEnumerable<CharacterListing> listings) =>
        from skin in skins
        where OwnerOf(skin) is null && !PassedOverSkins(listings).Contains(skin.BackendId)
        select $"{skin.SkinName} (skinId {skin.SkinId}) in {SkinsFile} is worn by character {skin.CharacterId}, "
            + $"which has no row in {CharactersFile}";

    private static CharacterSkin SkinOfNobody(ushort id, string name, string backendId) => new()
    {
        SkinId = id,
        Key = $"nobody.{id}",
        SkinName = name,
        BackendId = backendId,
        CharacterId = 0,
    };

    /// <summary>The key of a character's template that no row of the table has; null for any other template.</summary>
    private static string? RowlessKey(NetworkTemplate template) =>
        template.Name.StartsWith(CharacterTemplatePrefix, StringComparison.Ordinal)
        && template.Name[CharacterTemplatePrefix.Length..] is var key
        && !Root.Characters.All.Any(character => character.Key == key)
            ? key
            : null;

    /// <summary>Whether a character's template can find its figure; true for a key that no row has.</summary>
    private static bool HasFigure(string key) =>
        Playable.FirstOrDefault(character => character.Key == key) is not { } character
        || !FigureFaults([(character.CharacterName, (int)character.CharacterId, character is MonsterCharacter)]).Any();

    private static IEnumerable<string> FigureFaults(IEnumerable<(string Name, int Id, bool Monster)> characters) =>
        from character in characters
        where !(character.Monster ? ModelCatalog.MonsterIds : ModelCatalog.HunterIds).Contains(character.Id)
        select $"{character.Name} ({character.Id}) has no figure: derive one from "
            + $"{(character.Monster ? "CreatureFigure" : "HunterFigure")} and list it under {character.Id} in the "
            + $"{(character.Monster ? "monsters" : "hunters")} of ModelCatalog";

    private static IEnumerable<string> Missing<T>(AssetShelf<T> shelf, IEnumerable<string> keys)
        where T : class => keys.Except(shelf.Keys).Select(key => $"no {shelf} has the key {key}");
}
