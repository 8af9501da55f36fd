/*
 * Checks how a game gets its connections to the server and what happens when one of them cannot be
 * had. The tap from the base class makes a chosen path fail, and setting it back to null lets
 * calls through again, so a test can break and mend the same running game. Sessions are started on
 * a fresh runner, and the tests read from it whether the relay let the player in.
 */
namespace Grovemark.Game.Tests.Backend;

public sealed class ConnectionTests : BackendTest
{
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_logged_in_game_reaches_the_relay_with_its_accounts_token(bool overUdp)
    {
        // Taking away the host's own relay link is what selects UDP; the other case keeps the host
        // as it is.
        LogIn(options: new() { Host = host => overUdp ? host with { OpenRelayLink = null } : host });
        Assert.True(StartSharedSession().IsRunning);
    }

    [IsolatedFact]
    public void A_session_fails_to_start_when_the_server_gives_no_token()
    {
        LogIn();
        Tap.Failing = Routes.RelayToken.Path;
        Assert.False(StartSharedSession().IsRunning);
    }

    [IsolatedTheory]
    [InlineData("/economy/catalog", "Catalog data fetch failed")]
    [InlineData("/economy/inventory", "Inventory fetch failed")]
    public void Start_up_ends_on_the_network_error_when_a_read_fails_and_passes_when_run_again(string path, string error)
    {
        Start();
        Tap.Failing = path;
        // Both errors are announced before start-up runs, as the failing read and the start-up
        // each log one.
        TestLog.ExpectError(error);
        TestLog.ExpectError("Start-up ended on the network error");
        Assert.Throws<InvalidOperationException>(Game.RunStartup);
        Assert.False(SplashSceneController.HasPassedSplashScreen());

        Tap.Failing = null;
        Game.RunStartup();
        Assert.Equal(TutorialStage.HUNTER, TutorialManager.Instance.GetCurrentStage());
    }

    [IsolatedFact]
    public void The_realtime_channel_opens_by_itself_once_the_hub_can_be_reached()
    {
        Start();
        Tap.Failing = RealtimeMethods.Path;
        Game.RunStartup();
        Assert.True(TestLog.Contains("The realtime channel is not open yet"));

        Tap.Failing = null;
        // Nothing asks for the channel again here: the test just steps the game, in real time,
        // until the log tells of the opening.
        Game.StepInRealTimeUntil(() => TestLog.Contains("The realtime channel is open again"));
    }

    private NetworkRunner StartSharedSession()
    {
        var runner = new SceneObject("Runner").Add(new NetworkRunner());
        SceneLoader.Add(runner.SceneObject);
        var starting = runner.StartGame(new StartGameArgs { Mode = SessionMode.Shared });
        Game.StepInRealTimeUntil(() => starting.IsCompleted);
        return runner;
    }
}
