/*
 * Takes the player from the opening scene to the first playable one. Start resets the panels and
 * launches the StartUp routine, which waits for a StartupSequence, then for a match that was left
 * if there is one, and then moves to a tutorial or the menu. The sequence calls back through
 * IStartupView to move the bar, swap in the login choices or show an error. The login buttons do
 * not report to it: it polls the back end until a login has succeeded.
 */
namespace Grovemark.Game.Menu.Startup;

public sealed partial class SplashSceneController : IStartupView
{
    /// <summary>
    /// Raised by a failed guest login and read by Restart, to tell that case from a sequence that
    /// has ended.
    /// </summary>
    private bool _guestLoginFailed;

    public required SceneObject LoginPanel { get; init; }

    public required LoadingBarController LoadingProgress { get; init; }

    public required SceneObject UpdatePanel { get; init; }

    public required SceneObject AppleButton { get; init; }

    public required SceneObject GoogleButton { get; init; }

    public required SettingsPanelController Settings { get; init; }

    public required SceneObject SettingsButton { get; init; }

    /// <summary>
    /// Only the server can make a guest login fail, so the player is told as for a saved account, and the error's button
    /// tries that login again.
    /// </summary>
    public void LoginAsGuest() => LogIn(AccountManager.Instance.AnonymousLogin, failed: () =>
    {
        _guestLoginFailed = true;
        NetworkError.Show();
    });

    public void LoginWithApple() => LogIn(AccountManager.Instance.AppleLogin);

    public void LoginWithGoogle() => LogIn(AccountManager.Instance.GoogleLogin);

    public void ShowSettings() => Settings.ShowPanelNonMenu();

    /// <summary>
    /// Runs the whole sequence again, in this scene. After a failed guest login the sequence still waits for a login, so
    /// only that is tried again.
    /// </summary>
    public override void Restart()
    {
        if (_guestLoginFailed)
        {
            // Cleared before the attempt, because a new failure raises it again. Left up, it would
            // turn a later restart into another guest login instead of a new run.
            _guestLoginFailed = false;
            LoginAsGuest();
        }
        else
        {
            Start();
        }
    }

    public void SetProgress(float progress, string statusKey) =>
        LoadingProgress.SetProgress(progress, MenuText.Localized(statusKey));

    public void ShowLoginPanel(bool shown)
    {
        LoginPanel.SetActive(shown);
        LoadingProgress.SceneObject.SetActive(!shown);
        if (shown)
        {
            // Only Start hides this button, so it stays available after the login panel has gone.
            SettingsButton.SetActive(true);
        }
    }

    public void PreloadCurrentCharacter() => PerformanceManager.Instance.PreloadCurrentChar();

    public void ShowErrorNetwork()
    {
        NetworkError.Show();
        AudioManager.Instance.ErrorAudio();
    }

    public void ShowUpdatePanel()
    {
        UpdatePanel.SetActive(true);
        AudioManager.Instance.ErrorAudio();
    }

    protected override void Start()
    {
        base.Start();
        SettingsButton.SetActive(false);
        AppleButton.SetActive(AccountManager.AppleLoginSupported());
        GoogleButton.SetActive(AccountManager.GoogleLoginSupported());
        ShowLoginPanel(false);
        // A run that is still waiting must end before the next begins, or two sequences would
        // drive the same panels.
        StopAllRoutines();
        StartRoutine(StartUp());
        Time.Scale = 1;
    }

    private static KorvalenSceneManager.Scene FirstScene() => TutorialManager.Instance.GetCurrentStage() switch
    {
        TutorialStage.HUNTER => KorvalenSceneManager.Scene.TUTORIAL_HUNTER,
        TutorialStage.MONSTER => KorvalenSceneManager.Scene.TUTORIAL_MONSTER,
        _ => KorvalenSceneManager.Scene.MENU,
    };

    private IEnumerator<Wait> StartUp()
    {
        Log.Info("Start Splash 1");
        AudioManager.Instance.MenuEntered(force: true);
        PerformanceManager.Initialise();
        Log.Info("Start Splash 2");

        var sequence = new StartupSequence(this);
        yield return Wait.For(sequence.Run());
        if (!sequence.Passed)
        {
            // The sequence has already shown the error or the update panel, so the scene just
            // stays.
            yield break;
        }

        if (BackendManager.Instance.HasLeftGame())
        {
            yield return Wait.For(LeftGameRoutine());
        }

        // A rejoined session is already loading its match's scene.
        if (!_rejoined)
        {
            Log.Info("Splash step 12");
            TransitToScene(FirstScene());
        }
    }

    /// <summary>
    /// Without a failed action, as for Apple and Google, a failure only plays its sound and the
    /// login panel stays up for another choice. Success needs no step here, since the sequence is
    /// waiting for the back end to be logged in.
    /// </summary>
    private void LogIn(Action<Action<bool>> login, Action? failed = null)
    {
        ShowWaitingPanel(true);
        login(success =>
        {
            AudioManager.Instance.OutcomeAudio(success);
            ShowWaitingPanel(false);
            if (!success)
            {
                failed?.Invoke();
            }
        });
    }
}
