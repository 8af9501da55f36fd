using Grovemark.Server.Hosting;
using Grovemark.Server.Titles;

namespace Grovemark.Game.Tests.Authoring;

// The game's tables and the server's name each other by id.
public sealed partial class ContentLintTests
{
    [IsolatedFact]
    public void The_catalogue_sells_exactly_the_characters_skins_and_icons_of_the_tables()
    {
        var catalog = new TitleContent(new ServerSettings()).Catalog;
        Assert.Equal(
            Playable.Select(character => (character.BackendId, character is MonsterCharacter)),
            catalog.Characters.Select(listing => (listing.Id, listing.Monster)));
        Assert.Equal(
            Root.Skins.GetSkins().Select(skin => (skin.BackendId, skin.GetSkinId(), skin.Character.BackendId)).Order(),
            catalog.Characters.SelectMany(owner => owner.Skins.Select(skin => (skin.Id, skin.SkinId, owner.Id))).Order());
        Assert.Equal(
            Root.Icons.Icons.Select(icon => (icon.BackendId, (int)icon.IconId)).Order(),
            catalog.Icons.Select(icon => (icon.Id, icon.IconId)).Order());
        Assert.All(catalog.Icons.Where(icon => icon.IconId <= EconomyRules.LastFreeIcon), icon => Assert.Null(icon.Price));
    }

    /// <summary>A step that names no character offers any one of its rarity that is still locked, and each unlocks one.</summary>
    [IsolatedFact]
    public void The_discovery_road_has_a_step_for_each_character_that_it_offers_and_never_gets_cheaper()
    {
        const string road = "discoveryRoad in economy/title.yaml";
        var title = new TitleContent(new ServerSettings());
        var (steps, characters) = (title.DiscoveryRoad.Steps, title.Catalog.Characters);
        var listed = steps.SelectMany(step => step.Characters).ToHashSet();
        var open = steps.Where(step => !characters.Any(character => step.Characters.Contains(character.Id)))
            .CountBy(step => step.Rarity).ToDictionary();
        var offered = characters.Where(character => !listed.Contains(character.Id))
            .CountBy(character => character.Rarity).ToDictionary();
        AssertNone(
        [
            .. from rarity in open.Keys.Union(offered.Keys)
               let stepCount = open.GetValueOrDefault(rarity)
               let characterCount = offered.GetValueOrDefault(rarity)
               where stepCount != characterCount
               select $"{road}: {stepCount} steps of {rarity} for {characterCount} characters of that rarity that no step names",
            .. from pair in steps.Zip(steps.Skip(1))
               where pair.Second.Points < pair.First.Points
               select $"{road}: a step of {pair.Second.Points} points follows one of {pair.First.Points}",
        ]);
    }

    /// <summary>The server refuses a result that claims more seconds than its mode's clock runs.</summary>
    [IsolatedFact]
    public void The_server_knows_the_clock_of_every_mode_as_its_match_controller_has_it() => Assert.Equal(
        Root.Modes.GetGameModes().Select(mode => ((int)mode.GetId(), ClockOf(mode))).Order(),
        new TitleContent(new ServerSettings()).MatchSeconds.Select(row => (row.Key, row.Value)).Order());

    [IsolatedFact]
    public void The_servers_tables_name_only_what_the_game_knows()
    {
        var title = new TitleContent(new ServerSettings());
        var missions = Root.Economy.Missions.Missions;
        Assert.Equal(
            Root.Modes.GetGameModes().Select(mode => (int)mode.GetId()).Order(),
            title.Maps.Maps.Select(row => row.Mode).Order());
        Assert.All(title.Maps.Maps.SelectMany(row => row.Maps), id => Assert.NotNull(Root.Maps.GetMapById(id)));
        Assert.All(missions.Select(mission => mission.Mode).OfType<int>(), id => Assert.NotNull(Root.Modes.GetGameModeById(id)));
        Assert.All(missions.Select(mission => mission.Character).OfType<int>(), id =>
            Root.Characters.GetCharacterById((ushort)id));
        Assert.All(title.DiscoveryRoad.Steps.SelectMany(step => step.Characters), id =>
            Assert.NotNull(Root.Characters.GetCharacterByBackendId(id)));
        Assert.Empty(title.RemoteValues.Current.Keys.Except(RemoteConfigurationManager.Defaults.Keys));
    }

    private static int ClockOf(KorvalenGameMode mode) =>
        mode.GetGameController().Build().GetComponent<GameTimeController>()?.MaxGameTimeSeconds
            ?? throw new InvalidOperationException($"The match controller of {mode} has no clock.");
}
