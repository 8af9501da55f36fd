/*
 * Leads a player who has finished both tutorials through the first steps in the menu, in one long
 * test. Each step builds on the progress stored by the one before, so their order cannot be
 * changed. After each, the tutorial hands show where the player is sent next: to play, to the
 * skulls, and to the character road.
 */
namespace Grovemark.Game.Tests.Menu;

public sealed class FirstRunTests : MenuTest
{
    private static MenuHomePanelController Home => Menu.GetHomePanel();

    /// <summary>
    /// Worked out anew at each read. Comparing it with a single hand also proves that the other two
    /// are hidden.
    /// </summary>
    private static List<SceneObject> Hands =>
        [.. new[] { Home.PlayTutorialHand, Home.SkullsTutorialHand, Home.CharRoadTutorialHand }.Where(hand => hand.ActiveSelf)];

    [IsolatedFact]
    public void After_the_tutorials_a_player_is_led_through_a_name_a_side_a_match_a_reward_and_an_unlock()
    {
        Start();
        Game.RunStartup();
        // The tutorials are reported as completed instead of being played, before the menu opens
        // and reads the progress.
        Assert.True(Succeeds(done => Backend.TutorialCompleted(hunter: true, done)));
        Assert.True(Succeeds(done => Backend.TutorialCompleted(hunter: false, done)));
        KorvalenSceneManager.Instance.ChangeScene(KorvalenSceneManager.Scene.MENU);
        Game.WaitForMenu();

        // Home stays up under the choice of side, and the name dialog above both: each covers what is below.
        Game.StepUntil(() => Menu.TutorialCharSelection.IsShown() && Home.IsShown());
        Assert.False(GameDriver.FindButton("PlayAsMonster") is not null || Named<Button>("Play").IsReachable);
        Game.Press("SetNickname");
        Game.StepUntil(() => GameDriver.FindButton("PlayAsMonster") is not null);
        // With the name dialog gone, the choice of side still covers Play.
        Assert.False(Named<Button>("Play").IsReachable);
        Game.Press("PlayAsMonster");
        Game.StepUntil(() => Hands.Count > 0);
        Assert.Equal([Home.PlayTutorialHand], Hands);
        Assert.True(ProgressManager.Instance.GetCurrentTeamIsMonster() && Named<Button>("Play").IsReachable);

        WinAMatch();
        Assert.Equal([Home.SkullsTutorialHand], Hands);
        Assert.True(Home.SkullCounter.Notification.ActiveSelf);
        Game.Press("Skulls");
        Game.Press("Claim");
        Game.StepUntil(() => Hands.Count == 0);
        Game.Press("Home");

        Game.StepUntil(() => Hands.Count > 0);
        Assert.Equal([Home.CharRoadTutorialHand], Hands);
        Game.Press("CharacterDiscovery");
        Game.Press("UnlockCharacter");
        Game.StepSeconds(6);
        Assert.Empty(Hands);
        Assert.Equal(TutorialStage.DONE, TutorialManager.Instance.GetCurrentStage());
    }

    /// <summary>
    /// Reports a won match without playing one. The start is sent off before the result, and the
    /// restarted menu then shows the new progress.
    /// </summary>
    private void WinAMatch()
    {
        var result = Result(victory: true);
        Backend.MatchStarted(result.Character, ProgressManager.Instance.GetCurrentGameMode(), friendly: false);
        Game.EmptyQueue();
        Assert.NotNull(Report(result));
        Menu.Restart();
        Game.Step(2);
        Game.WaitForMenu();
    }
}
