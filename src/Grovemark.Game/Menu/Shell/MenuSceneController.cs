namespace Grovemark.Game.Menu.Shell;

/// <summary>The menu scene's controller, and the only way from one panel to another.</summary>
public sealed partial class MenuSceneController : OutgameSceneController
{
    private const float TrainingSessionSeconds = 0.75f;

    /// <summary>How long what start-up read from the back end is trusted.</summary>
    private static readonly TimeSpan StartupLifetime = TimeSpan.FromHours(19);

    /// <summary>Raised each time the menu scene starts, unless it has to go back through start-up.</summary>
    public static event Action? MenuOpenedAction;

    /// <summary>The character whose page the next menu reopens, after the training match that was started there.</summary>
    public static PlayerCharacter? ShowingCharacter { get; set; }

    /// <summary>The 3D scene behind the panels.</summary>
    public required SceneObject WorldContainer { private get; init; }

    public required Canvas MainCanvas { private get; init; }

    public required MenuMessagesController Messages { get; init; }

    /// <summary>Says that an invitation comes from another version of the game.</summary>
    public required SceneObject DiffVersionDialog { get; init; }

    /// <summary>Says that an invitation is to a mode that the player has not opened.</summary>
    public required SceneObject ModeLockedDialog { get; init; }

    private static bool IsStartupStale => Time.UtcNow > SplashSceneController.GetStartTimeStamp() + StartupLifetime;

    /// <summary>Null outside the menu scene.</summary>
    public static MenuSceneController? GetMenuInstance() =>
        Current is MenuSceneController { IsDestroyed: false } menu ? menu : null;

    /// <summary>For what exists only in the menu scene.</summary>
    public static MenuSceneController GetInstance() =>
        GetMenuInstance() ?? throw new InvalidOperationException("The menu is not open.");

    public SceneObject GetWorldContainer() => WorldContainer;

    public Canvas GetMainCanvas() => MainCanvas;

    public override void Restart()
    {
        SplashSceneController.ResetSplashScreen();
        KorvalenSceneManager.Instance.ChangeScene(KorvalenSceneManager.Scene.SPLASH);
    }

    public void ShowMessage(string? message, float seconds)
    {
        if (string.IsNullOrEmpty(message))
        {
            AnalyticsManager.TrackError("Empty message error.");
            return;
        }

        Messages.ShowMessage(message, seconds);
    }

    public void ShowWorldContainer(bool on)
    {
        Log.Info($"Show world container {on}");
        WorldContainer.SetActive(on);
    }

    /// <summary>Joins a friend's lobby, after a choice of character if the current one is of the wrong side.</summary>
    public void AcceptInvite(GameInvitation invitation)
    {
        if (Time.Real > invitation.Timestamp + FriendsManager.InvitationTimeout)
        {
            Refuse(notice: null);
        }
        else if (invitation.Version != Application.Version
            || KorvalenGameModes.GetInstance().GetGameModeById(invitation.ModeId) is not { } mode)
        {
            Refuse(DiffVersionDialog);
        }
        else if (ProgressManager.Instance.IsGameModeLocked(mode))
        {
            Refuse(ModeLockedDialog);
        }
        else if (invitation.Hunter == ProgressManager.Instance.GetCurrentCharacter() is HunterCharacter)
        {
            invitation.Timestamp = float.MinValue;
            HomePanel.HidePanel();
            MatchingPanelController.StartInvitedMatching(invitation, HomePanel);
        }
        else
        {
            HomePanel.HidePanel();
            ShowCharacterSelection(HomePanel, invitation);
        }
    }

    /// <summary>The waiting panel stays up until the match's scene replaces this one.</summary>
    public void StartTrainingGame()
    {
        ShowWaitingPanel(true);
        StartRoutine(OpenTraining());
    }

    protected override void Start()
    {
        if (!SplashSceneController.HasPassedSplashScreen() || IsStartupStale)
        {
            Restart();
            return;
        }

        base.Start();
        AudioManager.Instance.MenuEntered();
        Time.Scale = 1;
        MenuOpenedAction?.Invoke();
        if (!AccountManager.Instance.HasUserName())
        {
            ShowUsernameSetting(price: 0);
        }

        HomePanel.ShowPanel(null);
        ReopenTrainedCharacter();
        Log.Info("Menu Started");
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && IsStartupStale)
        {
            Restart();
        }
    }

    private static void Refuse(SceneObject? notice)
    {
        AudioManager.Instance.ErrorAudio();
        notice?.SetActive(true);
    }

    private static IEnumerator<Wait> OpenTraining()
    {
        yield return Wait.For(MultiplayerGameManager.Instance.StartSolo());
        yield return Wait.RealSeconds(TrainingSessionSeconds);
        MultiplayerGameManager.Instance.SpawnGameController(KorvalenGameModes.GetInstance().GetTrainingMode(), friendly: true);
        yield return Wait.Until(() => GameController.Current?.GetLocalPlayer() is not null);
        GameController.GetInstance().StartGame(playAgain: false);
    }

    private void ReopenTrainedCharacter()
    {
        if (ShowingCharacter is { } character)
        {
            ShowingCharacter = null;
            ShowCharacterSelection(HomePanel, null);
            ShowCharacterDetail(character, CharacterSelection);
        }
    }
}
