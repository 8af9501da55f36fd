namespace Grovemark.Playtest.Driving;

/// <summary>Stands in for the start-up screen, as a player who chooses to be a guest.</summary>
internal sealed class UnseenStartup : IStartupView
{
    /// <summary>An empty scene, beyond every scene of the game.</summary>
    public const int SceneIndex = 900;

    public void ShowLoginPanel(bool shown)
    {
        if (shown)
        {
            AccountManager.Instance.AnonymousLogin(_ => { });
        }
    }

    public void ShowErrorNetwork() => Log.Error("Start-up ended on the network error");

    public void ShowUpdatePanel() => Log.Error("Start-up ended on the update panel");

    public void SetProgress(float progress, string statusKey)
    {
    }

    public void PreloadCurrentCharacter()
    {
    }
}
