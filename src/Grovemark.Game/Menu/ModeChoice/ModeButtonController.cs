namespace Grovemark.Game.Menu.ModeChoice;

/// <summary>The home screen's way to the modes. It shows the current one, and is not there for a beginner.</summary>
public sealed class ModeButtonController : WidgetComponent<Widget>
{
    public required Label ModeName { get; init; }

    public required Image ModeIcon { get; init; }

    public required Image ButtonImage { get; init; }

    /// <summary>Shows while a mode is waiting to be revealed.</summary>
    public required SceneObject Notification { get; init; }

    public void Clicked() => MenuSceneController.GetInstance().ChooseMode();

    protected override void Start()
    {
        if (SkullsManager.Instance.GetTotalSkulls() < RemoteConfigurationManager.Instance.GetModeButtonSkullsNeeded())
        {
            (Widget.Alpha, Widget.Interactable, Widget.IgnoresPointer) = (0, false, true);
            return;
        }

        Refresh();
        ProgressManager.Instance.AddOnModeChangeAction(Refresh);
    }

    protected override void OnDestroy()
    {
        if (KorvalenHelper.IsGamePlaying())
        {
            ProgressManager.Instance.RemoveOnModeChangeAction(Refresh);
        }
    }

    private void Refresh()
    {
        var mode = ProgressManager.Instance.GetCurrentGameMode();
        (ModeName.Text, ModeIcon.Sprite, ButtonImage.Sprite) = (mode.GetModeName(), mode.GetModeIcon(), mode.GetModeButton());
        Notification.SetActive(ProgressManager.Instance.HasUnseenMode());
    }
}
