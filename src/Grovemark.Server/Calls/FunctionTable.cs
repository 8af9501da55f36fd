/*
 * Maps the name of a server function to the handler that runs it on a Call and its Arguments.
 * Handlers with a result, such as Matches.Complete, stand in the table as they are; the others are
 * wrapped by Silent, which supplies the common empty answer. A handler refuses by throwing, and
 * since nothing is caught here, the exception reaches whoever runs the call and its writes are
 * rolled back.
 */
namespace Grovemark.Server.Calls;

/// <summary>
/// Every server function by name. Prices and rewards are always the server's own. Where the game's differ, a call that a
/// screen waits for is refused; a queued one, which the game has already mirrored, goes through at the server's value.
/// </summary>
internal static class FunctionTable
{
    /// <summary>
    /// One instance serves every silent function, so nothing may put a player's data into it.
    /// </summary>
    private static readonly FunctionAnswer Done = new();

    /// <summary>
    /// Names are compared exactly, case included. The index initializer overwrites, so a name
    /// entered twice would keep the later handler without any error. The lambdas drop the Arguments
    /// for functions that need only the call.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Call, Arguments, FunctionAnswer>> All { get; } =
        new Dictionary<string, Func<Call, Arguments, FunctionAnswer>>
        {
            [ServerFunctions.PlayerLogin] = Silent((call, _) => Presence.Login(call)),
            [ServerFunctions.PlayerHeartbeat] = Silent(Presence.Heartbeat),
            [ServerFunctions.AccountDelete] = Silent((call, _) => call.Stores.Accounts.Delete(call.Player)),
            [ServerFunctions.UsernameChange] = Profiles.ChangeName,
            [ServerFunctions.AddFriend] = Friends.Add,
            [ServerFunctions.AcceptFriend] = Silent(Friends.Accept),
            [ServerFunctions.RemoveFriend] = Silent(Friends.Remove),
            [ServerFunctions.PlayerInitialization] = Silent(Roster.ChooseStarter),
            [ServerFunctions.CharacterDiscovery] = Silent(Roster.Discover),
            [ServerFunctions.CharacterPurchase] = Silent(Roster.Purchase),
            [ServerFunctions.CharacterUpgrade] = Silent(Roster.Upgrade),
            [ServerFunctions.SkinEquip] = Silent(Roster.EquipSkin),
            [ServerFunctions.TutorialFinished] = Silent(Matches.FinishTutorial),
            [ServerFunctions.MatchStarted] = Silent(Matches.Start),
            [ServerFunctions.MatchCompleted] = Matches.Complete,
            [ServerFunctions.MissionStart] = Silent(Missions.Start),
            [ServerFunctions.MissionProgress] = Silent(Missions.AddProgress),
            [ServerFunctions.MissionClaim] = Silent(Missions.Claim),
            [ServerFunctions.MissionRewardClaim] = Silent((call, _) => Missions.ClaimTrackReward(call)),
            [ServerFunctions.GeneratorCollect] = Silent(Evolution.CollectGenerator),
            [ServerFunctions.GeneratorUpgrade] = Silent(Evolution.ClaimGeneratorCard),
            [ServerFunctions.EvolutionCurrency] = Silent(Evolution.ClaimCurrencyCard),
            [ServerFunctions.SkullRoadCollect] = Silent(Gifts.CollectSkullRoad),
            [ServerFunctions.SkullRecalculate] = Silent((call, _) => Leaderboards.WriteSkulls(call.Stores, call.Player)),
            [ServerFunctions.CurrencyPurchase] = Silent(Shop.Exchange),
            [ServerFunctions.RevealMode] = Silent(Gifts.RevealMode),
            [ServerFunctions.JoinSocial] = Silent(Gifts.JoinSocial),
        };

    /// <summary>A function without a result value.</summary>
    private static Func<Call, Arguments, FunctionAnswer> Silent(Action<Call, Arguments> function) => (call, arguments) =>
    {
        // An exception skips the return, so Done is answered only when the function has run to its
        // end.
        function(call, arguments);
        return Done;
    };
}
