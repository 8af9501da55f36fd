/*
 * Checks that the server, not the game, settles what a player earns outside of matches: missions,
 * evolution steps, generators, the skull road, gifts and videos. A test makes a player, sends the
 * calls a game would send, often with false prices, amounts or times, and then reads the balances
 * and the player's info back. Time passes only where a test moves the shared Clock, so waits of
 * hours or days are exact. The calls within a test build on one another, refused ones included, so
 * their order matters: many are refused only because of what was or was not done just before.
 */
using static Grovemark.Protocol.Economy.CurrencyType;

namespace Grovemark.Server.Tests.Economy;

public sealed class ProgressionTests : ServerTest
{
    /// <summary>
    /// Counted in the stamps of Clock.Stamp, of which three make a minute: 8 * 60 * 3 = 1440.
    /// </summary>
    private const int EightHours = 1440;

    [Fact]
    public async Task Missions_arrive_every_eight_hours_and_pay_the_servers_tokens_when_finished()
    {
        var player = await NewPlayerWith((MISSION_TOKEN, 140));
        int first = Clock.Stamp;
        Task Start(int index, int missionId, int nextMission = 0) =>
            player.Run(ServerFunctions.MissionStart, new { index, missionId, nextMission });
        // The reward of 9999 is a lie that the balances at the end must not show, and a
        // nextMission of 0 leaves the time to the server.
        Task Claim() => player.Run(ServerFunctions.MissionClaim, new { index = 0, reward = 9999, nextMission = 0 });

        await player.Refused(() => Start(0, 999));
        // The game's time lies 15 stamps, or five minutes, beyond eight hours from now. The server
        // keeps it, and the later missions are counted on from it.
        await Start(0, 2, first + EightHours + 15);
        // A slot is free, but the next mission is not due for eight hours.
        await player.Refused(() => Start(1, 1));
        Clock.Now += TimeSpan.FromHours(17);
        // After 17 hours two more are due, at 8:05 and 16:05, so these two are refused for other
        // reasons: slot 0 is taken, and mission 2 is already held.
        await player.Refused(() => Start(0, 1));
        await player.Refused(() => Start(1, 2));
        await Start(1, 1);
        await Start(2, 3);
        // Starting late loses nothing: each start moves the time on by eight hours from when the
        // mission was due, not from now, so three starts give 3 * 1440 + 15.
        Assert.Equal(first + 3 * EightHours + 15, (await player.Info()).NextMissionTime);

        // Mission 2 needs two steps. One is too few to claim it, and the third call below leaves
        // the progress at 2.
        await player.Run(ServerFunctions.MissionProgress, new { index = 0 });
        await player.Refused(Claim);
        await player.Refused(ServerFunctions.MissionRewardClaim);
        await player.Run(ServerFunctions.MissionProgress, new { index = 0 });
        await player.Run(ServerFunctions.MissionProgress, new { index = 0 });
        Assert.Equal(2, (await player.Info()).MissionProg[0]);
        await Claim();
        await player.Refused(Claim);
        // The 140 tokens alone were refused above; with the mission's pay they are enough. The
        // currency and amount asked for are ignored, and 75 scans are paid.
        await player.Run(ServerFunctions.MissionRewardClaim, new { cType = STARTFUEL, cost = 1, amount = 9999 });

        var info = await player.Info();
        Assert.Equal([0, 1, 3], info.Missions);
        // All slots were full until the claim, so the wait starts anew from it: 17 hours in, that
        // is 3060 + 1440 = 4500 stamps after the first, where 4335 stood before.
        Assert.Equal((Clock.Stamp + EightHours, 1), (info.NextMissionTime, info.QuestRews));
        Assert.Equal((0, 75), (await player.Amount(MISSION_TOKEN), await player.Amount(SCAN)));
    }

    /// <summary>The call arrives an hour after the game logged in, having waited in its queue while the server was away.</summary>
    [Theory]
    [InlineData(ServerFunctions.MissionClaim, -50, true)]
    [InlineData(ServerFunctions.MissionClaim, -70, false)]
    [InlineData(ServerFunctions.MissionClaim, 30, false)]
    [InlineData(ServerFunctions.MissionStart, -50, true)]
    [InlineData(ServerFunctions.MissionStart, -70, false)]
    public async Task A_late_call_counts_the_next_mission_from_when_the_game_made_it_but_never_from_before_its_login(
        string function, int minutesFromArrival, bool taken)
    {
        var player = await NewPlayer(new AccountSeed());
        // A claim sets the next time when it frees one of three full slots, so all are filled
        // first, and mission 2 gets its two steps. A start needs only the empty slot of a new
        // player.
        if (function == ServerFunctions.MissionClaim)
        {
            await player.Run(ServerFunctions.MissionStart, new { index = 0, missionId = 2, nextMission = 0 });
            Clock.Now += TimeSpan.FromHours(17);
            await player.Run(ServerFunctions.MissionStart, new { index = 1, missionId = 1, nextMission = 0 });
            await player.Run(ServerFunctions.MissionStart, new { index = 2, missionId = 3, nextMission = 0 });
            await player.Run(ServerFunctions.MissionProgress, new { index = 0 });
            await player.Run(ServerFunctions.MissionProgress, new { index = 0 });
        }

        // This second login is the earliest moment that the call may be dated from, and it must
        // come before the clock moves on by the hour.
        player = await TestPlayer.Login(Server.Address, player.Credential);
        Clock.Now += TimeSpan.FromHours(1);
        // At -50 the call was made ten minutes after the login and its time is kept. At -70 it
        // would be ten minutes before the login, and at 30 still to come, so the server counts
        // from the arrival instead.
        int nextMission = Clock.Stamp + (minutesFromArrival * TimeStamps.PerMinute) + EightHours;
        await player.Run(function, new { index = 0, missionId = 2, reward = 0, nextMission });

        Assert.Equal(taken ? nextMission : Clock.Stamp + EightHours, (await player.Info()).NextMissionTime);
    }

    /// <summary>
    /// Seventeen hours after a login, a game keeps two missions and starts, finishes and claims the third again and again,
    /// saying that each claim was made at the login; ten days after its last mission, a game claims each as it starts it. Both
    /// get what an honest game would: the missions due at the login and eight and sixteen hours after it, or as many as the
    /// slots hold of those that stood due while it was away.
    /// </summary>
    [Theory]
    [InlineData(17, 2)]
    [InlineData(10 * 24, 0)]
    public async Task Rounds_of_lying_missions_get_no_more_than_the_servers_schedule(int hoursAway, int kept)
    {
        var player = await NewPlayer(new AccountSeed());
        var game = new LyingMissions(player, Clock.Stamp) { DatesClaimsAtItsLogin = true };
        // The game that was away for ten days first uses up the mission due at its login. Taking
        // the count after this keeps that one out of the sum.
        if (kept == 0)
        {
            await game.Round(kept);
        }

        Clock.Now += TimeSpan.FromHours(hoursAway);
        int started = game.Started;
        // Thirty rounds of two seconds take one minute, too short for another mission to fall due
        // meanwhile.
        for (int round = 0; round < 30; round++)
        {
            await game.Round(kept);
            Clock.Now += TimeSpan.FromSeconds(2);
        }

        // For 17 hours the division gives 17 / 8 = 2, and the one due at the login makes it 3.
        // After ten days many more fell due, but only the slots can hold them.
        int due = kept == 0 ? PlayerInfo.MissionSlots : (hoursAway / EconomyRules.NewQuestHours) + 1;
        Assert.True(game.Started - started <= due, $"{game.Started - started} missions started where {due} were due.");
    }

    [Fact]
    public async Task An_evolution_step_gives_the_servers_card_for_points_and_starfuel_for_those_missing()
    {
        var player = await NewPlayerWith((EVOLUTION_POINT, 450), (STARTFUEL, 12));
        Task Claim(int index, int amount, int price, int sprice = 0) => player.Run(
            ServerFunctions.EvolutionCurrency, new { type = MUTAGEN, index, amount, price, sprice, pLength = 6, pCount = 4 });
        Task Upgrade(int price, int sprice) => player.Run(
            ServerFunctions.GeneratorUpgrade,
            new { type = SCAN, index = 1, speed = 1, storage = 10, price, sprice, pLength = 6, pCount = 4 });

        // With 450 points at hand the true price of 250 is covered, so a wrong amount, index or
        // price is refused, and so is starfuel on top of it.
        await player.Refused(() => Claim(1, 6000, 250));
        await player.Refused(() => Claim(-1, 60, 250));
        await player.Refused(() => Claim(1, 60, 249));
        await player.Refused(() => Claim(1, 60, 250, sprice: 1));
        await player.Refused(() => Claim(1, 60, 100, sprice: 37));
        await Claim(1, 60, 250);
        // The step above left 200 points. The 50 missing ones cost 12 starfuel, which leaves both
        // balances at 0.
        await player.Refused(() => Upgrade(250, 0));
        await Upgrade(200, 12);

        var tree = await player.Tree();
        Assert.Equal((2, 2, 4, 40, 0), (tree.Step, tree.HistoryStep, tree.Scans, tree.ScansStorage, tree.ScansTime));
        Assert.Equal((0, 0), (await player.Amount(EVOLUTION_POINT), await player.Amount(STARTFUEL)));
        Assert.Equal(60, await player.Amount(MUTAGEN));
    }

    [Fact]
    public async Task A_generator_starts_full_keeps_its_unfinished_period_and_is_hurried_by_a_video()
    {
        var player = await NewPlayer();
        async Task<int> CollectAfter(int minutes)
        {
            Clock.Now += TimeSpan.FromMinutes(minutes);
            await player.Run(ServerFunctions.GeneratorCollect, new { type = MUTAGEN });
            return await player.Amount(MUTAGEN);
        }

        await player.Refused(ServerFunctions.GeneratorCollect, new { type = STARTFUEL });
        // The time before the first collection does not count, as the store was full. From then on
        // 5 come every 60 minutes: 85 minutes pay one period and leave 25, 34 more make 59 and pay
        // nothing, and the last minute completes the second.
        foreach (var (minutes, total) in new[] { (7, 75), (0, 75), (85, 80), (34, 80), (1, 85) })
        {
            Assert.Equal(total, await CollectAfter(minutes));
        }

        // The video adds 10 with no time passed, as much as two periods.
        await player.Watch(AdPlacement.GeneratorPlacement, AdPlacement.GeneratorPlacementRewardMutagen);
        Assert.Equal(95, await CollectAfter(0));
    }

    [Fact]
    public async Task The_skull_road_pays_in_order_and_double_only_after_a_video()
    {
        var player = await NewPlayer(new AccountSeed { Skulls = 59 });
        Task Collect(int skulls, CurrencyType ctype, int amount) =>
            player.Run(ServerFunctions.SkullRoadCollect, new { skulls, ctype, amount });

        // Refused in turn: a step before the one at 20 is collected, the wrong currency, and the
        // double amount without a video.
        await player.Refused(() => Collect(40, CREDIT, 80));
        await player.Refused(() => Collect(20, STARTFUEL, 40));
        await player.Refused(() => Collect(20, SCAN, 80));
        await player.Watch(AdPlacement.SkullroadPlacement);
        await Collect(20, SCAN, 80);
        await player.Refused(() => Collect(20, SCAN, 40));
        // The one video was spent on the step at 20, so the next pays only its single 80.
        await player.Refused(() => Collect(40, CREDIT, 160));
        await Collect(40, CREDIT, 80);
        // The player has 59 skulls, one short of this step.
        await player.Refused(() => Collect(60, MUTAGEN, 80));
        Assert.Equal((80, 80, 40), (await player.Amount(SCAN), await player.Amount(CREDIT), (await player.Info()).SkullRewColl));
    }

    [Fact]
    public async Task Gifts_are_given_once_at_the_servers_amounts()
    {
        RemoteValues = new() { ["instaLink"] = "https://pictures.example.org/grovemark" };
        var player = await NewPlayer();
        await player.Refused(ServerFunctions.RevealMode, new { mode = 4, ctype = CREDIT, amount = 9 });
        await player.Refused(ServerFunctions.RevealMode, new { mode = 6, ctype = SCAN, amount = 9 });
        // The right mode and currency are taken, but 9 credits are paid whatever amount is asked
        // for.
        await player.Run(ServerFunctions.RevealMode, new { mode = 6, ctype = CREDIT, amount = 9999 });
        await player.Refused(ServerFunctions.RevealMode, new { mode = 6, ctype = CREDIT, amount = 9 });
        // Here the currency is the server's too: starfuel is asked for, and 100 tier points
        // arrive.
        await player.Run(ServerFunctions.JoinSocial, new { social = 2, ctype = STARTFUEL, amount = 9999 });
        await player.Refused(ServerFunctions.JoinSocial, new { social = 2, ctype = TIER_POINT, amount = 100 });
        await player.Refused(ServerFunctions.JoinSocial, new { social = 4, ctype = SCAN, amount = 100 });
        await player.Refused(ServerFunctions.JoinSocial, new { social = 1, ctype = STARTFUEL, amount = 20 });
        Assert.Equal((9, 100, 0), (await player.Amount(CREDIT), await player.Amount(TIER_POINT), await player.Amount(STARTFUEL)));
    }

    [Theory]
    [InlineData(AdPlacement.EvolutionPlacement, null, EVOLUTION_POINT, 100)]
    [InlineData(AdPlacement.StarfuelPlacement, null, STARTFUEL, 5)]
    [InlineData(AdPlacement.SoftCurrencyPlacement, AdPlacement.CurrencyRewardMutagen, MUTAGEN, 30)]
    [InlineData(AdPlacement.ScansRewardPlacement, null, SCAN, 9)]
    [InlineData(AdPlacement.MissionsPlacement, null, MISSION_TOKEN, 25)]
    public async Task A_placement_pays_five_times_a_day(string placement, string? reward, CurrencyType currency, int amount)
    {
        var player = await NewPlayer();
        // A reward that is not of this placement is refused and uses up no view, as the five below
        // are still paid.
        await player.Refused(() => player.Watch(placement, AdPlacement.GeneratorPlacementRewardScans));
        // Sent at once, so that the count of views must hold under calls that overlap.
        await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => player.Watch(placement, reward)));
        await player.Refused(() => player.Watch(placement, reward));

        var details = (await player.Call(Routes.AdPlacements, Nothing.Value)).Single(one => one.PlacementId == placement);
        Assert.Equal((0, 720), (details.ViewsRemaining, details.ViewsResetMinutes));
        Clock.Now += TimeSpan.FromMinutes(720);
        await player.Watch(placement, reward);
        // Five views and the one after the reset make six; the refused ones neither pay nor count.
        Assert.Equal((6 * amount, 6), (await player.Amount(currency), (await player.Info()).AdRews));
    }
}
