namespace Grovemark.Game.Menu.Dialogs;

/// <summary>Reports a failed call outside a match. The only way on is through start-up.</summary>
public sealed class NetworkErrorDialogController : DialogController
{
    /// <summary>Says whether a connection was lost, or none was ever made.</summary>
    public required Label Title { get; init; }

    /// <summary>Until the first login of this run the server has never answered, so no connection can have been lost.</summary>
    public void Show()
    {
        Title.Text = BackendManager.Instance.IsLoggedIn()
            ? MenuText.Localized("ConnectionLost")
            : MenuText.Localized("CannotConnect");
        Open();
    }

    public void Restart()
    {
        Hide();
        OutgameSceneController.GetOutgameSceneInstance()?.Restart();
    }
}
