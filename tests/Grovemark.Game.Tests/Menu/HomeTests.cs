/*
 * Tests the home screen and the dialogs that open over it, working them through named buttons,
 * typed text and stepped game time. A test first calls OpenMenu, which launches the game on a
 * seeded account and waits for the menu; only then do Menu and Home have something to read.
 * Assertions look at what is showing on screen, at the amounts held, or at the links the game
 * asked the outside world to open. Tap stands between game and server, so a test can list calls to
 * a server function or make one fail.
 */
using Grovemark.Server.Accounts;

namespace Grovemark.Game.Tests.Menu;

public sealed class HomeTests : MenuTest
{
    private static MenuHomePanelController Home => Menu.GetHomePanel();

    [IsolatedFact]
    public void A_nameless_player_is_asked_until_a_name_is_accepted_and_then_pointed_to_play()
    {
        // The seed has no name, which is what brings up the name dialog. A second account takes
        // "hunter" so that the name can be refused later.
        OpenMenu(new AccountSeed());
        Game.Server.Seed(AccountManager.GenerateRandomCustomId(), new AccountSeed { Name = "hunter" });
        var field = Menu.UserNameSettings.NicknameInput;
        (string, string)[] refusals =
        [
            ("abc", "TooShortText"),
            ("e\u0301e\u0301e\u0301", "TooShortText"),
            ("sixteen_letters_", "TooLongText"),
            ("a<b>c%", "InvalidCharsText"),
        ];
        // The second refusal is six characters but three visible letters, and is too short just as
        // "abc" is, so length is counted in letters and not in chars. "sixteen_letters_" has 16
        // and is too long, while the 15 letters accepted at the end are not.
        foreach (var (name, note) in refusals)
        {
            Submit(name);
            AssertOnlyNote(note);
        }

        // None of the four names above reached the server, so these rules are checked in the game
        // itself.
        Assert.Empty(Tap.CallsOf(ServerFunctions.UsernameChange));
        Submit("hunter");
        AssertOnlyNote("NicknameTakenText");
        // After a name is taken, the field itself is refilled with a suggestion: the same name and
        // one digit.
        Assert.Matches(@"^hunter\d$", field.Text);

        // "hunter42" breaks no rule and is free, so only the failing server call can bring up this
        // note. The error must be announced before the submit that logs it.
        TestLog.ExpectError("SetUserName failed");
        Tap.Failing = ServerFunctions.UsernameChange;
        Submit("hunter42");
        AssertOnlyNote("NicknameFailedText");
        Assert.False(Home.PlayTutorialHand.ActiveSelf);

        Tap.Failing = null;
        // Fifteen letters, of which two carry their accents as marks of their own.
        Submit("  Hunter42 Ame\u0301lie\u0301");
        // Outer blanks are trimmed and capitals lowered, while the accents stay separate marks as
        // they were typed.
        Assert.Equal("hunter42 ame\u0301lie\u0301", Home.Nickname.Text);
        Assert.True(Home.PlayTutorialHand.ActiveInHierarchy && GameDriver.Shows("NicknameSet") && !IsUp(Menu.UserNameSettings));

        void Submit(string name)
        {
            Game.Type(field, name);
            Game.Tap(Key.Enter);
            Game.Step(3);
        }

        // Assert.Single demands exactly one paragraph in the dialog, so a note left over from the
        // previous submit fails the test as well.
        void AssertOnlyNote(string key) =>
            Assert.True(
                GameDriver.Shows(key, Assert.Single(GameDriver.Showing<Paragraph>(Menu.UserNameSettings.SceneObject))), key);
    }

    [IsolatedFact]
    public void A_second_message_replaces_the_first_and_has_its_own_time()
    {
        OpenMenu();
        Menu.ShowMessage("first", 1);
        Game.StepSeconds(0.8f);
        // The first message would end at 1.0 s. The second starts at 0.8 s and must still show 1.8
        // s later, at 2.6 s, which fails if the first one's timer takes it down. At 2.4 s of its
        // own 2 s it must be gone.
        Menu.ShowMessage("second", 2);
        Game.StepSeconds(1.8f);
        Assert.True(GameDriver.Shows("second"));
        Game.StepSeconds(0.6f);
        Assert.False(GameDriver.Shows("second"));
    }

    [IsolatedFact]
    public void Back_retraces_the_way_and_home_closes_everything()
    {
        OpenMenu();
        Game.Press("Settings");
        Game.Press("Language");
        Game.Tap(Key.Escape);
        Assert.Same(Menu.Settings, Menu.GetCurrentPanel());
        // Named throws when no such button is showing, so Play still counts as showing under the
        // settings but cannot be reached by a click.
        Assert.False(Menu.GetWorldContainer().ActiveSelf || Named<Button>("Play").IsReachable);

        Game.Press("Language");
        Game.Press("Home");
        // Comparing the whole list of shown panels proves that neither Language nor Settings stays
        // open beneath Home.
        Assert.Equal([Home], MenuPanelController.GetPanels().Where(panel => panel.IsShown()));
        Assert.True(Menu.GetWorldContainer().ActiveSelf);
    }

    [IsolatedFact]
    public void A_matchs_winnings_are_dropped_once_on_the_home_screen()
    {
        OpenMenu();
        Game.Press("Settings");
        // The winnings are added while Settings covers the home screen, so the drop can only be
        // seen to start on the way back.
        CurrencyManager.Instance.AddDroppedCurrency(CurrencyType.CREDIT, 35);
        CurrencyManager.Instance.AddDroppedCurrency(CurrencyType.SCAN, 7);
        Game.Press("Back");
        Game.StepUntil(() => Held(CurrencyType.SCAN) == 7);
        // A second return to the home screen would drop them again if they had not been used up;
        // the amounts would then read 70 and 14 instead of 35 and 7.
        Game.Press("Settings");
        Game.Press("Back");
        Game.StepSeconds(5);
        Assert.Equal((35, 7), (Held(CurrencyType.CREDIT), Held(CurrencyType.SCAN)));
        Assert.True(GameDriver.Shows("35", Home.SceneObject));
    }

    [IsolatedFact]
    public void The_screen_takes_the_side_of_the_current_character_even_while_hidden()
    {
        OpenMenu();
        Assert.True(GameDriver.Shows("PlayingHunter") && !GameDriver.Shows("PlayingMonster"));
        Game.Press("Shop");
        // The side changes while the shop covers the home screen, so the texts, icon and colour
        // must be right on return without having been visible at the change.
        ProgressManager.Instance.SetCurrentCharacter(Playable(Gnash));
        Game.Press("Back");
        Assert.True(GameDriver.Shows("PlayingMonster") && !GameDriver.Shows("PlayingHunter"));
        Assert.Equal(Icons.Faction.Monster, SceneLoader.Find<TeamImageFlipController>()?.Widget.Sprite);
        Assert.Equal(Theme.Monster, Home.GetComponentInChildren<ColorTeamFlipController>()?.Widget.Color);
    }

    [IsolatedFact]
    public void An_invitation_is_refused_when_late_from_another_version_or_to_a_locked_mode()
    {
        OpenMenu();
        var invitation = new GameInvitation { RoomId = "room", ModeId = 4, Version = Application.Version, Timestamp = Time.Real };
        // At 13.5 seconds old the invitation is ignored without a dialog, and Play stays
        // reachable.
        Menu.AcceptInvite(invitation with { Timestamp = Time.Real - 13.5f });
        Assert.True(Named<Button>("Play").IsReachable);

        (GameInvitation, string)[] refusals =
        [
            (invitation with { Version = "0.1" }, "OtherVersionText"),
            (invitation with { ModeId = 7 }, "ModeLockedText"),
        ];
        foreach (var (refused, text) in refusals)
        {
            Menu.AcceptInvite(refused);
            Game.StepUntil(() => GameDriver.Shows(text));
            // Each refusal's dialog has to be closed before the next invitation, since it would
            // otherwise cover what follows.
            Game.Press("Close");
        }

        // It is for a monster, and the current character is a hunter.
        Menu.AcceptInvite(invitation);
        Assert.Same(Menu.CharacterSelection, Menu.GetCurrentPanel());
    }

    [IsolatedFact]
    public void Each_community_channel_opens_its_link_every_time_and_pays_once()
    {
        OpenMenu(options: new() { RemoteValues = OutsideWorld.Community });
        Menu.ShowCommunityDialog();
        // Close is pressed before any channel has been used, and the dialog stays up. The Close at
        // the end of the test does take it down.
        Game.Press("Close");
        Assert.True(IsUp(Menu.CommunityDialog));
        // CommunityNews comes twice: its link must open both times, which makes four links, but a
        // second payment would raise one of the amounts checked below.
        foreach (var channel in new[] { "CommunityChat", "CommunityPictures", "CommunityNews", "CommunityNews" })
        {
            Game.Press(channel);
        }

        // This waits for the drops to land and logs in afresh, so the amounts compared next are
        // those the server holds.
        AssertServerAgrees();
        Assert.Equal((20, 100, 100), (Held(CurrencyType.STARTFUEL), Held(CurrencyType.TIER_POINT), Held(CurrencyType.SCAN)));
        Assert.Equal(4, Game.Outside.OpenedLinks.Count);
        Game.Press("Close");
        Assert.False(IsUp(Menu.CommunityDialog));
    }

    [IsolatedFact]
    public void A_community_channel_without_a_link_is_not_offered()
    {
        OpenMenu(options: new() { RemoteValues = new Dictionary<string, string> { ["fbLink"] = "https://news.example" } });
        Menu.ShowCommunityDialog();
        // Waiting for the channel that has a link makes sure the dialog is filled before the other
        // one is found missing.
        Game.StepUntil(() => GameDriver.Shows("CommunityNews"));
        Assert.False(GameDriver.Shows("CommunityChat"));
    }

    [IsolatedFact]
    public void Three_stars_lead_to_the_feedback_mail_and_five_to_the_review()
    {
        OpenMenu();
        // The test builds the dialog and places it on the canvas itself, giving it just a store
        // link and a feedback address.
        var dialog = Menu.GetMainCanvas().Place(RatingDialog.Build(new("https://store.example", "", "team@example.org", "", "")));
        dialog.Show();
        Game.Press("Star5");
        Assert.True(GameDriver.Shows("RateNow"));
        // The stars can be changed after the first choice, and the offer below them changes with
        // it.
        Game.Press("Star3");
        Game.Press("SendFeedback");
        Assert.StartsWith(
            "mailto:team@example.org?subject=Grovemark%20game%20feedback&body=Please%20",
            Assert.Single(Game.Outside.OpenedLinks));
        // Sending feedback also keeps the rating dialog away for more than 30 days, counted on the
        // game's own clock.
        Assert.True(LocalStorageManager.Instance.GetHideRatingUntil() > Time.UtcNow.AddDays(30));
    }
}
