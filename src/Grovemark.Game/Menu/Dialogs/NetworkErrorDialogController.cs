namespace Grovemark.Game.Menu.Dialogs;

/// <summary>Reports a failed call outside a match. The only way on is through start-up.</summary>
public sealed class NetworkErrorDialogController : DialogController
{
    /// <summary>Says whether a connection was lost, none was ever made, or what the server answered.</summary>
    public required Label Title { get; init; }

    /// <summary>Says what the player can do, and names the server that they chose where none was ever reached.</summary>
    public required Label Text { get; init; }

    /// <summary>Shows at a glance whether the server answered.</summary>
    public required Image Icon { get; init; }

    public required Sprite NoAnswerIcon { get; init; }

    public required Sprite AnswerIcon { get; init; }

    /// <summary>
    /// Tells what the server answered to the call that failed. Until the first login of this run the server has never
    /// answered, so no connection can have been lost.
    /// </summary>
    public void Show()
    {
        var backend = BackendManager.Instance;
        var failure = backend.GetLastFailure();
        Show(FailureWords.Of(failure, wasReached: backend.IsLoggedIn()), FailureWords.IsAnswer(failure));
    }

    /// <summary>For a connection that was tried just now and never made, however well the server answered before.</summary>
    public void ShowCannotConnect() => Show(FailureWords.Of(null, wasReached: false), answered: false);

    public void Restart()
    {
        Hide();
        OutgameSceneController.GetOutgameSceneInstance()?.Restart();
    }

    private void Show(FailureWords words, bool answered)
    {
        (Title.Text, Text.Text, Icon.Sprite) = (words.Title, words.Text, answered ? AnswerIcon : NoAnswerIcon);
        Log.Info($"Network error dialog - {Title.Text} - {Text.Text}");
        Open();
    }
}
