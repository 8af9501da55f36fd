/*
 * Plays out how a player gains, upgrades and dresses characters, by calling server functions and
 * routes and reading the account back. Each test opens a player of its own, mixes calls that must
 * be refused with calls that must succeed, and then compares balances. The order of calls matters,
 * because several refusals hold only until a later purchase or win. The closing amounts are exact,
 * so a refused call that still took or granted something would show there.
 */
namespace Grovemark.Server.Tests.Economy;

public sealed class RosterTests : ServerTest
{
    /// <summary>The tables as they stand, whose prices and steps the tests take.</summary>
    private static readonly TitleContent Title = new(new ServerSettings { Embedded = true });

    [Fact]
    public async Task A_new_player_chooses_one_starter_and_one_win_pays_for_the_other()
    {
        var player = await NewPlayer();
        await player.Run(ServerFunctions.PlayerInitialization, new { hunter = false });
        // The same choice sent again is accepted, yet Gnash ends at 1, so the repeat grants
        // nothing more. Only a change of choice is refused.
        await player.Run(ServerFunctions.PlayerInitialization, new { hunter = false });
        await player.Refused(ServerFunctions.PlayerInitialization, new { hunter = true });
        await player.Refused(ServerFunctions.CharacterDiscovery, new { characterId = Vesper, discoveryStep = 0 });

        // The win reaches the road's step at 20 skulls, whose 40 scans are exactly what Vesper
        // costs. The discovery refused above therefore passes now and leaves 0 scans.
        await player.Play(Gnash, win: true);
        await player.Run(ServerFunctions.SkullRoadCollect, new { ctype = CurrencyType.SCAN, skulls = 20, amount = 40 });
        await player.Run(ServerFunctions.CharacterDiscovery, new { characterId = Vesper, discoveryStep = 0 });
        Assert.Equal((1, 1), (await player.Amount(Gnash), await player.Amount(Vesper)));
        Assert.Equal(0, await player.Amount(CurrencyType.SCAN));
    }

    [Fact]
    public async Task A_discovery_skips_exhausted_steps_and_takes_only_a_candidate()
    {
        var player = await NewPlayerWith((CurrencyType.SCAN, 1000));
        await player.Refused(ServerFunctions.CharacterDiscovery, new { characterId = Rook, discoveryStep = 0 });
        // The purse covers step 1, so a shortage of scans is not what refuses Brakk.
        await player.Refused(ServerFunctions.CharacterDiscovery, new { characterId = Brakk, discoveryStep = 1 });
        await player.Run(ServerFunctions.CharacterDiscovery, new { characterId = Rook, discoveryStep = 1 });
        await player.Refused(ServerFunctions.CharacterDiscovery, new { characterId = Rook, discoveryStep = 2 });

        // Step 0 names the starters, which the player owns, and the second step is the first of Rook's rarity.
        int scans = 1000 - Title.DiscoveryRoad.Steps[1].Points;
        Assert.Equal((11, scans), (await player.Amount(Rook), await player.Amount(CurrencyType.SCAN)));
        // Step 0 is passed over and step 1 is paid for, so the stored index goes from 0 to 2.
        Assert.Equal("2", (await player.Data()).PlayerData["DISCOVERY_STEP"]);
    }

    /// <summary>
    /// The prices and the step's scans are the tables' as they stand; the purse holds 5 starfuel more than the two buys take,
    /// and the step's scans pay for a part of Rook by the shared formula.
    /// </summary>
    [Fact]
    public async Task A_character_is_bought_outright_or_for_less_with_the_scans_of_its_step()
    {
        var (rook, brakk) = (Title.Catalog.GetCharacter(Rook), Title.Catalog.GetCharacter(Brakk));
        // The first step names the starters, which the player owns, so Rook's is the first of his rarity.
        int points = Title.DiscoveryRoad.Steps.First(step => step.Characters.Count == 0 && step.Rarity == rook.Rarity).Points;
        // Half of the step's points makes the scans cover only a part of Rook, which leaves the
        // rest of his price to starfuel.
        int scans = points / 2;
        int purse = brakk.Starfuel + EconomyRules.GetInstantUnlockPrice(scans, points, rook.Starfuel) + 5;
        var player = await NewPlayerWith((CurrencyType.SCAN, scans), (CurrencyType.STARTFUEL, purse));
        // The parameter named scans hides the local of that name, so each call states its own
        // claim, whatever the player really holds.
        Task Buy(string characterId, int scans, int scansMax) => player.Run(
            ServerFunctions.CharacterPurchase, new { characterId, currencyId = CurrencyIds.Starfuel, scans, scansMax });

        // Four false claims come first, while the purse is still full: more scans than are held, a
        // negative count, a step shrunk to the scans held, and Rook's step used for Brakk.
        await player.Refused(() => Buy(Rook, points, points));
        await player.Refused(() => Buy(Rook, -points, points));
        await player.Refused(() => Buy(Rook, scans, scans));
        await player.Refused(() => Buy(Brakk, scans, points));
        await Buy(Rook, scans, points);
        await player.Refused(() => Buy(Rook, 0, 0));
        // With no scans claimed, Brakk costs his full starfuel price, which leaves the 5 spare.
        await Buy(Brakk, 0, 0);

        Assert.Equal((11, 21), (await player.Amount(Rook), await player.Amount(Brakk)));
        Assert.Equal((0, 5), (await player.Amount(CurrencyType.SCAN), await player.Amount(CurrencyType.STARTFUEL)));
        // Unlike a discovery, a purchase leaves the discovery step where it was, even when it
        // spends the scans.
        Assert.Equal("0", (await player.Data()).PlayerData["DISCOVERY_STEP"]);
    }

    /// <summary>
    /// Each row holds the amount owned and the price of the next one: Gnash pays 15 TIER_POINT to
    /// go from 10 to 11, then 40 MUTAGEN from 11 to 12. The seed holds just that price, so a dearer
    /// upgrade would be refused and a cheaper one would leave a remainder.
    /// </summary>
    [Theory]
    [InlineData(Vesper, 1, CurrencyType.CREDIT, 20)]
    [InlineData(Gnash, 11, CurrencyType.MUTAGEN, 40)]
    [InlineData(Gnash, 10, CurrencyType.TIER_POINT, 15)]
    [InlineData(Brakk, 69, CurrencyType.CREDIT, 300)]
    public async Task An_upgrade_costs_exactly_its_price(string characterId, int amount, CurrencyType currency, int cost)
    {
        var player = await NewPlayer(new AccountSeed { Items = { [characterId] = amount }, Currencies = { [currency] = cost } });
        await player.Refused(ServerFunctions.CharacterUpgrade, new { characterId = Rook });
        await player.Run(ServerFunctions.CharacterUpgrade, new { characterId });

        // At amount 70 the next tier would be free, so only the limit refuses it.
        await player.Refused(ServerFunctions.CharacterUpgrade, new { characterId });
        Assert.Equal((amount + 1, 0), (await player.Amount(characterId), await player.Amount(currency)));
    }

    /// <summary>The prices are the catalogue's as it stands, and the purse holds 70 starfuel more than the skin's.</summary>
    [Fact]
    public async Task Skins_and_icons_are_bought_once_at_the_catalogues_price_before_they_are_worn()
    {
        var catalog = Title.Catalog;
        int skin = catalog.GetCharacter(Vesper).Skins.Single(skin => skin.Id == "skin.vesper.1").Price.Amount;
        int icon = catalog.Icons.Single(icon => icon.Id == "icon.3").Price!.Value.Amount;
        var player = await NewPlayerWith((CurrencyType.STARTFUEL, skin + 70), (CurrencyType.CREDIT, icon));
        Task Buy(string id, string currency, int price) =>
            player.Call(Routes.Purchase, new PurchaseRequest(id, new(currency, price)));
        // The id is an object because a skin is worn by number, while the string "null" takes it
        // off.
        Task Wear(string characterId, object skinId) => player.Run(ServerFunctions.SkinEquip, new { characterId, skinId });

        await player.Refused(() => Wear(Vesper, 101));
        await player.Refused(() => player.Call(Routes.SetAvatar, new AvatarRequest("3")));
        // The price sent must match the catalogue's, so even one starfuel less is refused.
        await player.Refused(() => Buy("skin.vesper.1", CurrencyIds.Starfuel, skin - 1));
        await player.Refused(() => Buy(Rook, CurrencyIds.Starfuel, catalog.GetCharacter(Rook).Starfuel));
        await Buy("skin.vesper.1", CurrencyIds.Starfuel, skin);
        await Buy("icon.3", CurrencyIds.Credit, icon);
        await player.Refused(() => Buy("skin.vesper.1", CurrencyIds.Starfuel, skin));
        // The skin is owned by now, but it is Vesper's, so Gnash cannot wear it.
        await player.Refused(() => Wear(Gnash, 101));

        await Wear(Vesper, 101);
        await player.Call(Routes.SetAvatar, new AvatarRequest("3"));
        Assert.Equal("101", (await player.Item(Vesper))?.DisplayProperties?["Skin"]);
        Assert.Equal(("3", 70), ((await player.Data()).Profile.Avatar, await player.Amount(CurrencyType.STARTFUEL)));
        await Wear(Vesper, "null");
        // Taking the skin off removes its key instead of blanking it, so only the skulls remain.
        Assert.Equal(["Skulls"], (await player.Item(Vesper))?.DisplayProperties?.Keys);
    }
}
