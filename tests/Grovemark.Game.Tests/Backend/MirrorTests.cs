/*
 * Plays long random runs of game actions against the server and checks that the game's own copy of
 * the player's state still matches what the server holds. After a login and the opening calls,
 * each round runs actions picked from a list, empties the call queue and describes the copy as
 * text. Startup then runs again and the newly read state is described the same way and compared.
 * The descriptions are plain strings, so the first one stays as it was while startup overwrites
 * the managers it came from.
 */
using static Grovemark.Protocol.Economy.CurrencyType;

namespace Grovemark.Game.Tests.Backend;

/// <summary>
/// The game mirrors each call instead of reading its outcome, so any disagreement with the server's rules shows as a refused
/// call or as a copy that differs from a fresh login's.
/// </summary>
public sealed partial class MirrorTests : BackendTest
{
    private const int Rounds = 12;
    /// <summary>
    /// Twelve rounds of eighty make 960 actions for a seed. Comparing after each eighty limits how
    /// far back the cause of a mismatch can lie.
    /// </summary>
    private const int ActionsPerRound = 80;

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_long_run_of_random_actions_leaves_the_copy_equal_to_a_fresh_logins(int seed)
    {
        LogIn(
            new() { TutorialsDone = false, Currencies = new() { [STARTFUEL] = 700 * seed } },
            new() { Seed = seed, RemoteValues = OutsideWorld.Community });
        Assert.True(Succeeds(done => Backend.TutorialCompleted(hunter: true, done)));
        Assert.True(Succeeds(done => Backend.TutorialCompleted(hunter: false, done)));
        // Seeds 1 and 3 start with the hunter and seed 2 without, so both choices are played.
        Assert.True(Succeeds(done => Backend.PlayerInitialization(hunter: seed != 2, done)));
        Progress.ResolveCurrentCharacter();
        Ads.FetchAdData();

        // A name listed more than once has more chances to be picked: PlayMatch fills 3 of the 19
        // entries and Upgrade 2.
        Action[] actions =
        [
            PlayMatch, PlayMatch, PlayMatch, LetHoursPass, Exchange, Upgrade, Upgrade, Discover, BuyCharacter, BuyOrEquipSkin,
            BuyOrWearIcon, ClaimEvolutionStep, CollectGenerator, CollectSkullRoad, ClaimMissions, WatchVideo, RevealMode,
            JoinCommunity, Rename,
        ];
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < ActionsPerRound; i++)
            {
                MainThread.Run(Rng.Pick(actions));
                Game.Step(Rng.Range(1, 30));
            }

            AssertCopyEqualsFreshLogin();
        }

        string[] expected =
        [
            ServerFunctions.CharacterDiscovery, ServerFunctions.CharacterUpgrade, ServerFunctions.CurrencyPurchase,
            ServerFunctions.EvolutionCurrency, ServerFunctions.GeneratorUpgrade, ServerFunctions.GeneratorCollect,
            ServerFunctions.MissionClaim, ServerFunctions.MissionRewardClaim, ServerFunctions.SkullRoadCollect,
            ServerFunctions.PlayerHeartbeat, ServerFunctions.RevealMode, ServerFunctions.SkinEquip,
            ServerFunctions.UsernameChange,
        ];
        // Except leaves the expected names that did not arrive, so a run whose actions did nothing
        // cannot pass. Other functions may arrive too.
        Assert.Empty(expected.Except(Tap.Functions));
    }

    /// <summary>
    /// The JSON is cut at its commas so that the pieces naming modeSeen and evoRewTime can be
    /// dropped before comparing.
    /// </summary>
    private static List<string> DescribeCopy() =>
    [
        $"{Backend.GetUserName()} with icon {Backend.GetPlayerIconId()} at step {Road.GetCurrentDiscoveryStepIndex()}",
        .. WireJson.Write(Info).Split(',').Where(field => !field.Contains("modeSeen") && !field.Contains("evoRewTime")),
        .. Backend.GetCatalog().Select(item => $"{item.Id}: {InventoryManager.Instance.GetItemAmount(item.Id)}"),
        .. InventoryManager.Instance.GetCharacterItems().Values
            .Select(item => $"{item.GetId()}: {item.GetSkulls()} skulls, skin {item.GetSkin()?.GetSkinId()}"),
        .. IdleGenerator.Currencies.Select(type =>
            $"{type}: {Evolution.GetStoredCurrency(type)} of {Evolution.GetMaxStoredCurrency(type)} "
            + $"at {Evolution.GetGenerationAmount(type)}"),
        $"phase {Evolution.GetCurrentEvolutionPhase()}, step {Evolution.GetCurrentEvolutionStepIndex()}",
        $"{Evolution.GetCurrentEvolutionHistoryStep()} steps, the last {string.Join(' ', Evolution.GetHistory())}",
    ];

    private void AssertCopyEqualsFreshLogin()
    {
        Game.Step();
        // A call still waiting would show in the copy but not on the server, so the queue is
        // emptied first.
        Game.EmptyQueue();
        var copy = DescribeCopy();

        // A read leaves these as they are where the server has nothing to say, and a new process starts without them.
        foreach (var item in InventoryManager.Instance.GetCharacterItems().Values)
        {
            item.SetSkin(null);
            item.SetSkulls(0);
        }

        Game.RunStartup();
        Assert.Equal(DescribeCopy(), copy);
    }
}
