/*
 * Holds the content tables against each other and against the numbers that menus and server rely
 * on, so that a bad row fails here and not in play. The tests share one TitleContent, loaded once
 * for the class, and only read from it.
 */
using static Grovemark.Protocol.Economy.CurrencyType;

namespace Grovemark.Server.Tests.Titles;

/// <summary>What the menus take for granted about the economy's tables.</summary>
public sealed class EconomyContentTests
{
    private static readonly TitleContent Title = new(new ServerSettings { Embedded = true });
    private const string Tables = "content/tables/economy";

    private static readonly CurrencyType[] WithIcon = [STARTFUEL, CREDIT, MUTAGEN, TIER_POINT, SCAN];

    [Fact]
    public void Prices_and_rewards_use_only_currencies_that_can_be_drawn()
    {
        var tables = Title.Tables;
        var steps = tables.Evolution.Phases.SelectMany(phase => phase).ToList();
        // Looks at the first entry of the first price only; an item without a price fails too, as
        // the index throws.
        Assert.All(Title.Catalog.Store, item => Assert.Contains(CurrencyIds.TypeOf(item.Prices[0][0].ItemId), WithIcon));
        Assert.All(steps, step => Assert.InRange(step.Cards.Count, 1, 3));
        Assert.All(steps.SelectMany(step => step.Cards), card =>
        {
            Assert.Contains(card.Currency, card.UpgradesGenerator ? IdleGenerator.Currencies : WithIcon);
            // Holds both ways: a generator card must add yield or storage, and another card may
            // add neither.
            Assert.Equal(card.UpgradesGenerator, card.Yield + card.Storage > 0);
        });

        var rewards = tables.SkullRoad.Items.Concat(tables.SkullRoad.RepeatingItems).Select(step => step.Currency)
            .Concat(tables.Missions.Rewards.Select(reward => reward.Currency));
        // Evolution points may be given as a reward, although they are not among the currencies
        // allowed for prices.
        Assert.Empty(rewards.Except([.. WithIcon, EVOLUTION_POINT]));
    }

    [Fact]
    public void The_skull_road_starts_the_discovery_road_and_has_room_for_each_mode_card()
    {
        var road = Title.Tables.SkullRoad;
        var values = Title.RemoteValues.Current;
        Assert.Equal(new SkullRoadRow(20, SCAN, Title.DiscoveryRoad.Steps[0].Points), road.Items[0]);
        Assert.Equal(500, road.GetLastReward(500));
        // Asking from one skull below a mode's threshold finds the first reward at or after it.
        // Modes at 100 and 120 would collide if no reward lay from 100 to 119, and their cards
        // would share a place.
        Assert.Distinct(Title.Maps.Modes.Select(mode => road.GetNextReward(int.Parse(values[$"modeSkull{mode.Id}"]) - 1).Skulls));
        Assert.Empty(values.Keys.Intersect(["evoStepPrice", "missTokenReward"]));
        Assert.Equal("true", values["strfRew"]);
    }

    [Fact]
    public void The_discovery_road_has_a_step_for_every_character_but_the_first()
    {
        var (catalog, steps) = (Title.Catalog, Title.DiscoveryRoad.Steps);
        Assert.Equal([catalog.GetStarter(hunter: true).Id, catalog.GetStarter(hunter: false).Id], steps[0].Characters);
        var sold = catalog.Characters.Where(character => !steps[0].Characters.Contains(character.Id))
            .CountBy(character => character.Rarity).ToDictionary();
        var stepped = steps.Skip(1).CountBy(step => step.Rarity).ToDictionary();
        // The union also covers a rarity that only one side has; the other side then counts as 0
        // and the difference is reported.
        var faults = sold.Keys.Union(stepped.Keys).Order()
            .Where(rarity => sold.GetValueOrDefault(rarity) != stepped.GetValueOrDefault(rarity))
            .Select(rarity => $"discoveryRoad in {Tables}/title.yaml has {stepped.GetValueOrDefault(rarity)} steps of "
                + $"{rarity} after the first, and {Tables}/catalog.yaml sells {sold.GetValueOrDefault(rarity)} characters "
                + "of that rarity besides the starters: a character needs an item in the catalogue and a step of its rarity");
        Assert.True(!faults.Any(), string.Join('\n', faults));
        // The steps after the first must already stand in order of rarity, as sorting them may
        // change nothing.
        Assert.Equal(steps.Skip(1).Select(step => step.Rarity).Order(), steps.Skip(1).Select(step => step.Rarity));
        Assert.All(steps, step => Assert.True(step.Points > 0));
    }

    [Fact]
    public void No_lookup_of_the_game_or_the_server_comes_up_empty()
    {
        var missions = Title.Tables.Missions;
        // Missions tied to neither a character nor a mode must be enough to fill the slots by
        // themselves.
        Assert.True(missions.Missions.Count(mission => mission is { Character: null, Mode: null }) >= PlayerInfo.MissionSlots);
        Assert.True(missions.Rewards.Count >= 3);
        Assert.Equal((7, 7), (Title.UpgradeCosts.Level.Length, Title.UpgradeCosts.Tier.Length));
        // Compares both ways: a placement without a limit fails, and so does a limit for an
        // unknown placement.
        Assert.Equal(AdPlacement.All.Select(placement => placement.Name).Order(), Title.AdViewsPerDay.Keys.Order());
        Assert.All(Title.Maps.Modes, mode => Assert.Contains(Title.Maps.Maps, maps => maps.Mode == mode.Id && mode.Starts > 0));
        Assert.All(Title.Catalog.Icons, icon => Assert.Equal(["DEFAULT", "en", "es-MX", "de-DE", "ru-RU"], icon.Title.Keys));
    }
}
