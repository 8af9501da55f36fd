/*
 * Drives the game from launch through the splash scene and checks where start-up ends: tutorial,
 * menu, running match, update panel, error panel or a notice about damaged files. A test prepares
 * the account, the data folder or the server's behaviour, calls Launch, then steps the game and
 * presses buttons by name. Tap.Failing picks the server calls that fail, and setting it back to
 * null lets them through, so one test can show both the failure and the recovery. Tests that own a
 * data folder must call Dispose before they delete it, and some also do so midway to work on the
 * files of a closed game.
 */
using System.Text.Json;
using Grovemark.Game.Tests.Backend;
using Grovemark.Game.Tests.Characters.Bodies;
using Grovemark.Server.Hosting;
using Grovemark.Server.Titles;
using Microsoft.Extensions.DependencyInjection;

namespace Grovemark.Game.Tests.Menu;

public sealed class StartupTests : MenuTest
{
    /// <summary>
    /// Fetched anew on each read, so it follows a restart to the new instance. The cast throws when
    /// another scene is up, so it may only be used while the splash scene is the current one.
    /// </summary>
    private static SplashSceneController Splash => (SplashSceneController)SceneController.GetSceneInstance();

    /// <summary>
    /// Reads the labels that show under the Notification root at the moment of enumeration, which
    /// is why it can be polled inside StepUntil. Labels of other roots are left out, so an empty
    /// result means that no notice text is up, whatever the panels say.
    /// </summary>
    private static IEnumerable<string> Notice => SceneLoader.Roots.Where(root => root.Name == "Notification")
        .SelectMany(root => GameDriver.Showing<Label>(root)).Select(label => label.Text);

    /// <summary>
    /// Runs without an account, so start-up has to stop at the login choice. The language is picked
    /// first because that must work before there is any login.
    /// </summary>
    [IsolatedFact]
    public void A_new_player_picks_a_language_fails_to_log_in_tries_again_and_is_sent_to_the_first_tutorial()
    {
        Launch();
        Game.Press("Settings");
        Game.Press("Language");
        Game.Press("de-DE");
        // "An" is the German word for on. Finding it beside Music shows that the settings panel
        // which is already open was translated again, not only that the choice was stored.
        Assert.True(IsUp(Splash.Settings) && !IsUp(Splash.LanguageSelection) && Reads("Music", "An"));
        Game.Tap(Key.Escape);
        // Escape may only close the settings; a visible loading progress here would mean that a
        // login had started without the player asking for one.
        Assert.False(IsUp(Splash.Settings) || IsUp(Splash.LoadingProgress));

        TestLog.AllowError(ServerDown);
        Tap.Failing = "";
        Game.Press("PlayAsGuest");
        // The failed call needs some game time to come back and raise the error panel.
        Game.StepSeconds(1);
        Assert.True(IsUp(Splash.NetworkError) && !Backend.IsLoggedIn());

        Tap.Failing = null;
        Game.Press("TryAgain");
        // A new account has no tutorial behind it, so the retried guest login ends in the tutorial
        // scene and not in the menu.
        Game.StepUntil(() => KorvalenSceneManager.Instance.GetCurrentScene() == KorvalenSceneManager.Scene.TUTORIAL_HUNTER);
    }

    [IsolatedFact]
    public void A_language_chosen_while_the_settings_cannot_be_saved_is_shown_and_a_notice_says_that_it_is_not_kept()
    {
        TestLog.ExpectError("The preferences could not be saved");
        var data = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            Launch(new() { DataFolder = data.FullName });
            var settings = Path.Combine(data.FullName, "preferences.json");
            // Waits for the first save to land. A folder put in its place sooner would make that
            // save fail, and the notice would then not come from the language choice.
            Game.StepUntil(() => File.Exists(settings));

            // From now on the settings cannot be saved: a folder stands where their file goes once its draft is written.
            File.Delete(settings);
            Directory.CreateDirectory(settings);
            Game.Press("Settings");
            Game.Press("Language");
            Game.Press("de-DE");
            // The notice has to name the path that could not be written, so the full path is
            // searched for and not just the title.
            Game.StepUntil(() => Notice.Any(text => text.Contains(settings, StringComparison.Ordinal)));

            Assert.Contains(LocalizationManager.Instance.GetLocalizedValue("SettingsNotSaved"), Notice);
            Assert.True(Reads("Music", "An"));
            // The draft that could not be moved into place must be cleaned up. GetFiles lists
            // files only, so the folder made above does not count.
            Assert.Empty(data.GetFiles("preferences.json.*"));
        }
        finally
        {
            // Closes the game before its folder goes, as it may still hold or write files there.
            // It stands in finally so that a failed assertion leaves no folder behind.
            Dispose();
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Both buttons need a platform to sign in with, so the host gets a TestPlatform at launch.
    /// Success is read from HasPassedSplashScreen and not from a scene, which keeps the test
    /// independent of where a new account is sent.
    /// </summary>
    [IsolatedTheory]
    [InlineData("SignInGoogle")]
    [InlineData("SignInApple")]
    public void A_platforms_button_logs_a_new_player_in(string button)
    {
        Launch(new() { Host = new TestPlatform().AddTo });
        Game.Press(button);
        Game.StepUntil(SplashSceneController.HasPassedSplashScreen);
    }

    [IsolatedFact]
    public void With_the_server_down_start_up_ends_on_the_error_and_its_button_gets_to_the_menu_once_it_is_back()
    {
        TestLog.AllowError(ServerDown);
        // Set before Launch, so that the very first login of the returning player already fails.
        Tap.Failing = "";
        Launch(new() { Account = GameDriver.ReturningPlayer });
        // Pressed while calls still fail: the retry must lead back to the error panel and must not
        // count as having passed the splash screen.
        Game.Press("TryAgain");
        Game.StepUntil(() => IsUp(Splash.NetworkError));
        Assert.False(SplashSceneController.HasPassedSplashScreen());

        Tap.Failing = null;
        Game.Press("TryAgain");
        Assert.Equal("tester", Game.WaitForMenu().GetHomePanel().Nickname.Text);
    }

    /// <summary>
    /// The title depends on whether the server answered at all during this start. In the third case
    /// only the catalogue call fails, after the login went through, so the text is ConnectionLost;
    /// in the other two the login itself gets no answer, so it is CannotConnect.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, "", "CannotConnect")]
    [InlineData(true, "", "CannotConnect")]
    [InlineData(true, "/economy/catalog", "ConnectionLost")]
    public void The_first_screen_says_that_the_server_does_not_answer_and_whether_it_ever_did(
        bool returning, string failing, string title)
    {
        TestLog.AllowError(ServerDown);
        Tap.Failing = failing;
        Launch(returning ? new() { Account = GameDriver.ReturningPlayer } : null);
        Game.StepUntil(() => IsUp(Splash.NetworkError));
        // The login panel must be hidden too, or the player could start a second login underneath
        // the error.
        Assert.True(GameDriver.Shows(title) && GameDriver.Shows("NetworkErrorText") && !Splash.LoginPanel.ActiveInHierarchy);
        Assert.Same(Splash.NetworkError.NoAnswerIcon, Splash.NetworkError.Icon.Sprite);

        Tap.Failing = null;
        Game.Press("TryAgain");
        // A returning player is logged in by the retry itself, while a new one is only brought
        // back to the login choice and still has to pick.
        if (!returning)
        {
            Game.Press("PlayAsGuest");
        }

        Game.StepUntil(SplashSceneController.HasPassedSplashScreen);
    }

    /// <summary>
    /// Here the server does answer, with a refusal, so the panel must show the disk text and
    /// AnswerIcon in place of the texts and icon for a silent server. Failing and Refusal are set
    /// together: the first picks the login route, the second what it replies.
    /// </summary>
    [IsolatedFact]
    public void A_login_that_a_full_disk_keeps_the_games_own_server_from_storing_says_to_make_room_and_passes_once_there_is()
    {
        TestLog.ExpectError("Login custom id failed");
        (Tap.Failing, Tap.Refusal) = (Routes.Login.Path, FullDiskWarning.Refusal);
        Launch(new() { Account = GameDriver.ReturningPlayer, Language = "de" });
        Game.StepUntil(() => IsUp(Splash.NetworkError));
        // The text names the folder of the save file, since that is the disk on which the player
        // has to make room.
        var text = LocalizationManager.Instance.Format("DiskFullText", Path.GetDirectoryName(PlatformServices.Current.SaveFile));
        // On failure the message lists every label on screen, which tells a wrong translation from
        // a missing panel.
        Assert.True(
            GameDriver.Shows("Datenträger voll") && GameDriver.Shows(text),
            string.Join('\n', GameDriver.Showing<Label>().Select(label => label.Text)));
        Assert.Same(Splash.NetworkError.AnswerIcon, Splash.NetworkError.Icon.Sprite);

        Tap.Failing = null;
        Game.Press("TryAgain");
        Assert.Equal("tester", Game.WaitForMenu().GetHomePanel().Nickname.Text);
    }

    [IsolatedFact]
    public void A_game_that_is_too_old_stops_at_the_update_panel()
    {
        Launch(new() { Account = GameDriver.ReturningPlayer });
        // Changed on the running server after Launch; this works because start-up compares the
        // version in a later step. 99.0 only has to be higher than the version of the game under
        // test.
        Game.Server.Services.GetRequiredService<TitleContent>().TitleData[DataKeys.Version] = "99.0";
        // A fixed time and not a wait for the panel, so that a start-up which wrongly went on
        // would have had time to pass.
        Game.StepSeconds(3);
        Assert.True(Splash.UpdatePanel.ActiveInHierarchy);
        Assert.False(SplashSceneController.HasPassedSplashScreen());
    }

    /// <summary>
    /// The report is due in both cases and only the result panel depends on age: one hour ago is
    /// shown, 49 hours ago is not. A changed limit keeps this test valid as long as it stays
    /// between the two.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, true)]
    [InlineData(49, false)]
    public void A_left_match_is_reported_once_and_its_result_shows_only_while_it_is_recent(int hoursAgo, bool shown)
    {
        OpenMenu();
        // Tells the server that a match began without playing one, which leaves the account with
        // an unfinished match, as if the game had been closed in the middle.
        Backend.MatchStarted(Playable(Vesper), ProgressManager.Instance.GetCurrentGameMode(), friendly: false);
        LocalStorageManager.Instance.SetMatchStarted(Time.UtcNow.AddHours(-hoursAgo));
        // Sends what is queued, so that the server knows of the match before the restart asks
        // about it.
        Game.EmptyQueue();
        Menu.Restart();
        Game.StepUntil(() => Tap.CallsOf(ServerFunctions.MatchCompleted).Count > 0);
        Assert.Equal(shown, IsUp(Splash.MatchResult));
        if (shown)
        {
            // The rewards have to finish counting before Proceed can close the result.
            Game.CountRewards();
            Game.Press("Proceed");
        }

        Game.WaitForMenu();
        // Checked only after the menu is up, so a second report at any point of start-up would
        // break Single. The parameter is compared as text, hence the capital T of a printed bool.
        Assert.Equal("True", (string?)Assert.Single(Tap.CallsOf(ServerFunctions.MatchCompleted)).Parameters?["left"]);
        Assert.False(Backend.HasLeftGame());
    }

    [IsolatedFact]
    public void A_left_match_whose_report_fails_still_lets_the_player_in_and_is_reported_at_the_next_start()
    {
        OpenMenu();
        Backend.MatchStarted(Playable(Vesper), ProgressManager.Instance.GetCurrentGameMode(), friendly: false);
        LocalStorageManager.Instance.SetMatchStarted(Time.UtcNow);
        Game.EmptyQueue();
        TestLog.AllowError(ServerDown);
        // Only the report fails. The login and the other calls of start-up go through, so Proceed
        // must still lead to the menu.
        Tap.Failing = ServerFunctions.MatchCompleted;
        Menu.Restart();
        Game.Press("Proceed");
        Game.WaitForMenu();

        Tap.Failing = null;
        Menu.Restart();
        // The result shows up again because the failed report left the match marked as left. Only
        // now, with the report accepted, may HasLeftGame turn false.
        Game.StepUntil(() => GameDriver.Shows("gameLeft"));
        Game.CountRewards();
        Game.Press("Proceed");
        Game.WaitForMenu();
        Assert.False(Backend.HasLeftGame());
    }

    [IsolatedFact]
    public void A_restart_during_a_match_rejoins_it_and_neither_reports_it_nor_opens_the_menu()
    {
        TestLog.AllowError("Can not spawn spaceship again.");
        using var group = new GameGroup(remoteValues: TwoPlayerMatch.LongBackfill);
        var (hunter, _) = TwoPlayerMatch.Start(group, MatchPlan.Carnage);
        // Restart is handed to the main thread of the hunter's game; each game of the group has
        // its own state, so whatever concerns it has to go through hunter.Run.
        hunter.Run(() => MainThread.Run(SceneController.GetSceneInstance().Restart));
        // Waiting for the splash scene first is essential: the match is still on screen right
        // after the call, so the next wait would otherwise be met before any restart took place.
        group.StepUntil(() => hunter.Run(() => SceneController.Current is SplashSceneController));
        group.StepUntil(() => hunter.Run(() => SceneController.Current is GameSceneController && Hands.Own is not null));
        // Leaves time for a late report or a change to the menu to show itself.
        group.StepSeconds(2);

        // HasLeftGame staying true is the sign that no report was sent, since a report would have
        // cleared it.
        Assert.True(hunter.Run(() => SceneController.Current is GameSceneController && Backend.HasLeftGame()));
        // Both texts are matched against the log as they are written there, so rewording either
        // log line means changing it here. For the second, a reworded line would go unnoticed,
        // because the check is for its absence.
        Assert.True(TestLog.Contains("Match reconnection bah True"));
        Assert.False(TestLog.Contains("Splash step 12"));
    }

    [IsolatedFact]
    public void The_menu_goes_back_through_start_up_when_that_never_passed_or_is_over_nineteen_hours_old()
    {
        var openings = 0;
        MenuSceneController.MenuOpenedAction += () => openings++;
        Start(new() { Account = GameDriver.ReturningPlayer });
        // Goes straight to the menu without start-up having passed, which must send the player
        // back before the menu counts as opened.
        KorvalenSceneManager.Instance.ChangeScene(KorvalenSceneManager.Scene.MENU);
        Game.StepUntil(() => SceneController.Current is SplashSceneController);
        Assert.Equal(0, openings);

        var menu = Game.WaitForMenu();
        // The limit is 19 hours, or 1140 minutes. The first return comes after 1139 and keeps the
        // same menu instance; the next adds 2, making 1141, and goes back. Two minutes alone would
        // not be enough, so the age counts from the last start-up and not from the last pause.
        ComeBackAfter(TimeSpan.FromMinutes((19 * 60) - 1));
        Assert.Same(menu, SceneController.Current);
        ComeBackAfter(TimeSpan.FromMinutes(2));
        Assert.IsType<SplashSceneController>(SceneController.Current);
        Game.WaitForMenu();
        // One opening after the first redirect and one after the second; the return that kept the
        // menu adds none.
        Assert.Equal(2, openings);
    }

    [IsolatedFact]
    public void A_restart_keeps_what_was_still_waiting_to_be_sent()
    {
        OpenMenu();
        // Holds the queue long enough for the restart to come before the mission call is sent.
        Backend.PauseQueueForSeconds(3);
        Backend.MissionStarted(KorvalenConfiguration.GetInstance().Missions.Missions[0].MissionId, index: 0);
        // Copied into an array, so that the comparison below is with the missions as they stood
        // before the restart.
        int[] started = [.. Info.GetMissions()];

        Menu.Restart();
        // Without this wait the old menu, still up for a moment, would satisfy WaitForMenu.
        Game.StepUntil(() => SceneController.Current is SplashSceneController);
        Game.WaitForMenu();

        Assert.Equal(started, Info.GetMissions());
    }

    [IsolatedFact]
    public void Settings_that_cannot_be_read_are_back_to_their_defaults_and_a_notice_says_where_the_damaged_copy_is()
    {
        var data = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            // Cut off in the middle of a key. The frame rate of 30 before the cut is readable, yet
            // the file is rejected as a whole, which is why 60 is expected below.
            File.WriteAllText(Path.Combine(data.FullName, "preferences.json"), "{ \"framerate\": \"30\", \"lan");
            Launch(new() { DataFolder = data.FullName, Account = GameDriver.ReturningPlayer });
            var aside = Assert.Single(data.GetFiles("preferences.json.corrupt-*")).FullName;
            Game.StepUntil(() => Notice.Any(text => text.Contains(aside, StringComparison.Ordinal)));

            // It stays up while the start-up screen gives way to the menu, long enough to be read, and then leaves.
            Game.WaitForMenu();
            Assert.Contains(LocalizationManager.Instance.GetLocalizedValue("SettingsDamaged"), Notice);
            Assert.Equal(60, LocalStorageManager.Instance.GetTargetFPS());
            // Longer than the notice stays up, so it must have left by itself.
            Game.StepSeconds(15);
            Assert.Empty(Notice);
        }
        finally
        {
            Dispose();
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A backup beside the damaged file decides the title: with one the account is restored from
    /// it, without one it can only be reported as damaged. The broken file is set aside in both
    /// cases, and the notice has to name it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, "AccountRestored")]
    [InlineData(false, "AccountDamaged")]
    public void An_account_file_that_cannot_be_read_has_a_notice_of_its_own_that_says_where_it_is(bool hasCopy, string title)
    {
        var data = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            var account = Path.Combine(data.FullName, "account.json");
            File.WriteAllText(account, "{ \"cuijf_4fw\": \"1\", \"jkno8");
            if (hasCopy)
            {
                File.WriteAllText(Preferences.CopyOf(account), """{ "cuijf_4fw": "1" }""");
            }

            Launch(new() { DataFolder = data.FullName, Account = GameDriver.ReturningPlayer });
            var aside = Assert.Single(data.GetFiles("account.json.corrupt-*")).FullName;
            Game.StepUntil(() => Notice.Any(text => text.Contains(aside, StringComparison.Ordinal)));

            Game.WaitForMenu();
            var texts = LocalizationManager.Instance;
            Assert.Contains(texts.GetLocalizedValue(title), Notice);
            // Account and settings files are told apart, so the settings title must not appear as
            // well.
            Assert.DoesNotContain(texts.GetLocalizedValue("SettingsDamaged"), Notice);
        }
        finally
        {
            Dispose();
            data.Delete(recursive: true);
        }
    }

    [IsolatedFact]
    public void A_removed_account_file_gives_way_to_its_copy_with_a_notice_and_the_same_account_logs_in()
    {
        const string guestId = "0b5e55ed-0000-4000-8000-0000000000c2";
        var data = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            // The block closes this server before Launch opens a second one on the same folder.
            // Seeding under guestId is what lets the later login find the account.
            using (var earlier = EmbeddedServer.Start(data.FullName))
            {
                earlier.Seed(guestId, GameDriver.ReturningPlayer);
            }

            // The account's file was removed while the game was closed; its copy stayed. The key is the stored format.
            File.WriteAllText(
                Preferences.CopyOf(Path.Combine(data.FullName, "account.json")), $$"""{ "jkno8378i1z": "{{guestId}}" }""");
            // No account or guest id is passed, so the identity can only come from the copy on
            // disk.
            Launch(new() { DataFolder = data.FullName });
            var texts = LocalizationManager.Instance;
            Game.StepUntil(() => Notice.Contains(texts.GetLocalizedValue("AccountRestoredMissingText")));
            Assert.Contains(texts.GetLocalizedValue("AccountRestored"), Notice);

            Game.WaitForMenu();
            Assert.False(Backend.HasCreatedAccount());
            // The name proves which account was logged in to; the stored id proves that
            // account.json was written again, since StoredGuestId reads that file and throws when
            // it is missing.
            Assert.Equal(("tester", guestId), (Backend.GetUserName(), StoredGuestId(data)));
        }
        finally
        {
            Dispose();
            data.Delete(recursive: true);
        }
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_without_the_stored_account_has_a_notice_of_its_own_and_a_copy_put_back_logs_in_to_it_again(
        bool emptied)
    {
        const string guestId = "0b5e55ed-0000-4000-8000-0000000000c1";
        // The first folder is the player's, with the save lost; the second holds an intact save
        // with the same account and plays the player's own backup.
        var (data, copy) = (Directory.CreateTempSubdirectory("grovemark-"), Directory.CreateTempSubdirectory("grovemark-"));
        try
        {
            using (var earlier = EmbeddedServer.Start(copy.FullName))
            {
                earlier.Seed(guestId, GameDriver.ReturningPlayer);
            }

            // The device names the account, but the save was emptied or removed while the game was closed.
            var save = Path.Combine(data.FullName, ServerSettings.DatabaseFileName);
            if (emptied)
            {
                File.WriteAllBytes(save, []);
            }

            Launch(new() { DataFolder = data.FullName, GuestId = guestId });
            Game.StepUntil(() => Notice.Any(text => text.Contains(save, StringComparison.Ordinal)));
            Assert.Contains(LocalizationManager.Instance.GetLocalizedValue("AccountMissing"), Notice);
            // With no such account in the save, the login creates a new one, which starts at the
            // tutorial.
            Game.StepUntil(() => KorvalenSceneManager.Instance.GetCurrentScene() == KorvalenSceneManager.Scene.TUTORIAL_HUNTER);
            // The game has to let go of the save before it can be replaced. By now it has written
            // a new one, which is why the copy below overwrites.
            Dispose();

            File.Copy(Path.Combine(copy.FullName, ServerSettings.DatabaseFileName), save, overwrite: true);
            using var restored = EmbeddedServer.Start(data.FullName);
            using var backend = new HttpBackendService(restored.Address);
            // Logs in with the id the device holds after the damaged run. Had the game replaced
            // that id, the restored save would not know it and NewlyCreated would be true.
            var login = backend.CallAsync(Routes.Login, new Credential(LoginProvider.CustomId, StoredGuestId(data))).Result;
            Assert.Equal((false, "tester"), (login.NewlyCreated, login.Data.Profile.DisplayName));
        }
        finally
        {
            Dispose();
            data.Delete(recursive: true);
            copy.Delete(recursive: true);
        }
    }

    [IsolatedFact]
    public void Another_account_file_in_place_of_the_players_own_is_told_with_the_file_that_names_the_players_account()
    {
        const string guestId = "0b5e55ed-0000-4000-8000-0000000000c3";
        const string otherGuestId = "0b5e55ed-0000-4000-8000-0000000000c4";
        var data = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            using (var earlier = EmbeddedServer.Start(data.FullName))
            {
                earlier.Seed(guestId, GameDriver.ReturningPlayer);
            }

            // Somebody else's file was put in place of the player's own, whose copy still names the player's account.
            var account = Path.Combine(data.FullName, "account.json");
            File.WriteAllText(account, $$"""{ "jkno8378i1z": "{{otherGuestId}}" }""");
            File.WriteAllText(Preferences.CopyOf(account), $$"""{ "jkno8378i1z": "{{guestId}}" }""");
            Launch(new() { DataFolder = data.FullName });
            // The copy that disagrees with the account file is kept under a name of its own, so
            // that later saves cannot overwrite the only record of the player's id.
            var kept = Assert.Single(data.GetFiles("account.json.bak.other-*")).FullName;
            var texts = LocalizationManager.Instance;
            Game.StepUntil(() => Notice.Contains(texts.Format("AccountOtherText", account, kept)));
            Assert.Contains(texts.GetLocalizedValue("AccountMissing"), Notice);
            // The save is intact here, so a notice that points to it would send the player to the
            // wrong file.
            Assert.DoesNotContain(Notice, text => text.Contains(ServerSettings.DatabaseFileName, StringComparison.Ordinal));
            Dispose();

            // What the notice says to do brings the player's account back.
            File.Move(kept, account, overwrite: true);
            using var again = EmbeddedServer.Start(data.FullName);
            using var backend = new HttpBackendService(again.Address);
            var login = backend.CallAsync(Routes.Login, new Credential(LoginProvider.CustomId, StoredGuestId(data))).Result;
            Assert.Equal((false, "tester"), (login.NewlyCreated, login.Data.Profile.DisplayName));
        }
        finally
        {
            Dispose();
            data.Delete(recursive: true);
        }
    }

    /// <summary>A save that holds no account is that of a start that ended before its first login.</summary>
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Account_files_that_were_both_removed_while_the_save_holds_accounts_are_told_with_the_files_that_bring_it_back(
        bool saveHoldsAccount)
    {
        var data = Directory.CreateTempSubdirectory("grovemark-");
        try
        {
            // Started in both cases, so that a save exists either way and only its content
            // differs.
            using (var earlier = EmbeddedServer.Start(data.FullName))
            {
                if (saveHoldsAccount)
                {
                    earlier.Seed("0b5e55ed-0000-4000-8000-0000000000c5", GameDriver.ReturningPlayer);
                }
            }

            Launch(new() { DataFolder = data.FullName });
            var account = Path.Combine(data.FullName, "account.json");
            var save = Path.Combine(data.FullName, ServerSettings.DatabaseFileName);
            var texts = LocalizationManager.Instance;
            var told = texts.Format("AccountFilesMissingText", account, Preferences.CopyOf(account), save);
            // The login choice shows that start-up has looked at the files and found no account.
            // Without this wait the empty notice expected below could simply be too early.
            Game.StepUntil(() => GameDriver.FindButton("PlayAsGuest") is not null);
            if (saveHoldsAccount)
            {
                Game.StepUntil(() => Notice.Contains(told));
                Assert.Contains(texts.GetLocalizedValue("AccountFilesMissing"), Notice);
            }
            else
            {
                Assert.Empty(Notice);
            }
        }
        finally
        {
            Dispose();
            data.Delete(recursive: true);
        }
    }

    /// <summary>Read from the account's file as the next start reads it. The key is the stored format.</summary>
    private static string StoredGuestId(DirectoryInfo data) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(data.FullName, "account.json")))?
            ["jkno8378i1z"] ?? "";

    /// <summary>
    /// The clock moves only between pause and resume, so the game sees the time as spent in the
    /// background. The two steps after it let the game react to the return and change scene.
    /// </summary>
    private void ComeBackAfter(TimeSpan time)
    {
        Application.SetPaused(true);
        Game.Clock.Advance(time);
        Application.SetPaused(false);
        Game.Step(2);
    }
}
