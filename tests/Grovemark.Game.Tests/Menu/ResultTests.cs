/*
 * Checks the result screen after wins, defeats, a failed report and a match that was left, and
 * compares what it counted with what the server holds. DecideMatch ends a match, the panel is then
 * clicked through to the menu, and AssertWealthIsTheServers loads the account again to compare.
 * Panel and Wealth look up live state on each read, so a figure needed after the panel closes must
 * be copied first. The last test needs no menu and drives the skull counter frame by frame.
 */
namespace Grovemark.Game.Tests.Menu;

public sealed class ResultTests : MenuTest
{
    /// <summary>
    /// The lookup can yield null outside the result scene, which the null-forgiving operator hides
    /// from the compiler, so use it while the panel is loaded.
    /// </summary>
    private static MatchResultPanelController Panel => SceneLoader.Find<MatchResultPanelController>()!;

    /// <summary>
    /// A tuple compares by value, so one assertion covers the three balances, and a copy in a local
    /// is a snapshot.
    /// </summary>
    private static (int Skulls, int Evolution, int Starfuel) Wealth =>
        (SkullsManager.Instance.GetTotalSkulls(), Held(CurrencyType.EVOLUTION_POINT), Held(CurrencyType.STARTFUEL));

    [IsolatedFact]
    public void A_streak_win_and_a_defeat_played_again_pay_exactly_what_the_server_holds()
    {
        // Starting from two wins, the victory below completes the streak and should read 3/3.
        OpenMenu(GameDriver.Veteran with { WinStreak = 2 });
        Game.Press("Play");
        Game.DecideMatch(victory: true);
        Game.StepUntil(() => GameDriver.Shows("3/3"));
        Game.Press("Proceed");
        Game.StepUntil(() => GameDriver.Shows("3 WINS") && GameDriver.Shows("Starfuel"));
        Game.Press("Proceed");
        Game.Press("PlayAgain", limitSeconds: 30);

        Game.DecideMatch(victory: false);
        Game.CountRewards();
        Assert.StartsWith(MenuText.Localized("GameLost"), Panel.SkulGameResultText.Text);
        // Read now because the panel is gone once the menu is back; the text is compared at the
        // end with the skulls that the server confirmed.
        var counted = Panel.Level.Text.Text;

        // Leaving the third lobby leaves for the menu.
        Game.Press("PlayAgain");
        Game.Press("Back");
        Game.WaitForMenu();
        AssertWealthIsTheServers();
        // A defeat takes the streak from 3 to -1 and not to 0, while the record stays at 3.
        Assert.Equal((-1, 3, 10), (Info.WinStrk, Info.WinStreakRec, Wealth.Starfuel));
        Assert.NotEqual(GameDriver.Veteran.Skulls, Wealth.Skulls);
        Assert.StartsWith($"{Wealth.Skulls}/", counted);
    }

    [IsolatedFact]
    public void Feedback_is_sent_once_and_the_video_doubles_only_the_finished_count()
    {
        OpenMenu(GameDriver.Veteran);
        List<string> feedback = [];
        EventManager.Instance.StartListening(
            KorvalenEvent.MATCH_FEEDBACK, values => feedback.Add($"{values?["good"]} {values?["win"]}"));
        Game.Press("Play");
        Game.DecideMatch(victory: true);
        Game.Press("MatchFeedbackBad");
        // One element proves a single sending: "false" is the bad rating, "true" the won match.
        Assert.Equal(["false true"], feedback);
        Assert.False(Panel.Feedback.ActiveSelf);

        Game.Press("Proceed");
        var video = Panel.EvolutionDoubleAdPlacement;
        Game.StepUntil(() => video.ActiveInHierarchy);
        // The offer is visible before it can be used, while the count is still running. The click
        // below is given up to 20 seconds for that reason.
        Assert.False(video.IsUsable);
        Game.Click(video, limitSeconds: 20);
        Game.StepUntil(() => GameDriver.Shows("DoubleReward"), limitSeconds: 60);
        Game.StepSeconds(3);
        var (total, bonus) = (int.Parse(Panel.EvolveTotal.Widget.Text), int.Parse(Panel.EvolutionDoubleAdAmount.Widget.Text));
        Game.Press("Exit");
        Game.WaitForMenu();
        AssertWealthIsTheServers();
        // Two claims in one: the total is twice the bonus, and the total is what the player holds.
        // A bonus of 40 would need a total of 80 and a balance of 80.
        Assert.Equal((2 * bonus, total), (total, Wealth.Evolution));
    }

    [IsolatedFact]
    public void A_report_that_failed_is_sent_again_and_twenty_skulls_are_too_few_to_play_again()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 20 });
        TestLog.AllowError(ServerDown);
        // The failure is set before the match starts, so the report fails when the match ends and
        // again at the first HudRetry, which leads to HudNoAnswer.
        Tap.Failing = ServerFunctions.MatchCompleted;
        Game.Press("Play");
        Game.DecideMatch(victory: true);
        Game.StepSeconds(5);
        Game.Press("Proceed");
        Game.Press("HudRetry");
        Game.StepUntil(() => GameDriver.Shows("HudNoAnswer"));

        Tap.Failing = null;
        Game.Press("HudRetry");
        Game.StepUntil(() => Panel.EvolutionPanel.ActiveInHierarchy && Panel.ProceedButton.ActiveSelf);
        // Proceed is already showing, so the panel has finished choosing its buttons and the
        // missing PlayAgain is not just late.
        Assert.False(Panel.PlayAgainButton.ActiveSelf);
        Game.Press("Proceed");
        Game.WaitForMenu();
        AssertWealthIsTheServers();
        Assert.True(Wealth.Skulls > 20);
    }

    [IsolatedFact]
    public void A_left_match_is_counted_down_to_the_skulls_held_and_charged_once()
    {
        OpenMenu(GameDriver.Veteran with { WinStreak = 2 });
        Game.Press("Play");
        Game.StepUntil(() => Hands.Own is not null);
        // Leaving is staged in order: pending requests are emptied, the session is shut down, the
        // stored session is overwritten, and the scene restarts into the "gameLeft" result.
        Game.EmptyQueue();
        MainThread.Run(() => MultiplayerGameManager.Instance.Shutdown().Forget());
        LocalStorageManager.Instance.SetLastSessionId("", -1);
        MainThread.Run(SceneController.GetSceneInstance().Restart);
        Game.StepUntil(() => GameDriver.Shows("gameLeft"));
        Assert.False(Panel.Feedback.ActiveSelf);

        Game.CountRewards();
        // At least one skull must be lost and the balance may not fall below zero. The server
        // comparison at the end would expose a second charge.
        Assert.InRange(Wealth.Skulls, 0, GameDriver.Veteran.Skulls - 1);
        Assert.StartsWith($"{Wealth.Skulls}/", Panel.Level.Text.Text);
        Assert.False(Panel.PlayAgainButton.ActiveSelf);
        Game.Press("Proceed");
        Game.WaitForMenu();
        AssertWealthIsTheServers();
    }

    /// <summary>At five frames a second the first frame counts past two ranks.</summary>
    [IsolatedFact]
    public void A_skull_count_sounds_each_rank_that_it_crosses_on_a_frame_of_its_own()
    {
        GameContent.Install();
        // The handler captures the variable itself, not its value, and the loop below counts with
        // the same variable, so each sound records the frame in which it started.
        var (frame, rankUps) = (0, new List<int>());
        AudioSystem.Started += sound => rankUps.AddRange(sound.Path == "event:/gui/ui_rank_up" ? [frame] : []);
        var (bar, rank) = (new Slider(), new Label());
        SceneLoader.Add(new Canvas { Children = [bar, rank] });
        var skulls = bar.Add(new SkullsCharAmountIncrementController
        {
            Text = new Label(),
            Slider = bar,
            Rank = rank,
            RankUpEffect = new SceneObject("RankUp"),
        });

        skulls.Increment(0, 1000);
        // Fifteen frames of 0.2 seconds give the count three seconds to reach 1000.
        for (frame = 0; frame < 15; frame++)
        {
            GameLoop.Frame(0.2f);
        }

        // From the first rank to the ninth: eight sounds, each on a frame of its own.
        Assert.Equal((8, 8), (rankUps.Count, rankUps.Distinct().Count()));
        // The effects must not cost the count its end: the label reads the ninth rank and the bar
        // holds the full 1000.
        Assert.Equal(("9", 1000f), (rank.Text, bar.Value));
    }

    private void AssertWealthIsTheServers()
    {
        // Ten seconds let running counts finish, and the emptied queue leaves no request under
        // way. The snapshot must be taken before RunStartup, which loads the account afresh; taken
        // later, it would be compared with itself.
        Game.StepSeconds(10);
        Game.EmptyQueue();
        var shown = Wealth;
        Game.RunStartup();
        Game.Step(2);
        Assert.Equal(Wealth, shown);
    }
}
