/*
 * Drives the missions screen through paying tokens for a finished mission or a video, drawing a
 * mission when its time comes, and holding the countdown when no mission can be drawn. The tests
 * prepare each case through MissionsManager, Info and the game's clock, then press buttons and
 * read Panel and the number of mission cards that are up.
 */
namespace Grovemark.Game.Tests.Menu.Winnings;

public sealed class MissionsScreenTests : ProgressTest
{
    private static MenuMissionsPanelController Panel => Menu.GeMissionsPanel();

    private static int CardsShown => SceneLoader.FindAll<MissionCardController>().Count(IsUp);

    [IsolatedFact]
    public void A_finished_mission_and_a_video_pay_the_tokens_that_buy_the_next_reward()
    {
        OpenMenu(Holding((CurrencyType.MISSION_TOKEN, 174)) with { Skulls = 300 });
        Press("Missions");
        WatchVideo();
        Game.StepSeconds(6);
        // 174 tokens and 25 from the video make 199, one short of the price, so the claim button
        // must stay hidden.
        Assert.Equal(("199/200", false), (Panel.MissionTokenText.Text, Panel.ClaimRewardButton.ActiveSelf));

        var mission = MissionsManager.Instance.GetCurrentMissions().OfType<KorvalenMission>().Single();
        for (var done = 0; done < mission.Count; done++)
        {
            mission.AddProgress();
        }

        Game.Step(3);
        var card = Only<MissionCardController>();
        Press("ClaimMission");
        // The second claim goes straight to the card, past its button, and must add no tokens. The
        // balance after the restart shows this: 199 + Reward - 200 is Reward - 1.
        card.Claim();
        Assert.Equal((0, true), (CardsShown, Panel.NextMissionCard.ActiveSelf));
        Press("ClaimReward");
        Assert.Equal("Credits", Panel.CurrentReward.Name.Text);
        Restart();
        Assert.Equal((mission.Reward - 1, 75), (Held(CurrencyType.MISSION_TOKEN), Held(CurrencyType.SCAN)));
        Assert.Equal(3, MissionsManager.Instance.GetEmptyMissionSlots());
    }

    [IsolatedFact]
    public void A_mission_that_falls_due_in_view_is_drawn_once()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 300 });
        // Stops three seconds before the next mission is due, so that it arrives while the screen
        // is open and not before.
        Game.Clock.Advance(MissionsManager.Instance.GetTimeToNextMission() - TimeSpan.FromSeconds(3));
        Press("Missions");
        Assert.Equal(1, CardsShown);
        Game.StepSeconds(5);
        Assert.Equal(2, CardsShown);
        Assert.StartsWith("7h 59min", Panel.NextMissionTime.Text);
    }

    [IsolatedFact]
    public void A_slot_with_an_unknown_mission_makes_the_overdue_countdown_wait_and_not_recurse()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 300 });
        TestLog.ExpectError("mission id 999");
        Array.Fill(Info.GetMissions(), 999);
        MissionsManager.Instance.AddMissionProgress(0);
        // The wait is about eight hours, as the test above shows, so after nine the countdown is
        // overdue and must stand at zero.
        Game.Clock.Advance(TimeSpan.FromHours(9));
        Press("Missions");
        Game.StepSeconds(3);
        Assert.Equal((0, "0h 0min 00sec"), (CardsShown, Panel.NextMissionTime.Text));
    }
}
