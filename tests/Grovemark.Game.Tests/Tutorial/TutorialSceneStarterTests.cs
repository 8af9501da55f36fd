/*
 * Checks how a tutorial begins and begins again. The game must stand still behind the intro, a
 * session that failed must be open to another try, and a player who died must be able to restart
 * and finish.
 */
namespace Grovemark.Game.Tests.Tutorial;

public sealed class TutorialSceneStarterTests
{
    [IsolatedFact]
    public void Nothing_moves_until_the_intro_is_closed()
    {
        using var game = GameDriver.StartInTutorial(monster: true);
        game.StepUntil(() => GameController.Current is not null);
        var runner = GameController.GetInstance().Runner;
        // Taken while the intro is open; ten seconds later the runner must still be at this tick.
        var tick = runner.Tick;
        game.StepSeconds(10);
        Assert.Equal((tick, 0f), (runner.Tick, Time.Scale));

        game.Tap(Key.Enter);
        // Both the ticks and the clock have to resume, within a second.
        game.StepUntil(() => runner.Tick > tick && Time.Scale == 1, limitSeconds: 1);
    }

    [IsolatedFact]
    public void A_session_that_fails_to_start_can_be_tried_again_from_above_the_intro()
    {
        // Announced before the game starts, since the error is logged on the way.
        TestLog.ExpectError("The tutorial's session did not start");
        using var game = GameDriver.StartInTutorial(monster: false);
        // Shuts down the runner in each network phase, so the session cannot come up.
        GameLoop.On(FramePhase.Network, EndSession);
        game.StepUntil(() => GameDriver.FindButton("HudRetry") is not null);
        // Has to stop before the retry, which would fail in the same way.
        GameLoop.Off(FramePhase.Network, EndSession);
        // While the failure is shown, the intro's own button must be out of reach.
        Assert.Null(GameDriver.FindButton("TutorialStart"));

        game.Press("HudRetry");
        game.CloseIntro();
        game.StepUntil(() => Hands.Own is not null);

        // In the first frames there may be no runner yet, hence the null check.
        static void EndSession() =>
            MultiplayerGameManager.Instance.GetNetworkingClient().GetComponentInChildren<NetworkRunner>()?.Shutdown().Forget();
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_dies_starts_over_and_can_finish(bool monster)
    {
        using var game = GameDriver.StartInTutorial(monster);
        var pupil = new TutorialPupil();
        game.CloseIntro();
        game.PlayUntil(pupil, () => TutorialPupil.HintedAbility == AbilityType.ABILITY_2);
        pupil.LetGo();
        Hands.Own?.KillCharacter();
        // Waits long after the death, so the restart must still be on offer then.
        game.StepSeconds(40);
        game.Press("HudRestart");
        // The same pupil starts over and has to manage the whole tutorial.
        Assert.Equal(0, game.PlayTutorial(pupil));
    }
}
