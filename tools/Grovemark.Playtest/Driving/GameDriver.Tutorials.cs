using Grovemark.Server.Accounts;

namespace Grovemark.Playtest.Driving;

// Playing the tutorials.
public sealed partial class GameDriver
{
    private const float IntroReadingSeconds = 1.5f;

    private static string TutorialName =>
        GameController.GetInstance().IsLocalPlayerMonster() ? "tutorial-monster" : "tutorial-hunter";

    /// <summary>Starts the game with a new account, and loads a tutorial's scene.</summary>
    public static GameDriver StartInTutorial(bool monster, DriverOptions? options = null)
    {
        var game = StartLoggedIn((options ?? new()) with { Account = new AccountSeed { TutorialsDone = false } });
        KorvalenSceneManager.Instance.ChangeScene(
            monster ? KorvalenSceneManager.Scene.TUTORIAL_MONSTER : KorvalenSceneManager.Scene.TUTORIAL_HUNTER);
        return game;
    }

    /// <summary>Waits for a tutorial's intro panel, reads it and closes it.</summary>
    public void CloseIntro(bool onPad = false)
    {
        StepUntil(() => FindButton("TutorialStart") is not null);
        StepSeconds(IntroReadingSeconds);
        Shot($"{TutorialName}-intro");
        if (onPad)
        {
            InputDevices.Pad.Set(PadButton.South, true);
            Step(2);
            InputDevices.Pad.Set(PadButton.South, false);
        }
        else
        {
            Press("TutorialStart");
        }

        StepUntil(() => Time.Scale == 1);
    }

    /// <summary>
    /// Plays the tutorial that is loading, from its intro until its result shows. After a death it presses restart.
    /// </summary>
    /// <returns>The number of restarts.</returns>
    public int PlayTutorial(TutorialPupil pupil, float limitSeconds = 300)
    {
        var end = Time.Real + limitSeconds;
        for (var restarts = 0; ; restarts++)
        {
            CloseIntro(pupil.IsOnPad);
            var hud = GameplayUiController.GetInstance();
            PlayUntil(pupil, () => hud.IsShowingMatchResult() || hud.RestartPanel.ActiveSelf, end - Time.Real);
            pupil.LetGo();
            if (hud.IsShowingMatchResult())
            {
                return restarts;
            }

            Press("HudRestart");
        }
    }

    /// <summary>Lets a pupil play the running tutorial until something is so.</summary>
    public void PlayUntil(TutorialPupil pupil, Func<bool> condition, float limitSeconds = 300)
    {
        StepUntil(IsDone, limitSeconds, "the point of the tutorial that was waited for");

        bool IsDone()
        {
            if (condition())
            {
                return true;
            }

            if (Hands.Own is { } own)
            {
                pupil.Think(own);
            }

            return false;
        }
    }

    /// <summary>Goes on from a tutorial's result, until the next scene has loaded.</summary>
    public void LeaveTutorial()
    {
        var scene = SceneController.Current;
        StepSeconds(3);
        Shot($"{TutorialName}-result");
        Press("Proceed");
        StepUntil(() => SceneController.Current != scene);
    }
}
