namespace Grovemark.Game.Tests.Menu;

/// <summary>What comes up in the menu unasked.</summary>
public sealed class PromptTests : MenuTest
{
    private const string Rating = "rating";
    private const string Community = "community";
    private const string Advert = "advert";

    private static string Showing => string.Join(' ', new[]
    {
        IsUp(Menu.RateDialog) ? Rating : null,
        IsUp(Menu.CommunityDialog) ? Community : null,
        SceneLoader.Find<AdvertCardController>() is not null ? Advert : null,
    }.OfType<string>());

    [IsolatedFact]
    public void Only_a_ranked_win_brings_a_prompt_and_each_keeps_away_for_its_own_time()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 500 });
        Assert.Equal("", AfterMatch(victory: false));
        Assert.Equal("", AfterMatch(victory: true, friendly: true));

        Game.Press("Play");
        Game.DecideMatch(victory: true);
        Game.CountRewards();
        Game.Press("Exit");
        Game.WaitForMenu();
        Game.StepUntil(() => Showing == Rating, limitSeconds: 5);
        Assert.Equal([Community, ""], [AfterWin(), AfterWin()]);

        Game.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(Rating, AfterWin());
        Game.Press("DontAsk");
        Game.Clock.Advance(TimeSpan.FromDays(5));
        Assert.Equal(Community, AfterWin());
    }

    [IsolatedFact]
    public void An_interstitial_spares_the_first_minutes_of_a_session_and_gives_way_to_a_prompt()
    {
        Dictionary<string, string> noGrace = new() { ["interMins"] = "0" };
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 400 }, new() { RemoteValues = noGrace });
        Assert.Equal("", AfterMatch(victory: false));
        Game.StepSeconds(90);
        Assert.Equal(Advert, AfterMatch(victory: false));
        Game.StepUntil(() => Showing == "", limitSeconds: 60);
        Assert.Equal(Rating, AfterWin());
    }

    [IsolatedFact]
    public void A_mission_that_falls_due_is_announced_once()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 300 });
        Game.Clock.Advance(MissionsManager.Instance.GetTimeToNextMission() - TimeSpan.FromSeconds(3));
        Game.StepSeconds(1);
        Assert.False(GameDriver.Shows("MissionNotif"));
        Game.StepUntil(() => GameDriver.Shows("MissionNotif"), limitSeconds: 5);
        Game.StepSeconds(6);
        Assert.False(GameDriver.Shows("MissionNotif"));
    }

    private string AfterWin() => AfterMatch(victory: true);

    private string AfterMatch(bool victory, bool friendly = false)
    {
        EventManager.Instance.TriggerEvent(KorvalenEvent.MATCH_COMPLETED, new Dictionary<string, string>
        {
            ["mode"] = $"{MatchPlan.Carnage}",
            ["seconds"] = "90",
            ["win"] = EventManager.Flag(victory),
            ["friendly"] = EventManager.Flag(friendly),
        });
        KorvalenSceneManager.Instance.ChangeScene(KorvalenSceneManager.Scene.MENU);
        Game.StepSeconds(5);
        return Showing;
    }
}
