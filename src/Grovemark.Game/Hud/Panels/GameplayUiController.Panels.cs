/*
 * Shows and hides the HUD's full-screen panels for the end of a match, a restart, connection
 * trouble and the settings. Simple panels are objects switched on and off directly, while those
 * with their own controller are looked up under Overlays on first use and then kept. A tester can
 * set the alpha of the whole HUD to 0, so the result, lost-connection and settings paths set it
 * back to 1, or their panels would open unseen.
 */
namespace Grovemark.Game.Hud.Panels;

public sealed partial class GameplayUiController
{
    /// <summary>
    /// The action last given to ShowRetryConnectionPanel. It stays set after it has run.
    /// </summary>
    private Action? _retryConnectionAction;

    public required SceneObject RestartPanel { get; init; }

    public required SceneObject ConnectionLostPanel { get; init; }

    public required SceneObject ReconnectingPanel { get; init; }

    public required SceneObject RetryConnectionPanel { get; init; }

    /// <summary>The parent of every panel that takes the whole screen.</summary>
    public required SceneObject Overlays { get; init; }

    public MatchResultPanelController MatchResultPanel => field ??= Find<MatchResultPanelController>();

    /// <summary>Whether a panel lies over the game, so that keys and pad must leave the controls alone.</summary>
    public bool IsCovered
    {
        get
        {
            // Only direct children count, by their own active flag, so a full-screen panel nested
            // deeper would not be noticed.
            for (var i = 0; i < Overlays.Children.Count; i++)
            {
                if (Overlays.Children[i].ActiveSelf)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private IngameSettingsDialogController Settings => field ??= Find<IngameSettingsDialogController>();

    // The lobby that the result panel's play-again opens over the match.
    private MenuMatchingPanelController MatchingPanel => field ??= Find<MenuMatchingPanelController>();

    public MatchResultPanelController GetMatchResultPanel() => MatchResultPanel;

    public MenuMatchingPanelController GetMatchingPanel() => MatchingPanel;

    public void MatchEnded(MatchResultData result)
    {
        MatchResultPanel.ShowResult(result);
        HidePlayerUI();
        UndoTesterHiding();
    }

    /// <summary>
    /// Unlike ActiveSelf, this is also false when a parent of the panel is inactive.
    /// </summary>
    public bool IsShowingMatchResult() => MatchResultPanel.SceneObject.ActiveInHierarchy;

    public void ShowRestartPanel()
    {
        AlertsUiController.HideAlerts();
        RestartPanel.SetActive(true);
    }

    public void RestartPressed() => GameController.GetInstance().RestartMatch();

    public void ShowLostConnectionPanel()
    {
        UndoTesterHiding();
        ConnectionLostPanel.SetActive(true);
        // The attempt to reconnect is over, so its panel must not stay up beside this one.
        ShowReconnectingPanel(false);
    }

    public void ExitPressedLostConnection()
    {
        WaitingPanel.ShowWaitingPanel(true);
        SceneController.GetSceneInstance().Restart();
    }

    public void ShowReconnectingPanel(bool show)
    {
        Log.Info($"Reconnecting panel show {show}");
        ReconnectingPanel.SetActive(show);
    }

    public void ShowRetryConnectionPanel(Action retry)
    {
        _retryConnectionAction = retry;
        RetryConnectionPanel.SetActive(true);
    }

    public void RetryConnection()
    {
        // Closed before the action runs, so that an action that fails at once can open the panel
        // again without having it closed afterwards.
        RetryConnectionPanel.SetActive(false);
        _retryConnectionAction?.Invoke();
    }

    public void ShowSettings()
    {
        Settings.Show();
        UndoTesterHiding();
    }

    /// <summary>
    /// Makes the HUD invisible for a tester's pictures. It keeps working, and opening the settings shows it again.
    /// </summary>
    public void TesterHideUI()
    {
        Settings.Hide();
        // For anyone but a tester the alpha becomes 1, so the call just closes the settings.
        Widget.Alpha = TestingManager.Instance.IsTester() ? 0 : 1;
    }

    private void UndoTesterHiding() => Widget.Alpha = 1;

    /// <summary>
    /// Panels are usually inactive when they are looked up, so the search has to include those. A
    /// missing one throws at its first use.
    /// </summary>
    private T Find<T>()
        where T : Component =>
        Overlays.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The HUD has no {typeof(T).Name}.");
}
