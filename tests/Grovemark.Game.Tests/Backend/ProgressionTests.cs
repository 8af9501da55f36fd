/*
 * Tests how the game's managers work out a player's progress: levels, the chosen character and
 * mode, inventory reads, purchases, missions and generator notices. Most tests log in with a
 * prepared player, act through a manager or the backend, and then read the managers again. Time is
 * moved by hand through the game's clock or by stepping, so hours pass at once. Calls to the
 * server wait in a queue, and emptying it brings the server level with the copy.
 */
using Grovemark.Server.Hosting;
using Grovemark.Server.Titles;
using static Grovemark.Protocol.Economy.CurrencyType;

namespace Grovemark.Game.Tests.Backend;

public sealed class ProgressionTests : BackendTest
{
    private static ProgressManager Progress => ProgressManager.Instance;

    private static MissionsManager Missions => MissionsManager.Instance;

    [IsolatedFact]
    public void Level_tier_and_power_follow_the_inventory_amount_and_the_characters_rarity()
    {
        // Ten levels make a tier, and for character 1 power is 100 plus 10 for each item held:
        // amount 11 is tier 1, level 1 and power 210. Character 4 starts two tiers up, so one item
        // gives 100 + 10 * 21 = 310. With none its level is 0, but its power is still that of
        // level 1.
        LogIn();
        (int Id, int Amount, int Level, int Tier, int Power)[] cases =
        [
            (1, 1, 1, 0, 110), (1, 10, 10, 0, 200), (1, 11, 1, 1, 210), (1, 70, 10, 6, 800),
            (4, 0, 0, 2, 310), (4, 1, 1, 2, 310),
        ];
        foreach (var (id, amount, level, tier, power) in cases)
        {
            var character = Playable(id);
            InventoryManager.Instance.GetCharacterItem(character).SetAmount(amount);
            Assert.Equal(power, Progress.GetCharacterPower(character));
            Assert.Equal((tier, level), ((int)Progress.GetCharacterTier(character), Progress.GetCharacterLevel(character)));
        }

        Assert.Equal(21, InventoryManager.Instance.GetItemAmount(Playable(Brakk).BackendId));
    }

    [IsolatedFact]
    public void A_preview_and_a_locked_or_unknown_stored_choice_fall_back_to_a_starter()
    {
        LogIn();
        Progress.SetCurrentCharacterPreview(Playable(Gnash));
        // Reverting has to bring back the character that was current before the preview, here
        // Vesper.
        Progress.RevertCharacterPreview();
        Assert.Same(Playable(Vesper), Progress.GetCurrentCharacter());

        TestLog.ExpectError("Unknown saved current character - 999");
        // The second 999 follows a valid 11, which shows that an unknown id falls back to the
        // starter and not to the character resolved just before.
        foreach (var (stored, resolved) in new[] { (999, 1), (11, 11), (999, 1), (4, 1) })
        {
            LocalStorageManager.Instance.SetCurrentCharacterSavedId(stored);
            Assert.Same(Playable(resolved), Progress.ResolveCurrentCharacter());
        }
    }

    [IsolatedFact]
    public void A_mode_can_be_kept_only_once_it_is_unlocked_and_revealed()
    {
        LogIn(GameDriver.ReturningPlayer with { Skulls = 120 });
        var modes = KorvalenGameModes.GetInstance().GetGameModes().ToDictionary(mode => (int)mode.GetId());
        // Mode 6 is not yet revealed, so the choice is refused and the current mode reads 4.
        Assert.Equal(4, Choose(6));
        Assert.True(Progress.HasUnseenMode());

        Backend.RevealMode(modes[6], CurrencyManager.Instance.GetRandomFreebie());
        // The tuple is evaluated from left to right, so mode 7 is tried while 6 is current. The
        // result 4 shows that a refused choice falls back to mode 4 instead of staying on 6.
        Assert.Equal((6, 4), (Choose(6), Choose(7)));
        // The expected maps come straight from the server's title content, and the order has to
        // match as well.
        Assert.Equal(
            new TitleContent(new ServerSettings()).Maps.Maps.Single(row => row.Mode == 6).Maps,
            Backend.GetCurrentMaps(modes[6]).Select(map => (int)map.GetMapId()));
        Game.EmptyQueue();

        int Choose(int id)
        {
            Progress.SetCurrentGameMode(modes[id]);
            return Progress.GetCurrentGameMode().GetId();
        }
    }

    [IsolatedFact]
    public void An_inventory_read_leaves_out_rewards_still_to_be_dropped_and_a_failed_one_changes_nothing()
    {
        LogIn(Holding((CREDIT, 100)));
        // Dropped rewards are already in the account but not yet shown to the player, so a read
        // subtracts them: 100 credits less 30 leaves 70.
        CurrencyManager.Instance.AddDroppedCurrency(CREDIT, 30);
        CurrencyManager.Instance.AddDroppedCurrency(SKULLS, 10);
        Assert.True(Succeeds(InventoryManager.Instance.FetchInventory));
        Assert.Equal((70, 20), (Held(CREDIT), SkullsManager.Instance.GetTotalSkulls()));

        // With no Refusal set, the tap answers this path with status 502.
        Tap.Failing = Routes.Inventory.Path;
        TestLog.ExpectError("Inventory fetch failed");
        Assert.False(Succeeds(InventoryManager.Instance.FetchInventory));
        Assert.Equal(70, Held(CREDIT));
    }

    [IsolatedFact]
    public void An_outright_purchase_reports_its_full_price_and_leaves_the_roads_choice()
    {
        LogIn(Holding((STARTFUEL, 200)));
        string? reported = null;
        // The variable stays null if the event does not fire, so the comparison below also proves
        // that it did.
        EventManager.Instance.StartListening(KorvalenEvent.CHARACTER_UNLOCKED, unlocked => reported = unlocked["starfuel"]);
        var road = CharacterDiscoveryManager.Instance;
        Assert.Equal((1, true), (road.GetCurrentDiscoveryStepIndex(), road.ShouldChooseCharacterToUnlock()));
        road.SetCurrentCharacterUnlock(Playable(Rook));
        Assert.Same(Playable(Rook), road.GetCurrentlyUnlockingCharacter());

        Assert.True(Succeeds(done => Backend.PurchaseCharacter(Playable(Rook), 0, 0, done)));
        // The price is taken from the balance, as what is missing from the 200 held at login.
        Assert.Equal($"{200 - Held(STARTFUEL)}", reported);
        // Rook was also the road's current choice, so once he is bought the road has to ask for a
        // new one.
        Assert.True(road.ShouldChooseCharacterToUnlock());
    }

    [IsolatedFact]
    public void Missions_open_above_their_threshold_and_catch_up_on_the_time_away()
    {
        LogIn(GameDriver.ReturningPlayer with { Skulls = 100 });
        Assert.Empty(Missions.GetCurrentMissions());
        // The threshold itself is not enough: 100 skulls give no missions, and the 101st opens the
        // first of three slots, leaving two empty.
        SkullsManager.Instance.UpdateCharacterSkulls(Playable(Vesper), 1);
        Game.Step();
        Assert.Equal(2, Missions.GetEmptyMissionSlots());
        Game.EmptyQueue();

        // A slot fills every 8 hours. After 20 hours those due at 8 and 16 are filled, and the
        // next is due at 24, which is 4 hours away.
        Game.Clock.Advance(TimeSpan.FromHours(8 + 12));
        // OfType drops empty slots, and Distinct would show a mission that was handed out twice.
        Assert.Equal(3, Missions.GetCurrentMissions().OfType<KorvalenMission>().Distinct().Count());
        Assert.Equal(4, Missions.GetTimeToNextMission().TotalHours, 0.01);
        Assert.True(Missions.HasNotification());
        Game.EmptyQueue();
    }

    /// <summary>After nine hours the game has started the next mission too, and that call waits behind the claim.</summary>
    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(9)]
    public void A_claim_that_reaches_the_server_hours_late_leaves_the_copy_equal_to_a_fresh_logins(int hoursLate)
    {
        LogIn(GameDriver.ReturningPlayer with { Skulls = 300 });
        // Called for its effect: reading the missions starts the first one and its timer, so 16
        // hours later all three slots are full.
        Missions.GetCurrentMissions();
        Game.EmptyQueue();
        Game.Clock.Advance(TimeSpan.FromHours(16));
        var mission = Missions.GetCurrentMissions()[0]!;
        Assert.Equal(0, Missions.GetEmptyMissionSlots());
        for (var done = 0; done < mission.Count; done++)
        {
            mission.AddProgress();
        }

        // The progress has to reach the server before the queue is held, so that only the claim is
        // late.
        Game.EmptyQueue();

        // The queue holds the claim as it does while the server cannot be reached.
        Backend.PauseQueueForSeconds(1);
        Missions.MissionClaimed(0);
        // The claim does not add its reward to the copy here, so the test does; otherwise the
        // tokens would differ after the new login.
        InventoryManager.Instance.AddItem(CurrencyIds.Of(MISSION_TOKEN), mission.Reward);
        Game.Clock.Advance(TimeSpan.FromHours(hoursLate));
        Game.EmptyQueue();
        // The claim frees a slot that fills again after 8 hours. One hour late it is still empty,
        // and nine hours late it has been refilled.
        Assert.Equal(hoursLate > 8 ? 0 : 1, Missions.GetEmptyMissionSlots());

        var copy = Describe();
        Game.RunStartup();
        Assert.Equal(copy, Describe());

        static string Describe() =>
            $"next {Info.NextMissionTime}, missions {string.Join(' ', Info.GetMissions())}, "
            + $"progress {string.Join(' ', Info.GetMissionProgress())}, tokens {Held(MISSION_TOKEN)}";
    }

    [IsolatedFact]
    public void A_mission_counts_only_the_matches_that_meet_it_and_never_beyond_its_count()
    {
        Start();
        // An ordinary mission counts a lost match but not a friendly one. A parameter the match
        // leaves out does not count against it, as the Gnash case shows: the row asks for a
        // hunter, yet the character alone is enough.
        var wanted = new MissionRow(1, "", "", "", Count: 1);
        (MissionRow Row, string Match, bool Counts)[] cases =
        [
            (wanted, "win=false", true),
            (wanted, "friendly=True", false),
            (wanted with { Win = true }, "win=false", false),
            (wanted with { Monster = true }, "hunter=true", false),
            (wanted with { Monster = true }, "hunter=false", true),
            (wanted with { Character = 11, Hunter = true }, "character=character.gnash", true),
            (wanted with { Character = 11 }, "character=character.vesper", false),
            (wanted with { Mode = 6 }, "mode=4", false),
            (wanted with { Kind = MissionKind.FriendlyMatch }, "friendly=true ai=false", true),
            (wanted with { Kind = MissionKind.FriendlyMatch }, "friendly=true ai=true", false),
            (wanted with { Kind = MissionKind.PlayAgain }, "again=true", true),
            (wanted with { Kind = MissionKind.PlayAgain }, "again=false", false),
        ];
        foreach (var (row, match, counts) in cases)
        {
            // Progress is kept by slot and not in the mission, so slot 0 has to be cleared before
            // each case.
            Info.MissionProg[0] = 0;
            var mission = new MissionsConfiguration(new([row], [])).Missions[0];
            mission.StartTracking(0);
            // The text "friendly=true ai=false" becomes two entries, friendly with true and ai
            // with false.
            var parameters = match.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
            // The match is played twice against a count of 1, so a result of 1 also shows that
            // progress stops at the count.
            for (var played = 0; played < 2; played++)
            {
                EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_STARTED, parameters);
                EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_COMPLETED, parameters);
            }

            // Without this the mission would go on listening and add to slot 0 during the next
            // case.
            mission.StopTracking();
            Assert.True(Missions.GetMissionProgress(0) == (counts ? 1 : 0), $"{row} after {match}");
        }
    }

    [IsolatedFact]
    public void Collecting_generators_schedules_a_notice_for_the_first_to_fill_and_a_reminder()
    {
        LogIn();
        var notifications = (InGameNotifications)Game.Host.Services.Notifications;
        EvolutionTreeManager.Instance.CollectGenerator(CREDIT);
        Game.StepSeconds(5);
        Assert.Equal([(34, 23.8)], Scheduled());

        Array.ForEach([MUTAGEN, SCAN, TIER_POINT], EvolutionTreeManager.Instance.CollectGenerator);
        Game.StepSeconds(5);
        // The reminder follows the first notice by 23.8 hours, so with that notice 15 hours away
        // it moves to 38.8.
        Assert.Equal([(33, 15), (34, 38.8)], Scheduled());

        // Rounding to a tenth of an hour hides the few seconds stepped before each check.
        IEnumerable<(int, double)> Scheduled() =>
            notifications.Pending.Select(entry => (entry.Notification.Id, Math.Round((entry.Due - Time.UtcNow).TotalHours, 1)));
    }
}
