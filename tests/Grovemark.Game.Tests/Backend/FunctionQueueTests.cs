/*
 * Exercises the queue that holds the game's backend calls: how long a call waits, when equal ones
 * merge, what a match report holds back, and what makes waiting calls go out early. Most tests log
 * in, queue calls through the backend manager and then step the game, reading from the tap which
 * calls went out and in what order. Pauses of ten seconds make early sending visible: a purchase
 * that is answered within half a second cannot have sat the pause out. The last test closes the
 * game and asks a second server on the same data what was stored.
 */
using Grovemark.Server.Hosting;
using Grovemark.Server.Titles;
using static Grovemark.Protocol.Economy.CurrencyType;

namespace Grovemark.Game.Tests.Backend;

public sealed class FunctionQueueTests : BackendTest
{
    [IsolatedFact]
    public void Equal_exchanges_merge_into_one_call_three_seconds_after_the_last_but_never_into_one_in_flight()
    {
        LogIn(Holding((STARTFUEL, 500)));
        Backend.BuyCurrency(CREDIT, 20);
        // Two of the three seconds pass, so the first exchange is still waiting when the next
        // presses come.
        Game.StepSeconds(2);
        Backend.BuyCurrency(MUTAGEN, 20);
        Backend.BuyCurrency(CREDIT, 20);
        Backend.BuyCurrency(CREDIT, 20);
        var lastPress = Time.Real;
        Game.StepUntil(() => MainThread.IsExpectingAnswers);
        // The wait counts from the last press: had it counted from the first, the call would have
        // gone out about one second after that press.
        Assert.InRange(Time.Real - lastPress, 3f, 3.1f);

        // The merged call is now in flight, so this equal exchange needs a call of its own.
        Backend.BuyCurrency(CREDIT, 20);
        Game.EmptyQueue();
        // The first, third and fourth presses became one call with a count of 3, which kept its
        // place ahead of the mutagen exchange. A call that stands for a single press carries no
        // count.
        Assert.Equal(
            [((int)CREDIT, 3), ((int)MUTAGEN, null), ((int)CREDIT, null)],
            Tap.CallsOf(ServerFunctions.CurrencyPurchase).Select(call => (call.Number("type"), call.Number("opCount"))));
    }

    [IsolatedFact]
    public void A_match_report_holds_the_queue_for_ten_seconds_and_pays_once_when_it_is_repeated()
    {
        LogIn();
        var match = Result(victory: true);
        Backend.MatchStarted(match.Character, ProgressManager.Instance.GetCurrentGameMode(), friendly: false);
        Assert.True(Backend.HasLeftGame());
        // Clears the report of the match's start, so that the collection below is what the pause
        // holds back.
        Game.EmptyQueue();

        var seat = Sit(match);
        var reported = Time.Real;
        Backend.CollectEvolutionGenerator(SCAN);
        // The same match is reported twice and both answers tell of 20 skulls. The total of 50
        // after the next start-up shows that it was paid once, since a second payment would add 20
        // more.
        Assert.Equal([20, 20], [ReportNow(match)?.Skull, ReportNow(match)?.Skull]);
        Leave(seat);
        Game.EmptyQueue();
        // The collection was queued before the report, yet it goes out more than ten seconds
        // later.
        Assert.True(Tap.CallsOf(ServerFunctions.GeneratorCollect).Single().At > reported + 10);

        Game.RunStartup();
        Assert.Equal((50, false), (SkullsManager.Instance.GetTotalSkulls(), Backend.HasLeftGame()));
    }

    [IsolatedFact]
    public void A_purchase_waits_for_the_queued_calls_that_pay_for_it_and_they_do_not_keep_it_waiting()
    {
        LogIn(Holding((STARTFUEL, 20), (CREDIT, 850)) with { AllCharacters = true });
        var skin = Playable(Rook).Skins[0];
        // Holds back both calls below, so the purchase can be quick only if it sends them itself.
        Backend.PauseQueueForSeconds(10);
        Backend.CollectEvolutionGenerator(SCAN);
        Backend.BuyCurrency(CREDIT, 20);

        var asked = Time.Real;
        Assert.True(Succeeds(done => Backend.PurchaseSkin(skin, done)));
        Assert.True(Time.Real - asked < 0.5f);

        // Queued after the purchase and still inside the ten-second pause, this call must stay in
        // the queue: the purchase releases what was waiting before it, but does not end the pause.
        Backend.CollectEvolutionGenerator(CREDIT);
        Game.StepSeconds(5);
        Assert.Equal(1, Backend.GetFunctionQueueCount());
    }

    /// <summary>
    /// Each spends what a queued call pays, which is still held back by a match report's pause. The player holds what the call
    /// spends in starfuel, less what the reward pays: a name's 25, the prices of the catalogue as it stands, and one step of the
    /// tree at 62, or two for the generator, which the second step offers.
    /// </summary>
    [IsolatedTheory]
    [InlineData(ServerFunctions.UsernameChange, 25)]
    [InlineData(ServerFunctions.CharacterPurchase, null)]
    [InlineData(ServerFunctions.CharacterDiscovery, 0)]
    [InlineData(ServerFunctions.EvolutionCurrency, 62)]
    [InlineData(ServerFunctions.GeneratorUpgrade, 124)]
    [InlineData("skin", null)]
    public void A_call_that_spends_waits_for_the_queued_reward_that_pays_for_it(string call, int? spends)
    {
        var reward = EconomyRules.GetSocialReward(call == ServerFunctions.CharacterDiscovery ? 3 : 1)!.Value;
        // Leaves the player just enough once the reward is paid. For a name at 25 and a reward of
        // r starfuel, the account starts with 25 - r; a reward in another currency takes nothing
        // off.
        int starfuel = (spends ?? CataloguePrice(call)) - (reward.Currency == STARTFUEL ? reward.Amount : 0);
        LogIn(Holding((STARTFUEL, starfuel)), new() { RemoteValues = OutsideWorld.Community });
        var evolution = EvolutionTreeManager.Instance;
        var tree = new TreeView();
        if (call == ServerFunctions.GeneratorUpgrade)
        {
            // The second step of the tree offers a generator.
            evolution.UnlockStep(0, StepInStarfuel, tree);
            Game.StepUntil(() => tree.Unlocked);
            // The flag must be cleared, or the later wait for the second step would end at once on
            // the first step's unlocking.
            tree.Unlocked = false;
        }

        Backend.PauseQueueForSeconds(10);
        Backend.JoinSocial(call == ServerFunctions.CharacterDiscovery ? 3 : 1, reward);
        // Credits the reward in the game at once, while the call that pays it on the server is
        // still queued. The game then believes it can pay, and the server agrees only if the
        // queued call arrives first.
        InventoryManager.Instance.AddItem(CurrencyIds.Of(reward.Currency), reward.Amount);

        var asked = Time.Real;
        var road = CharacterDiscoveryManager.Instance;
        // Each arm gives true when its own kind of call succeeds; the name change answers with a
        // result value instead, which is compared.
        Assert.True(call switch
        {
            ServerFunctions.UsernameChange => BackendManager.SetUserNameResult.SUCCESS
                == Game.Answer<BackendManager.SetUserNameResult>(done => Backend.SetUserName("payer", 25, done)),
            ServerFunctions.CharacterPurchase => Succeeds(done => Backend.PurchaseCharacter(Playable(Rook), 0, 0, done)),
            ServerFunctions.CharacterDiscovery => Succeeds(done =>
                road.DiscoverCharacter(road.GetCurrentDiscoveryStep()!.GetCharacters()[0], done)),
            ServerFunctions.EvolutionCurrency or ServerFunctions.GeneratorUpgrade => Unlocks(evolution, tree),
            _ => Succeeds(done => Backend.PurchaseSkin(Playable(Vesper).Skins[0], done)),
        });
        Assert.True(Time.Real - asked < 0.5f);
    }

    [IsolatedFact]
    public void A_video_reward_waits_for_the_queued_calls_before_it()
    {
        LogIn();
        var placement = AdPlacement.All.Single(one => one.Id == AdPlacement.GeneratorPlacement);
        Backend.PauseQueueForSeconds(10);
        Backend.CollectEvolutionGenerator(SCAN);

        // The reward moves back the start of the generator that the queued collection restarts: the two must arrive in order.
        var asked = Time.Real;
        Assert.True(Succeeds(done => Backend.RewardAdActivity(placement.Id, AdPlacement.GeneratorPlacementRewardScans, done)));
        Assert.True(Time.Real - asked < 0.5f);
        // Other paths are filtered out, so the comparison covers the order of these two and also
        // fails if either was called twice.
        string[] order = [Routes.Function(ServerFunctions.GeneratorCollect).Path, Routes.RewardAdActivity.Path];
        Assert.Equal(order, Tap.Paths.Where(order.Contains));
    }

    [IsolatedFact]
    public void A_failed_call_is_reported_and_dropped_and_the_next_one_goes_out()
    {
        LogIn();
        Tap.Failing = ServerFunctions.MatchStarted;
        TestLog.ExpectError("MatchStarted backend function error");
        Backend.MatchStarted(Playable(Vesper), ProgressManager.Instance.GetCurrentGameMode(), friendly: true);
        // Two starts are asked for, one of them friendly, yet the tap sees a single MatchStarted.
        // It is not sent again after its failure, and the equipping still follows it.
        Backend.MatchStarted(Playable(Vesper), ProgressManager.Instance.GetCurrentGameMode(), friendly: false);
        Backend.EquipSkin(Playable(Vesper), null);
        Game.EmptyQueue();
        Assert.Equal([ServerFunctions.MatchStarted, ServerFunctions.SkinEquip], Tap.Functions);
    }

    [IsolatedFact]
    public void Closing_the_game_first_sends_what_waits_in_the_queue()
    {
        // A folder of the test's own outlives the game, so that its data can be opened again
        // afterwards.
        var folder = Directory.CreateTempSubdirectory("grovemark-");
        LogIn(Holding((STARTFUEL, 100)), new() { DataFolder = folder.FullName });
        // Both are taken before Dispose, after which Game throws. The ticket lets the client below
        // act as the same player, and the shared clock keeps the second server at the game's time.
        var (ticket, clock) = (Game.Host.Services.Backend.Ticket, Game.Clock);
        Backend.BuyCurrency(CREDIT, 20);
        Backend.BuyCurrency(MUTAGEN, 20);
        // No time has been stepped since the two exchanges, so they are still waiting when the
        // game closes.
        Dispose();

        IReadOnlyList<InventoryEntry>? held = null;
        using (var server = EmbeddedServer.Start(folder.FullName, clock))
        {
            using var client = new HttpBackendService(server.Address) { Ticket = ticket };
            client.Call(Routes.Inventory, new(), page => held = page.Items, error => Assert.Fail(error.Message));
            // The answer arrives as a callback, so held is filled in while answers are delivered
            // here, within at most thirty seconds.
            MainThread.DeliverAnswers(TimeSpan.FromSeconds(30));
        }

        // The server has been disposed of by now, so it no longer uses the files.
        folder.Delete(recursive: true);
        // Two exchanges at 20 each leave 60 of the 100 starfuel. If no answer came, held is null
        // and the comparison fails as well.
        Assert.Equal(60, held?.Single(entry => entry.Id == CurrencyIds.Starfuel).Amount);
    }

    /// <summary>A step of the tree paid wholly in starfuel.</summary>
    /// <summary>What the catalogue, as it stands, asks for Rook or for Vesper's first skin, in starfuel.</summary>
    private static int CataloguePrice(string call)
    {
        // Builds the server's own catalogue, so the expected price follows it when prices change.
        var catalog = new TitleContent(new ServerSettings()).Catalog;
        return call == ServerFunctions.CharacterPurchase
            ? catalog.GetCharacter(Playable(Rook).BackendId).Starfuel
            : catalog.GetCharacter(Playable(Vesper).BackendId).Skins
                .Single(skin => skin.Id == Playable(Vesper).Skins[0].BackendId).Price.Amount;
    }

    /// <summary>
    /// Turns the whole price in points into starfuel, as though the player held no points.
    /// </summary>
    private static int StepInStarfuel => EconomyRules.GetStarfuelEvolutionPrice(EvolutionTreeManager.Instance.GetEvolutionStepPrice());

    private bool Unlocks(EvolutionTreeManager evolution, TreeView tree)
    {
        // Takes the last choice of the current step. UnlockStep gives no result itself, so the
        // view's flag tells when it is done.
        evolution.UnlockStep(evolution.GetCurrentEvolutionStep().Content.Count - 1, StepInStarfuel, tree);
        Game.StepUntil(() => tree.Unlocked);
        return tree.Unlocked;
    }

    /// <summary>
    /// Plays both the tree and its card, and records that a step was unlocked. Dropped rewards are
    /// ignored, as these tests look at the call and not at the balance.
    /// </summary>
    private sealed class TreeView : IEvolutionTreeView, IEvolutionCardView
    {
        public bool Unlocked { get; set; }

        IEvolutionCardView IEvolutionTreeView.GetCard(int index) => this;

        void IEvolutionTreeView.UnlockedStep(int index) => Unlocked = true;

        void IEvolutionCardView.DropCurrency(CurrencyType type, int amount)
        {
        }

        void IEvolutionCardView.DropGenerator(CurrencyType type)
        {
        }
    }
}
