namespace Grovemark.Game.Menu.Dialogs;

/// <summary>Reports a failed call outside a match. The only way on is through start-up.</summary>
public sealed class NetworkErrorDialogController : DialogController
{
    public void Show() => Open();

    public void Restart()
    {
        Hide();
        OutgameSceneController.GetOutgameSceneInstance()?.Restart();
    }
}
