/*
 * Buys in the shop with starfuel and videos, and checks the balances, the cards on offer and the
 * ways back after a shortfall or a failure. Tap.Failing makes requests fail until it is set to
 * null; after a failure TryAgain loads the menu again, so a test has to reopen the shop. Cards are
 * found anew on each read of Cosmetics, which lets a count follow a purchase. AssertServerAgrees
 * comes before the final balances, so that these are the server's figures too.
 */
using Grovemark.Server.Hosting;
using Grovemark.Server.Titles;

namespace Grovemark.Game.Tests.Menu;

public sealed class ShopTests : MenuTest
{
    /// <summary>
    /// Serves as the id in the catalogue, the name of the button to press and the name of the
    /// card's scene object, so the three must stay the same.
    /// </summary>
    private const string Skin = "skin.vesper.1";

    private static List<CosmeticShopCardController> Cosmetics => SceneLoader.FindAll<CosmeticShopCardController>();

    [IsolatedFact]
    public void An_exchange_takes_starfuel_at_once_and_a_shortfall_leads_back_to_the_starfuel()
    {
        OpenMenu(Holding((CurrencyType.STARTFUEL, 35)));
        Game.Press("Shop");
        Game.Press("ShopPacks");
        Game.Press("ExchangeMUTAGEN");
        Game.Press("Confirm");
        // 35 less 20 leaves 15, read straight after Confirm with no waiting. The credit exchange
        // below then lacks 5, so it costs 20 as well.
        Assert.Equal(15, Held(CurrencyType.STARTFUEL));

        Game.Press("ExchangeCREDIT");
        Assert.Equal("Get the 5 Starfuel you are short?", Menu.ConfirmDialog.Text.Text);
        // With too little starfuel the dialog offers GoToShop in place of Confirm, so the exchange
        // cannot be sent.
        Assert.Null(GameDriver.FindButton("Confirm"));
        Game.Press("GoToShop");
        Assert.Equal(0, Menu.ShopPanel.Scroll.Position);
        Game.Press("Back");
        Assert.True(Menu.GetHomePanel().IsShown() && !Menu.ShopPanel.IsShown());
        AssertServerAgrees();
        Assert.Equal((15, 60, 0), (Held(CurrencyType.STARTFUEL), Held(CurrencyType.MUTAGEN), Held(CurrencyType.CREDIT)));
    }

    /// <summary>The player holds 10 starfuel more than the catalogue, as it stands, asks for the skin.</summary>
    [IsolatedFact]
    public void A_skin_stays_on_offer_after_a_failed_purchase_and_goes_after_a_good_one()
    {
        // The price is read from the server's own catalogue, so a new price does not break the
        // test: 10 starfuel must be left whatever the skin costs.
        int price = new TitleContent(new ServerSettings()).Catalog.GetCharacter("character.vesper").Skins
            .Single(skin => skin.Id == Skin).Price.Amount;
        OpenMenu(Holding((CurrencyType.STARTFUEL, price + 10)), new() { ScreenSize = (1024, 768) });
        TestLog.AllowError(ServerDown);
        Tap.Failing = "";
        BuySkin();
        Assert.False(Menu.ShopPanel.CosmeticsShopBlock.NavigationButton.Interactable);
        Assert.Equal(6, Cosmetics.Count);

        Tap.Failing = null;
        Game.Press("TryAgain");
        Game.Step(2);
        Game.WaitForMenu();
        BuySkin();
        // The bought card goes at once and leaves five. When the shop is opened again there are
        // six once more, without the skin, so another card has filled the place.
        Assert.Equal(5, Cosmetics.Count);
        AssertServerAgrees();
        Assert.Equal(10, Held(CurrencyType.STARTFUEL));

        Game.Press("Back");
        Game.Press("Shop");
        Assert.Equal(6, Cosmetics.Count);
        Assert.DoesNotContain(Cosmetics, card => card.SceneObject.Name == Skin);

        void BuySkin()
        {
            Game.Press("Shop");
            Game.Press("ShopCosmetics");
            Game.Press(Skin);
            Game.Press("Confirm");
            Game.Step(5);
        }
    }

    [IsolatedFact]
    public void A_change_of_language_reads_the_store_again_and_a_failed_read_is_reported()
    {
        OpenMenu();
        Game.Press("Settings");
        Game.Press("Language");
        Game.Press("ru-RU");
        Game.Press("Back");
        // Set after the language has changed, so the request that fails belongs to opening the
        // shop. The shop must then stay closed behind the error.
        TestLog.ExpectError(ServerDown);
        Tap.Failing = "";
        Game.Press("Shop");
        Game.StepUntil(() => IsUp(Menu.NetworkError));
        Assert.False(Menu.ShopPanel.IsShown());
    }

    [IsolatedFact]
    public void A_video_card_loads_until_the_placements_come_and_pays_until_the_days_views_are_used()
    {
        TestLog.AllowError(ServerDown);
        // Broken before the menu opens, so that no earlier answer with placements can be at hand
        // when the card first appears.
        Tap.Failing = Routes.AdPlacements.Path;
        OpenMenu();
        Game.Press("Shop");
        var card = Named<Button>("VideoCREDIT").RequireComponent<CurrencyVideoShopCardController>();
        Game.StepSeconds(1);
        Assert.True(card.LoadingIndicator.ActiveSelf && !card.Widget.Interactable);

        Tap.Failing = null;
        // Leaving the shop and coming back makes it ask for the placements again. The card found
        // earlier is used to the end, so it has to survive the reopening.
        Game.Press("Back");
        Game.Press("Shop");
        // Five views use up the day. The long limit lets a press wait until the card is ready
        // again after the video before.
        for (var view = 0; view < 5; view++)
        {
            Game.Press("VideoCREDIT", limitSeconds: 30);
        }

        // The timer marks the spent allowance, and the card must be closed to presses while it
        // shows.
        Game.StepUntil(() => card.Timer.ActiveInHierarchy);
        Assert.False(card.Widget.Interactable);
        AssertServerAgrees();
        Assert.Equal(150, Held(CurrencyType.CREDIT));
    }
}
