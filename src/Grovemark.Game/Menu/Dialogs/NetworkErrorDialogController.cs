namespace Grovemark.Game.Menu.Dialogs;

/// <summary>Reports a failed call outside a match. The only way on is through start-up.</summary>
public sealed class NetworkErrorDialogController : DialogController
{
    /// <summary>Says whether a connection was lost, or none was ever made.</summary>
    public required Label Title { get; init; }

    /// <summary>Names the server that the player chose, where none was ever reached, so that a mistyped one is seen.</summary>
    public required Label Text { get; init; }

    /// <summary>Until the first login of this run the server has never answered, so no connection can have been lost.</summary>
    public void Show() => Show(wasReached: BackendManager.Instance.IsLoggedIn());

    /// <summary>For a connection that was tried just now and never made, however well the server answered before.</summary>
    public void ShowCannotConnect() => Show(wasReached: false);

    public void Restart()
    {
        Hide();
        OutgameSceneController.GetOutgameSceneInstance()?.Restart();
    }

    private void Show(bool wasReached)
    {
        Title.Text = wasReached ? MenuText.Localized("ConnectionLost") : MenuText.Localized("CannotConnect");
        Text.Text = !wasReached && PlatformServices.Current.ChosenServer is { } server
            ? MenuText.Localized("NetworkErrorServerText", Shown(server))
            : MenuText.Localized("NetworkErrorText");
        Log.Info($"Network error dialog - {Title.Text} - {Text.Text}");
        Open();
    }

    /// <summary>As the player would write it, without a name and password that the address may carry.</summary>
    private static string Shown(Uri server) =>
        server.GetComponents(UriComponents.SchemeAndServer | UriComponents.PathAndQuery, UriFormat.Unescaped).TrimEnd('/');
}
