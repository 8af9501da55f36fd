/*
 * Tests what the player sees when the server dies in the middle of something, and that the same
 * action works after its return. Each test seeds accounts on its own server process, starts a game
 * against it, and wraps the failing part in StopDuring, which keeps the server down while the
 * given action runs. Inside, the test waits for the sign of failure; afterwards it usually presses
 * TryAgain, which restarts the menu, and repeats the action. Server and folder belong to one test
 * instance and go with it in Dispose.
 */
using Grovemark.Playtest.Scenarios.Online;

namespace Grovemark.Game.Tests.Menu;

/// <summary>The server is a process of its own here, which is really killed and really started again.</summary>
public sealed class OutageTests : IDisposable
{
    private const string GuestId = "0b5e55ed-0000-4000-8000-0000000000aa";

    private const string Skin = "skin.vesper.1";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly SeparateServer _server;

    public OutageTests()
    {
        _server = new SeparateServer(_folder.FullName);
        _ = _server.Address;
        // Refused connections are what these tests provoke, so they must not count as unexpected
        // errors.
        TestLog.AllowError("Connection refused");
    }

    private static MenuSceneController Menu => MenuSceneController.GetInstance();

    /// <summary>
    /// The retry button stands for the whole error dialog.
    /// </summary>
    private static bool IsErrorUp => GameDriver.FindButton("TryAgain") is not null;

    private static bool IsWaiting => GameDriver.Showing<WaitingOverlay>().Any();

    private static FriendsPanelController Friends => Menu.FriendsPanel;

    /// <summary>
    /// Evaluated anew on each use, so a condition built on it follows the cards as they come and
    /// go.
    /// </summary>
    private static IEnumerable<string> FriendNames => Friends.FriendCards.Cards.Select(card => card.UserName.Text);

    /// <summary>
    /// The skull counts of the road rewards that can be claimed at the moment.
    /// </summary>
    private static IEnumerable<int> Claimable => SceneLoader.FindAll<RoadCardController>()
        .Where(card => card.State == RoadCardController.SkullRoadCardState.CLAIMABLE).Select(card => card.Content.Skulls);

    private static PlayerCharacter Brakk => CharacterIds.Playable(CharacterIds.Brakk);

    private static PlayerCharacter Rook => CharacterIds.Playable(CharacterIds.Rook);

    private static int Held(CurrencyType type) => CurrencyManager.Instance.GetCurrency(type);

    [IsolatedFact]
    public void Start_up_the_shop_and_a_search_each_report_a_dead_server_and_work_once_it_is_back()
    {
        _server.Seed(GuestId, "tester");
        // Starts without waiting for the home screen, because the start itself is the first thing
        // that has to fail.
        using var game = GameDriver.Start(new() { Server = _server.Address, GuestId = GuestId });
        _server.StopDuring(() =>
        {
            // The button exists only once the start has failed, so pressing it and waiting for the
            // dialog covers two failures in a row.
            game.Press("TryAgain");
            game.StepUntil(() => IsErrorUp);
        });
        TryAgain(game);

        // Another language makes the shop read its store again.
        foreach (var button in (string[])["Settings", "Language", "de-DE", "Back"])
        {
            game.Press(button);
        }

        _server.StopDuring(() =>
        {
            game.Press("Shop");
            game.StepUntil(() => IsErrorUp);
        });
        TryAgain(game);
        game.Press("Shop");
        game.StepUntil(Menu.ShopPanel.IsShown);
        game.Press("Home");

        _server.StopDuring(() =>
        {
            game.Press("Play");
            // A failed search must close its lobby as well as show the dialog, so both are waited
            // for.
            game.StepUntil(() => Menu.GetHomePanel().IsShown() && IsErrorUp && GameDriver.Shows("CannotConnect"));
        });
        TryAgain(game);
        game.Press("Play");
        game.StepInRealTimeUntil(() => GameController.Current?.GetLocalPlayer() is not null);
    }

    [IsolatedFact]
    public void A_new_players_first_login_reports_a_dead_server_and_its_button_tries_again_until_the_server_is_back()
    {
        using var game = GameDriver.Start(new() { Server = _server.Address });
        // Without a guest id the game stops at the login choice, which no returning player sees.
        game.StepUntil(() => GameDriver.FindButton("PlayAsGuest") is not null);
        _server.StopDuring(() =>
        {
            game.Press("PlayAsGuest");
            // The error alone is not enough: a waiting overlay left on top would keep the player
            // from the button.
            game.StepUntil(() => IsErrorUp && !IsWaiting, limitSeconds: 20, "the first login reports the dead server");
            Assert.True(GameDriver.Shows("CannotConnect"));

            // A mistyped address is seen where the player looks.
            var address = _server.Address.GetLeftPart(UriPartial.Authority);
            Assert.Contains(
                LocalizationManager.Instance.Format("NetworkErrorServerText", address),
                GameDriver.Showing<Label>().Select(label => label.Text));

            game.Press("TryAgain");
            // The dialog looks the same after each failure, so the log is counted: two entries
            // prove that the button really tried again.
            game.StepUntil(() => Logged("Login custom id failed") == 2 && IsErrorUp && !IsWaiting, limitSeconds: 20);
            Assert.False(BackendManager.Instance.IsLoggedIn());
        });

        game.Press("TryAgain");
        // A new account goes to the tutorial and not to the menu, so reaching that scene proves
        // that the login went through.
        game.StepUntil(() => KorvalenSceneManager.Instance.GetCurrentScene() == KorvalenSceneManager.Scene.TUTORIAL_HUNTER);
    }

    [IsolatedFact]
    public void Each_screen_that_calls_the_server_reports_it_dead_hangs_not_and_works_once_it_is_back()
    {
        // The first becomes a friend, the second has asked to be one, and the third exists so that
        // a request can be sent to her.
        foreach (var name in (string[])["mossback", "quill", "emberly"])
        {
            _server.Seed(GuestIdOf(name), name);
        }

        // Enough of each currency for the purchases in the list below.
        var wealth = new Dictionary<CurrencyType, int>
        {
            [CurrencyType.STARTFUEL] = 1000,
            [CurrencyType.CREDIT] = 1000,
            [CurrencyType.MUTAGEN] = 1000,
            [CurrencyType.TIER_POINT] = 100,
            [CurrencyType.EVOLUTION_POINT] = 1000,
            [CurrencyType.SCAN] = 500,
        };
        _server.Seed(GuestId, "tester", skulls: 110, friends: ["mossback"], requests: ["quill"], currencies: wealth, allCharacters: false);
        using var game = GameDriver.StartAtHome(new() { Server = _server.Address, GuestId = GuestId });
        List<string> sounds = [];
        // The handler uses the variable and not the list it holds now, so it goes on filling the
        // right list after the loop puts a new one there.
        AudioSystem.Started += sound => sounds.Add(sound.Path);
        var waited = false;
        var lobbySeen = false;
        // The overlay and the lobby may come and go between two checks. Watching each step and
        // keeping the flags set makes sure that neither is missed.
        game.Stepped += () =>
        {
            waited |= IsWaiting;
            lobbySeen |= MenuSceneController.GetMenuInstance()?.GetMatchingPanel().IsShown() is true;
        };
        var claims = 0;

        // Each screen: how to get to it, what is pressed there, how it reports a dead server, and what it shows once done.
        (string Screen, Action Open, Action Act, Func<bool> Failed, Func<bool> Done)[] screens =
        [
            ("friend acceptance", OpenFriends, () => game.Click((Widget)Friends.RequestCards.Cards.Single().AcceptButton),
                () => Answered() && Friends.RequestCards.Cards.Count == 1, () => FriendNames.Contains("quill")),
            ("friend removal", OpenFriends, () =>
            {
                // The button is looked for within mossback's card, since each friend may have one.
                // A failure here gives a sound and leaves the friend in the list.
                game.Press("Offer removal", Friends.FriendCards.Cards.Single(card => card.UserName.Text == "mossback").SceneObject);
                game.Press("RemoveFriend");
            }, () => ErrorSounded() && FriendNames.Contains("mossback"), () => !FriendNames.Contains("mossback")),
            ("friend's profile", OpenFriends, () => game.Press("quill"),
                () => IsErrorUp && !Menu.ProfilePanel.IsShown(), () => Menu.ProfilePanel.Nickname.Text == "quill"),
            ("friend request", OpenFriends, () =>
            {
                game.Type(Friends.RequestNameInput, "emberly");
                game.Tap(Key.Enter);
            }, () => Answered() && Friends.RequestNameInput.Text == "emberly", () => GameDriver.Shows("FRequestSent")),
            ("leaderboard", Home, () =>
            {
                game.Press("Profile");
                // The failure of this screen is an empty list, so it gets a second to fill before
                // its emptiness is taken as the answer.
                game.StepSeconds(1);
            }, () => Menu.ProfilePanel.IsShown() && !GameDriver.Shows("1."), () => GameDriver.Shows("1.")),
            ("name change", OpenProfile, () =>
            {
                // A failed change leaves the dialog open, so the second attempt types into it at
                // once instead of opening it and confirming again.
                if (!Menu.UserNameSettings.SceneObject.ActiveInHierarchy)
                {
                    game.Press("ChangeName");
                    game.Click((Widget)Menu.ConfirmDialog.ConfirmButton);
                }

                game.Type(Menu.UserNameSettings.NicknameInput, "nightowl");
                game.Tap(Key.Enter);
            }, () => Answered() && GameDriver.Shows("NicknameFailedText"), () => Menu.ProfilePanel.Nickname.Text == "nightowl"),
            ("skull road claim", Home, () =>
            {
                game.Press("Skulls");
                game.Press("Claim");
            }, () => IsErrorUp, () => !Claimable.Contains(40)),
            ("evolution claim", Home, () =>
            {
                // Read at the start of each attempt, so that success means exactly one step more
                // than before this claim.
                claims = EvolutionTreeManager.Instance.GetCurrentEvolutionHistoryStep();
                game.Press("Evolution");
                game.Press("Claim");
                game.Press("Choose");
            }, () => IsErrorUp, () => EvolutionTreeManager.Instance.GetCurrentEvolutionHistoryStep() == claims + 1),
            ("character purchase", Home, () =>
            {
                game.Press("Characters");
                game.Press("Brakk");
                game.Press("BuyCharacter");
                game.Press("Confirm");
            }, () => IsErrorUp && Brakk.IsLocked, () => !Brakk.IsLocked),
            ("skin purchase", Home, () =>
            {
                game.Press("Shop");
                game.Press("ShopCosmetics");
                game.Press(Skin);
                game.Press("Confirm");
            }, () => IsErrorUp && ErrorSounded(), () => InventoryManager.Instance.GetItemAmount(Skin) == 1),
            ("icon purchase", OpenProfile, () =>
            {
                game.Press("ChangeIcon");
                // The card is found by the picture of icon 3, and that same id is then expected as
                // the player's icon.
                game.Click((Widget)SceneLoader.FindAll<PlayerIconSelectionCardController>()
                    .Single(card => card.Image.Sprite == PlayerIconsConfiguration.GetInstance().GetIconById(3).Sprite).SceneObject);
                game.Click((Widget)Menu.ConfirmDialog.ConfirmButton);
            }, () => IsErrorUp && ErrorSounded(), () => PlayerInfoManager.Instance.GetCurrentIcon().IconId == 3),
            ("character discovery", Home, () =>
            {
                game.Press("Characters");
                game.Press("Rook");
                game.Press("UnlockCharacter");
                game.Press("UnlockCharacter");
            }, () => IsErrorUp && Rook.IsLocked, () => !Rook.IsLocked),
            ("friendly lobby", Home, () => game.Press("FriendlyMatch"),
                () => lobbySeen && !Menu.GetMatchingPanel().IsShown() && Menu.GetHomePanel().IsShown(),
                () => Menu.GetMatchingPanel().IsShown() && GameDriver.FindButton("AddBot") is not null),

            // Once deleted, the account is gone and the game closes.
            ("account deletion", Home, () =>
            {
                // Has to be the last entry, because success ends the account and the game. On
                // failure the stored id must survive, or the player would lose an account that
                // still exists.
                game.Press("Settings");
                game.Press("DeleteAccount");
                game.Press("DeleteForever");
            }, () => IsErrorUp && LocalStorageManager.Instance.HasAnonymousId(), () => Application.IsQuitRequested),
        ];
        // The order of the entries matters. For example, quill is accepted first, so his profile
        // can be opened later and the friend list is not empty once mossback is removed.
        foreach (var (screen, open, act, failed, done) in screens)
        {
            open();
            // The name changes halfway through the list, so the one to expect after a restart is
            // read each time.
            var nickname = Menu.GetHomePanel().Nickname.Text;
            _server.StopDuring(() =>
            {
                (waited, lobbySeen, sounds) = (false, false, []);
                act();
                // Requiring that nothing is waiting catches a screen that reports the error but
                // keeps its overlay up.
                game.StepUntil(() => failed() && !IsWaiting, limitSeconds: 20, $"{screen} reports the dead server");
                // Guards against a success shown before the server has agreed, and against a
                // condition that was true from the start.
                Assert.False(done(), screen);
            });
            // Some screens report a failure by a sound or a note alone, and then there is no
            // dialog to answer.
            if (IsErrorUp)
            {
                TryAgain(game, nickname);
            }

            // The whole way is walked again, because a restart has closed the screen. Where the
            // screen is still open, the open step may leave it as it is.
            open();
            act();
            game.StepUntil(done, limitSeconds: 20, $"{screen} works again");
        }

        // The overlay was up at some time since the flags were reset and is now gone, so the call
        // has ended one way or the other.
        bool Answered() => waited && !IsWaiting;

        bool ErrorSounded() => sounds.Exists(sound => sound.Contains("error", StringComparison.OrdinalIgnoreCase));

        void Home()
        {
            // An unlock is celebrated, and then the next character to unlock is asked for.
            game.Step(3);
            if (GameDriver.FindButton("Continue") is not null)
            {
                game.Press("Continue");
                game.Step(3);
            }

            game.AnswerUnlockChoice();
            Menu.GoHome();
            game.Step();
            // The friends, the profile and the lobby can still be shown at this point, one over
            // another, so each gets its own Back. The limit of three keeps a screen that will not
            // close from looping for ever.
            for (var back = 0; back < 3 && (Friends.IsShown() || Menu.ProfilePanel.IsShown() || Menu.GetMatchingPanel().IsShown()); back++)
            {
                game.Press("Back");
            }

            game.StepUntil(() => GameDriver.FindButton("Profile") is not null);
        }

        void OpenFriends()
        {
            // A profile opened from the friend list covers it, so in that case the list is opened
            // anew.
            if (!Friends.IsShown() || Menu.ProfilePanel.IsShown())
            {
                Home();
                game.Press("Friends");
            }

            game.StepUntil(() => FriendNames.Any());
        }

        void OpenProfile()
        {
            // The same panel also shows other players. After quill's profile it is up without the
            // player's own part, and has to be reopened.
            if (!Menu.ProfilePanel.IsShown() || !Menu.ProfilePanel.OwnPart.ActiveSelf)
            {
                Home();
                game.Press("Profile");
            }
        }
    }

    [IsolatedFact]
    public void An_upgrade_made_while_the_server_is_dead_waits_in_the_queue_and_reaches_it_once_it_is_back()
    {
        _server.Seed(GuestId, "tester", currencies: new Dictionary<CurrencyType, int>
        {
            [CurrencyType.STARTFUEL] = 100,
            [CurrencyType.CREDIT] = 1000,
            [CurrencyType.MUTAGEN] = 1000,
            [CurrencyType.TIER_POINT] = 100,
        });
        using var game = GameDriver.StartAtHome(new() { Server = _server.Address, GuestId = GuestId });
        var vesper = CharacterIds.Playable(CharacterIds.Vesper);
        game.Press("Characters");
        game.Press("Vesper");
        // The value before the upgrade, against which the result is measured at the end.
        var power = ProgressManager.Instance.GetCharacterPower(vesper);
        _server.StopDuring(() =>
        {
            game.Press("UpgradeCharacter");
            game.StepSeconds(5);
            // After five seconds of failing, the upgrade is still waiting and has not been given
            // up.
            Assert.Equal(1, BackendManager.Instance.GetFunctionQueueCount());

            // A new name is sent only after the upgrade, which the server has not had: the dialog says it failed.
            Menu.GoHome();
            game.Press("Profile");
            game.Press("ChangeName");
            game.Click((Widget)Menu.ConfirmDialog.ConfirmButton);
            game.Type(Menu.UserNameSettings.NicknameInput, "nightowl");
            game.Tap(Key.Enter);
            game.StepUntil(() => GameDriver.Shows("NicknameFailedText") && !IsWaiting, limitSeconds: 20);
            // The rename has failed for good and did not join the queue, which still holds just
            // the upgrade.
            Assert.Equal(1, BackendManager.Instance.GetFunctionQueueCount());
        });
        game.EmptyQueue();

        // However many times the queue tried, the outage is told once as it begins and once as it ends.
        Assert.Equal((1, 1), (Logged("CharacterUpgrade backend function error"), Logged("The server is reached again")));
        // Taken after the queue has emptied, from what the game itself believes it holds.
        var mirrored = (ProgressManager.Instance.GetCharacterPower(vesper), Held(CurrencyType.CREDIT), Held(CurrencyType.MUTAGEN));
        Assert.True(mirrored.Item1 > power);

        // A restart logs in afresh, so the same values afterwards come from the server and prove
        // that the upgrade got there.
        Menu.Restart();
        game.Step(2);
        game.WaitForMenu();
        Assert.Equal(
            mirrored, (ProgressManager.Instance.GetCharacterPower(vesper), Held(CurrencyType.CREDIT), Held(CurrencyType.MUTAGEN)));
        // The name is still the old one, so the rename reported as failed was not sent later
        // behind the player's back.
        Assert.Equal(("tester", 100), (Menu.GetHomePanel().Nickname.Text, Held(CurrencyType.STARTFUEL)));
    }

    public void Dispose()
    {
        // The server goes first, since it works in the folder and may hold files open there.
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static int Logged(string text) => TestLog.Entries.Count(entry => entry.Message.Contains(text));

    /// <summary>
    /// Pads the name with zeros to the twelve characters of the last group, so "quill" ends in
    /// 0000000quill. A name longer than twelve would make the id too long.
    /// </summary>
    private static string GuestIdOf(string name) => $"0b5e55ed-0000-4000-8000-{name.PadLeft(12, '0')}";

    private static void TryAgain(GameDriver game, string name = "tester")
    {
        game.Press("TryAgain");
        // The old menu has to be gone first, or WaitForMenu could return it and the name would be
        // read from before the restart.
        game.StepUntil(() => MenuSceneController.GetMenuInstance() is null);
        // The name shows that the restart logged in to the same account and did not make a new
        // one.
        Assert.Equal(name, game.WaitForMenu().GetHomePanel().Nickname.Text);
        game.AnswerUnlockChoice();
    }
}
