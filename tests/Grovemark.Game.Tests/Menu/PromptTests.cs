/*
 * Checks which dialog, advert or notification the menu raises by itself, and when it holds back.
 * Most steps go through AfterMatch, which reports a finished match by event, returns to the menu
 * and reads Showing, so no match need be played. Time is moved in two ways: Game.Clock.Advance
 * jumps over hours or days, while StepSeconds runs frames. The steps of a test build on one
 * another, since a prompt shown earlier affects what the next win brings.
 */
namespace Grovemark.Game.Tests.Menu;

/// <summary>What comes up in the menu unasked.</summary>
public sealed class PromptTests : MenuTest
{
    private const string Rating = "rating";
    private const string Community = "community";
    private const string Advert = "advert";

    /// <summary>
    /// Joins what is up in a fixed order, and OfType drops the nulls, so nothing up gives an empty
    /// string. A rating dialog together with an advert would read "rating advert"; comparing with a
    /// single word therefore also proves the others absent.
    /// </summary>
    private static string Showing => string.Join(' ', new[]
    {
        IsUp(Menu.RateDialog) ? Rating : null,
        IsUp(Menu.CommunityDialog) ? Community : null,
        SceneLoader.Find<AdvertCardController>() is not null ? Advert : null,
    }.OfType<string>());

    [IsolatedFact]
    public void Only_a_ranked_win_brings_a_prompt_and_each_keeps_away_for_its_own_time()
    {
        NameAStorePage();
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 500 }, new() { RemoteValues = OutsideWorld.Community });
        Assert.Equal("", AfterMatch(victory: false));
        Assert.Equal("", AfterMatch(victory: true, friendly: true));

        // This win is played through the real lobby, match and result, where the other steps
        // merely raise the event, so the path that a player takes is covered too.
        Game.Press("Play");
        Game.DecideMatch(victory: true);
        Game.CountRewards();
        Game.Press("Exit");
        Game.WaitForMenu();
        Game.StepUntil(() => Showing == Rating, limitSeconds: 5);
        // The elements are evaluated from left to right: the first win brings the community
        // prompt, and the second finds both prompts keeping away.
        Assert.Equal([Community, ""], [AfterWin(), AfterWin()]);

        // Three hours are enough for the rating to return, and it is then declined for good. Five
        // days later a win brings the community prompt, which shows that the refusal holds for the
        // rating alone.
        Game.Clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(Rating, AfterWin());
        Game.Press("DontAsk");
        Game.Clock.Advance(TimeSpan.FromDays(5));
        Assert.Equal(Community, AfterWin());
    }

    [IsolatedFact]
    public void With_no_links_a_win_brings_no_prompt_and_the_friends_have_no_button_that_leads_outside()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 500 });
        Assert.Equal("", AfterWin());

        Game.Press("Friends");
        Game.StepUntil(() => GameDriver.Shows("SendRequest"));
        Assert.False(GameDriver.Shows("OpenCommunity"));
    }

    [IsolatedFact]
    public void An_interstitial_spares_the_first_minutes_of_a_session_and_gives_way_to_a_prompt()
    {
        NameAStorePage();
        Dictionary<string, string> noGrace = new() { ["interMins"] = "0" };
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 400 }, new() { RemoteValues = noGrace });
        // Even with interMins at 0 the first match brings no advert; one comes after a further 90
        // seconds in the session.
        Assert.Equal("", AfterMatch(victory: false));
        Game.StepSeconds(90);
        Assert.Equal(Advert, AfterMatch(victory: false));
        // The advert has to be gone before the next match, or Showing would still contain it and
        // the comparison with the rating alone would fail.
        Game.StepUntil(() => Showing == "", limitSeconds: 60);
        Assert.Equal(Rating, AfterWin());
    }

    [IsolatedFact]
    public void A_mission_that_falls_due_is_announced_once()
    {
        OpenMenu(GameDriver.ReturningPlayer with { Skulls = 300 });
        // The clock stops three seconds short of the mission. One second of frames must stay
        // silent, the notice must come within the next five, and six seconds later it must have
        // left without returning.
        Game.Clock.Advance(MissionsManager.Instance.GetTimeToNextMission() - TimeSpan.FromSeconds(3));
        Game.StepSeconds(1);
        Assert.False(GameDriver.Shows("MissionNotif"));
        Game.StepUntil(() => GameDriver.Shows("MissionNotif"), limitSeconds: 5);
        Game.StepSeconds(6);
        Assert.False(GameDriver.Shows("MissionNotif"));
    }

    [IsolatedFact]
    public void Neither_an_interstitial_nor_a_notification_comes_between_the_lobby_and_the_result()
    {
        // The same setting and the same 90 seconds bring an advert after a match in the
        // interstitial test, so its absence here is owed to the way into the match and not to the
        // grace period.
        OpenMenu(options: new() { RemoteValues = new Dictionary<string, string> { ["interMins"] = "0" } });
        Game.StepSeconds(90);
        Menu.Restart();
        Game.StepUntil(() => MenuSceneController.GetMenuInstance() is null);
        Game.Press("Play");
        // Waiting for either outcome lets a wrongly shown advert end the wait and fail at the
        // assertion below, instead of running into a time limit.
        Game.StepUntil(() => SceneLoader.Find<AdvertCardController>() is not null || SceneController.Current is GameSceneController);
        Assert.Null(SceneLoader.Find<AdvertCardController>());

        // Falls due after one second, during the match, and two seconds are stepped to pass that
        // moment. The notice must be kept and not dropped, since it is expected after Exit.
        Game.Host.Services.Notifications.Schedule(new(1, "Due", "Now"), TimeSpan.FromSeconds(1));
        Game.StepSeconds(2);
        Assert.False(GameDriver.Shows("Due"));
        Game.DecideMatch(victory: false);
        Game.CountRewards();
        Game.Press("Exit");
        Game.StepUntil(() => GameDriver.Shows("Due"), limitSeconds: 5);
    }

    /// <summary>The content names none, and its table is read only once.</summary>
    private static void NameAStorePage()
    {
        // Reflection replaces the property on the shared instance, and the with expression copies
        // the links so that StorePage alone differs. Both callers do this before OpenMenu.
        var configuration = KorvalenConfiguration.GetInstance();
        typeof(KorvalenConfiguration).GetProperty(nameof(configuration.Links))!
            .SetValue(configuration, configuration.Links with { StorePage = "https://store.example" });
    }

    private string AfterWin() => AfterMatch(victory: true);

    private string AfterMatch(bool victory, bool friendly = false)
    {
        // The values are strings, as the event takes them, and the flags go through
        // EventManager.Flag. The event comes before the change of scene, so the match already
        // counts when the menu comes up.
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
