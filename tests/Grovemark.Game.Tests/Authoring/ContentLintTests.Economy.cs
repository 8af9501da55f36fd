/*
 * Compares the game's tables with those the server reads, and says in words which file to mend.
 * The content checks load the real tables through TitleContent and Root and pass them to fault
 * finders: CatalogueFaults narrows the input for SaleFaults, RoadFaults asks RoadMend for its
 * advice, and DrawnMapFaults looks for maps without a row. The finders yield one sentence for each
 * fault, and an empty result passes. The isolated tests give the same finders small made-up input
 * and compare whole sentences, so a change of wording has to be made in both places.
 */
using Grovemark.Server.Hosting;
using Grovemark.Server.Titles;

namespace Grovemark.Game.Tests.Authoring;

// The game's tables and the server's name each other by id.
public sealed partial class ContentLintTests
{
    private const string CatalogFile = "content/tables/economy/catalog.yaml";
    private const string SkinsFile = "content/tables/skins.yaml";
    private const string Road = "discoveryRoad in content/tables/economy/title.yaml";

    [ContentCheck]
    public void The_catalogue_sells_exactly_the_characters_skins_and_icons_of_the_tables()
    {
        var catalog = new TitleContent(new ServerSettings()).Catalog;
        AssertNone(CatalogueFaults(Root.Skins.GetSkins(), catalog.Characters));
        // Both sides are sorted, so the order of the icons is free, but an icon missing, added or
        // numbered differently on one side fails.
        Assert.Equal(
            Root.Icons.Icons.Select(icon => (icon.BackendId, (int)icon.IconId)).Order(),
            catalog.Icons.Select(icon => (icon.Id, icon.IconId)).Order());
        Assert.All(catalog.Icons.Where(icon => icon.IconId <= EconomyRules.LastFreeIcon), icon => Assert.Null(icon.Price));
    }

    [IsolatedFact]
    public void A_character_or_skin_missing_from_the_catalogue_or_the_skins_is_named_with_the_file_to_add_it_to()
    {
        var price = new CurrencyAmount(CurrencyType.STARTFUEL, 60);
        (string, string, bool)[] characters = [("Wren", "character.wren", false), ("Sable", "character.sable", false)];
        (string, int, string)[] skins = [("skin.wren.1", 103, "character.wren"), ("skin.sable.1", 105, "character.sable")];
        var wren = new CharacterListing("character.wren", KorvalenTier.RARE, 150, [new SkinListing("skin.wren.1", 103, price)]);
        var sable = wren with { Id = "character.sable", Skins = [new SkinListing("skin.sable.1", 105, price)] };
        // Each case after the first spoils one thing, and all its faults are compared, so a
        // knock-on message fails too. With no item for Sable, for example, her skin row has no
        // owner on sale either, and yet the missing character is the one fault.
        var cases = new (string Case, (string, int, string)[] Skins, CharacterListing[] Listings, string[] Faults)[]
        {
            ("all there", skins, [wren, sable], []),
            ("no item", skins, [wren],
                [$"Sable (character.sable) is not for sale: give it an item in {CatalogFile}, after character.wren"]),
            ("no skin row", skins[..1], [wren, sable],
                [$"Sable's skin skin.sable.1 (skinId 105) in {CatalogFile} has no row in {SkinsFile}"]),
            ("no skin item", skins, [wren, sable with { Skins = [] }],
                [$"Sable's skin skin.sable.1 (skinId 105) in {SkinsFile} is not for sale: "
                    + $"list it under character.sable in {CatalogFile}"]),
            ("out of order", skins, [sable, wren],
                [$"{CatalogFile} lists the characters in another order than content/tables/characters.yaml"]),
        };
        Assert.All(cases, test =>
        {
            var faults = string.Join('\n', SaleFaults(characters, test.Skins, test.Listings));
            Assert.True(faults == string.Join('\n', test.Faults), $"{test.Case}:\n{faults}");
        });
    }

    /// <summary>Passes over the item and skins of a character whose template has no row, which the rows' check names.</summary>
    private static IEnumerable<string> CatalogueFaults(IEnumerable<CharacterSkin> skins, IEnumerable<CharacterListing> listings)
    {
        // Taken from the full listings, because the last argument below leaves out the very items
        // whose skins are gathered here.
        var passedOver = PassedOverSkins(listings);
        return SaleFaults(
            [.. Playable.Select(character => (character.CharacterName, character.BackendId, character is MonsterCharacter))],
            [
                .. skins.Where(skin => !passedOver.Contains(skin.BackendId))
                    .Select(skin => (skin.BackendId, (int)skin.SkinId, OwnerOf(skin)?.BackendId ?? "")),
            ],
            [.. listings.Where(listing => !IsRowless(listing))]);
    }

    /// <summary>A character's back-end id is the name of its template, as the characters guide has it.</summary>
    private static bool IsRowless(CharacterListing listing) => NetworkTemplates.All.Any(template =>
        template.Name == listing.Id && template.IsRegistered && RowlessKey(template) is not null);

    private static HashSet<string> PassedOverSkins(IEnumerable<CharacterListing> listings) =>
        [.. listings.Where(IsRowless).SelectMany(listing => listing.Skins).Select(skin => skin.Id)];

    /// <param name="characters">The playable characters, in the order of their table.</param>
    /// <param name="skins">Each skin by its back-end id, with its owner's.</param>
    private static IEnumerable<string> SaleFaults(
        IReadOnlyList<(string Name, string Id, bool Monster)> characters,
        IReadOnlyList<(string Id, int SkinId, string Owner)> skins,
        IReadOnlyList<CharacterListing> listings)
    {
        // Two characters with one id would make ToDictionary throw here, before any fault is
        // reported.
        var names = characters.ToDictionary(character => character.Id, character => character.Name);
        // Falls back to the id, for an owner in the catalogue that the characters table lacks.
        string NameOf(string id) => names.GetValueOrDefault(id, id);
        // One flat list of the skins on sale, with the item's id as the owner. Its tuples have the
        // same shape as those in skins, so the two can be compared whole.
        var sold = listings.SelectMany(owner => owner.Skins.Select(skin => (skin.Id, skin.SkinId, Owner: owner.Id))).ToList();
        foreach (var (index, character) in characters.Index())
        {
            if (listings.FirstOrDefault(listing => listing.Id == character.Id) is not { } listing)
            {
                // Names the neighbour above in the characters table, because the catalogue has to
                // follow that order: a missing second character goes after the first.
                var place = index == 0 ? "first" : $"after {characters[index - 1].Id}";
                yield return $"{character.Name} ({character.Id}) is not for sale: give it an item in {CatalogFile}, {place}";
            }
            else if (listing.Monster != character.Monster)
            {
                var monster = character.Monster ? "true" : "false";
                yield return $"{character.Name} ({character.Id}) in {CatalogFile} needs monster: {monster}";
            }
        }

        foreach (var listing in listings.Where(listing => !names.ContainsKey(listing.Id)))
        {
            yield return $"{CatalogFile} sells {listing.Id}, which no row of content/tables/characters.yaml has";
        }

        var listed = listings.Select(listing => listing.Id).ToHashSet();
        // Compares the order of the ids that both sides have, so a missing or unknown character is
        // not reported again as a wrong order. With rows a, b, c and items c, a it sets c, a
        // against a, c and yields one fault. An item listed twice trips it as well.
        if (!listings.Select(listing => listing.Id).Where(names.ContainsKey)
            .SequenceEqual(characters.Select(character => character.Id).Where(listed.Contains)))
        {
            yield return $"{CatalogFile} lists the characters in another order than content/tables/characters.yaml";
        }

        // Matches by id alone, so a skin whose number or owner differs is left for the last loop.
        foreach (var skin in sold.Where(skin => !skins.Any(row => row.Id == skin.Id)))
        {
            yield return
                $"{NameOf(skin.Owner)}'s skin {skin.Id} (skinId {skin.SkinId}) in {CatalogFile} has no row in {SkinsFile}";
        }

        // Skins of a character that is not on sale are passed over, since the first loop has
        // already named the character.
        foreach (var skin in skins.Where(skin => listed.Contains(skin.Owner)))
        {
            // Find gives a default tuple when nothing matches, and its Id is then null, which the
            // next line takes as not for sale.
            var listing = sold.Find(row => row.Id == skin.Id);
            if (listing.Id is null)
            {
                yield return $"{NameOf(skin.Owner)}'s skin {skin.Id} (skinId {skin.SkinId}) in {SkinsFile} is not for sale: "
                    + $"list it under {skin.Owner} in {CatalogFile}";
            }
            else if (listing != skin)
            {
                // The ids match here, so the tuples differ in number or owner; 103 against 104 of
                // character.wren, for instance, gives one message that holds both.
                yield return $"skin {skin.Id} is {skin.SkinId} of {skin.Owner} in {SkinsFile}, "
                    + $"and {listing.SkinId} of {listing.Owner} in {CatalogFile}";
            }
        }
    }

    /// <summary>A step that names no character offers any one of its rarity that is still locked, and each unlocks one.</summary>
    [ContentCheck]
    public void The_discovery_road_has_a_step_for_each_character_that_it_offers_and_never_gets_cheaper()
    {
        var title = new TitleContent(new ServerSettings());
        var characters = title.Catalog.Characters;
        // A character that is not for sale has no rarity yet; the catalogue's check names it, and the counts wait for it.
        var isAllSold = Playable.All(playable => characters.Any(character => character.Id == playable.BackendId));
        AssertNone(RoadFaults(title.DiscoveryRoad.Steps, characters, isAllSold));
    }

    /// <summary>
    /// Two of three rare characters have a step, and one of two epic ones; the stellar one has none. The road
    /// of the second fixture offers more rare steps than it has rare characters, and gets cheaper.
    /// </summary>
    [IsolatedFact]
    public void A_road_short_of_steps_says_where_to_add_them_and_one_with_too_many_which_to_remove()
    {
        static DiscoveryStepData Step(int points, KorvalenTier rarity) => new() { Points = points, Rarity = rarity };
        static CharacterListing Sold(string id, KorvalenTier rarity) => new(id, rarity, 150, []);
        CharacterListing[] characters =
        [
            Sold("character.a", KorvalenTier.BASIC), Sold("character.r1", KorvalenTier.RARE),
            Sold("character.r2", KorvalenTier.RARE), Sold("character.r3", KorvalenTier.RARE),
            Sold("character.e1", KorvalenTier.EPIC), Sold("character.e2", KorvalenTier.EPIC),
            Sold("character.s1", KorvalenTier.STELLAR),
        ];
        // The first step names character.a, which takes that character and that step out of the
        // counts. What is left is two RARE steps for three characters, one EPIC step for two, and
        // none for the single STELLAR one.
        DiscoveryStepData[] steps =
        [
            new() { Points = 40, Characters = ["character.a"] }, Step(70, KorvalenTier.RARE), Step(140, KorvalenTier.RARE),
            Step(480, KorvalenTier.EPIC),
        ];
        // All three rarities lack one step. The new RARE step fits between 140 and 480 points,
        // while those of EPIC and STELLAR go after the last step and so have a lower bound only.
        Assert.Equal(
            [
                $"{Road}: 2 steps of RARE for 3 characters of that rarity that no step names: add 1 to its steps, "
                    + "- { points: N, rarity: RARE }, after the step of 140 points, with N from 140 to 480",
                $"{Road}: 1 steps of EPIC for 2 characters of that rarity that no step names: add 1 to its steps, "
                    + "- { points: N, rarity: EPIC }, after the step of 480 points, with N of 480 or more",
                $"{Road}: 0 steps of STELLAR for 1 characters of that rarity that no step names: add 1 to its steps, "
                    + "- { points: N, rarity: STELLAR }, after the step of 480 points, with N of 480 or more",
            ],
            RoadFaults(steps, characters, isAllSold: true));
        // The first two steps, of 40 and 70 points, are followed by 60 and 140: three RARE steps
        // for character.r1 and character.r2, and a drop from 70 to 60.
        Assert.Equal(
            [
                $"{Road}: 3 steps of RARE for 2 characters of that rarity that no step names: remove 1 of its steps of RARE",
                $"{Road}: a step of 60 points follows one of 70",
            ],
            RoadFaults(
                [.. steps[..2], Step(60, KorvalenTier.RARE), Step(140, KorvalenTier.RARE)], characters[..3], isAllSold: true));
    }

    private static IEnumerable<string> RoadFaults(
        IReadOnlyList<DiscoveryStepData> steps, IReadOnlyList<CharacterListing> characters, bool isAllSold)
    {
        var listed = steps.SelectMany(step => step.Characters).ToHashSet();
        // A step is open when it names no character of the catalogue. One that names only a
        // character not on sale would count as open too, so the counts mean something only when
        // isAllSold is true.
        var open = steps.Where(step => !characters.Any(character => step.Characters.Contains(character.Id)))
            .CountBy(step => step.Rarity).ToDictionary();
        var offered = characters.Where(character => !listed.Contains(character.Id))
            .CountBy(character => character.Rarity).ToDictionary();
        // The union brings in rarities that have steps but no characters, or the reverse, with
        // zero for the absent side. isAllSold switches off the counts alone: the check of the
        // points runs either way, and lets equal points pass.
        return
        [
            .. from rarity in open.Keys.Union(offered.Keys)
               where isAllSold
               let stepCount = open.GetValueOrDefault(rarity)
               let characterCount = offered.GetValueOrDefault(rarity)
               where stepCount != characterCount
               select $"{Road}: {stepCount} steps of {rarity} for {characterCount} characters of that rarity that no step names: "
                   + RoadMend(steps, rarity, characterCount - stepCount),
            .. from pair in steps.Zip(steps.Skip(1))
               where pair.Second.Points < pair.First.Points
               select $"{Road}: a step of {pair.Second.Points} points follows one of {pair.First.Points}",
        ];
    }

    /// <summary>
    /// Where steps are missing, they go after the last step of their rarity or of a lower one, so that the rarities keep their
    /// order, with points between that step's and the next one's, so that the road never gets cheaper.
    /// </summary>
    private static string RoadMend(IReadOnlyList<DiscoveryStepData> steps, KorvalenTier rarity, int missing)
    {
        // A negative number means too many steps, so -1 reads as remove 1. Zero does not get here,
        // as RoadFaults calls this for unequal counts.
        if (missing < 0)
        {
            return $"remove {-missing} of its steps of {rarity}";
        }

        // Rarities are compared by their enum order, and the last match counts. For EPIC in steps
        // of 40, 70, 140 and 480 points that is index 3; with no step of that rarity or a lower
        // one it is -1.
        int last = Enumerable.Range(0, steps.Count).LastOrDefault(index => steps[index].Rarity <= rarity, -1);
        // With last at -1 there is nothing before, and the first step comes after. Both are null
        // only when the road has no steps, which leaves the place out of the advice.
        var (before, after) = (last >= 0 ? steps[last] : null, last + 1 < steps.Count ? steps[last + 1] : null);
        string place = (before, after) switch
        {
            ({ } step, { } next) => $", after the step of {step.Points} points, with N from {step.Points} to {next.Points}",
            ({ } step, null) => $", after the step of {step.Points} points, with N of {step.Points} or more",
            (null, { } next) => $", before the step of {next.Points} points, with N of {next.Points} or less",
            _ => "",
        };
        return $"add {missing} to its steps, - {{ points: N, rarity: {rarity} }}{place}";
    }

    /// <summary>The server refuses a result that claims more seconds than its mode's clock runs.</summary>
    [ContentCheck]
    public void The_server_knows_the_clock_of_every_mode_as_its_match_controller_has_it() => Assert.Equal(
        Root.Modes.GetGameModes().Select(mode => ((int)mode.GetId(), ClockOf(mode))).Order(),
        new TitleContent(new ServerSettings()).MatchSeconds.Select(row => (row.Key, row.Value)).Order());

    [ContentCheck]
    public void The_servers_tables_name_only_what_the_game_knows()
    {
        var title = new TitleContent(new ServerSettings());
        var missions = Root.Economy.Missions.Missions;
        // The sorted lists must match one to one, so a mode without a row of maps fails, as does a
        // mode with two.
        Assert.Equal(
            Root.Modes.GetGameModes().Select(mode => (int)mode.GetId()).Order(),
            title.Maps.Maps.Select(row => row.Mode).Order());
        AssertNone(DrawnMapFaults(title.Maps.Maps));
        Assert.All(missions.Select(mission => mission.Mode).OfType<int>(), id => Assert.NotNull(Root.Modes.GetGameModeById(id)));
        Assert.All(missions.Select(mission => mission.Character).OfType<int>(), id =>
            Root.Characters.GetCharacterById((ushort)id));
        Assert.All(title.DiscoveryRoad.Steps.SelectMany(step => step.Characters), id =>
            Assert.NotNull(Root.Characters.GetCharacterByBackendId(id)));
        // Checked one way only: the server may leave out a value that the game has a default for,
        // but may not set one that the game has no default for.
        Assert.Empty(title.RemoteValues.Current.Keys.Except(RemoteConfigurationManager.Defaults.Keys));
    }

    /// <summary>No map has the id 98 or 99, so they stand for maps whose rows were never written.</summary>
    [IsolatedFact]
    public void A_map_that_a_mode_draws_with_no_row_of_its_own_is_named_with_the_file_to_add_it_to() => Assert.Equal(
        [
            "Map 99, which modes 4, 6 and 7 draw in content/tables/economy/title.yaml, has no row: give it one under maps in "
                + "content/tables/maps.yaml",
            "Map 98, which mode 7 draws in content/tables/economy/title.yaml, has no row: give it one under maps in "
                + "content/tables/maps.yaml",
        ],
        DrawnMapFaults([new(4, [1, 99]), new(6, [1, 99]), new(7, [99, 2, 98])]));

    /// <summary>
    /// Turns the modes into pairs of mode and map, keeps the maps without a row and groups them by
    /// map, so a map drawn by several modes gives one message. Distinct keeps a mode that lists the
    /// map twice from being named twice. Map 99 with drawers 4, 6 and 7 gets the plural wording,
    /// and map 98 with 7 alone the singular.
    /// </summary>
    private static IEnumerable<string> DrawnMapFaults(IEnumerable<GameModeMapConfig> modes) =>
        from mode in modes
        from id in mode.Maps
        where Root.Maps.GetMapById(id) is null
        group mode.Mode by id into drawers
        let some = drawers.Distinct().ToList()
        let named = some.Count == 1 ? $"mode {some[0]} draws" : $"modes {string.Join(", ", some[..^1])} and {some[^1]} draw"
        select $"Map {drawers.Key}, which {named} in content/tables/economy/title.yaml, has no row: give it one under maps in "
            + "content/tables/maps.yaml";

    /// <summary>
    /// Builds the mode's match controller to read the clock from it. A controller without one
    /// throws, so that the failure names the mode and not just a difference between two lists.
    /// </summary>
    private static int ClockOf(KorvalenGameMode mode) =>
        mode.GetGameController().Build().GetComponent<GameTimeController>()?.MaxGameTimeSeconds
            ?? throw new InvalidOperationException($"The match controller of {mode} has no clock.");
}
