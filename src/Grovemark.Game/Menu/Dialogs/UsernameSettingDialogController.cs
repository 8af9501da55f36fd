/*
 * Checks a name's length locally, sends it to the backend, and shows the outcome. Set is the way
 * in, and every result, local or from the backend, ends in Answered, which either closes the
 * dialog or shows the matching note and returns the focus to the field. Between the request and
 * its answer the waiting panel is up and _isAsking blocks a second request.
 */
using static Grovemark.Game.Backend.Gateway.BackendManager;

namespace Grovemark.Game.Menu.Dialogs;

/// <summary>Asks for the account's first name, or for another one at a price.</summary>
public sealed class UsernameSettingDialogController : DialogController
{
    private const float MessageSeconds = 2;

    /// <summary>
    /// Kept from Show until Set sends it with the name.
    /// </summary>
    private int _price;
    private bool _isAsking;

    public required TextField NicknameInput { get; init; }

    /// <summary>The explanation that shows before any answer.</summary>
    public required SceneObject TextObject { get; init; }

    /// <summary>What shows in its place after each kind of refusal.</summary>
    public required IReadOnlyDictionary<SetUserNameResult, SceneObject> FailureObjects { get; init; }

    /// <param name="price">In starfuel.</param>
    public void Show(int price)
    {
        _price = price;
        Open();
        ShowOnly(TextObject);
        NicknameInput.Focus(selectAll: true);
    }

    public void Set()
    {
        // The waiting panel stops the mouse, but not Enter.
        if (_isAsking)
        {
            return;
        }

        // The trimmed, lower-case form is what gets measured and sent; the field itself keeps what
        // was typed.
        var name = NicknameInput.Text.Trim().ToLowerInvariant();
        Log.Info($"Setting nick - '{name}'");
        int length = UserNames.LengthOf(name);
        if (length is < UserNames.MinLength or > AccountManager.MaxUserNameLength)
        {
            // A local refusal takes the same path as a backend one, so notes, message and sound
            // match. Clearing a flag and a waiting panel that were not set changes nothing.
            Answered(length < UserNames.MinLength ? SetUserNameResult.TOO_SHORT : SetUserNameResult.TOO_LONG);
            return;
        }

        // Set before the request, because an answer given during the call would clear the flag
        // first and a later assignment would block the dialog for good.
        _isAsking = true;
        MenuSceneController.GetInstance().ShowWaitingPanel(true);
        BackendManager.Instance.SetUserName(name, _price, Answered);
    }

    protected override void Start() => NicknameInput.Text =
        BackendManager.Instance.HasUsername() ? BackendManager.Instance.GetUserName() : KorvalenHelper.RandomPlayerUserName();

    /// <summary>
    /// Results not listed take their words from the backend's last failure, so this must be called
    /// while that failure is still the latest.
    /// </summary>
    private static string MessageOf(SetUserNameResult result) => result switch
    {
        SetUserNameResult.SUCCESS => MenuText.Localized("NicknameSet"),
        SetUserNameResult.TAKEN => MenuText.Localized("NicknameTaken"),
        SetUserNameResult.TOO_SHORT => MenuText.Localized("TooShort"),
        SetUserNameResult.TOO_LONG => MenuText.Localized("TooLong"),
        SetUserNameResult.INVALID_CHARACTERS => MenuText.Localized("InvalidChars"),
        _ => FailureWords.Of(BackendManager.Instance.GetLastFailure(), wasReached: true).Title,
    };

    private void Answered(SetUserNameResult result)
    {
        _isAsking = false;
        // The answer may come after the dialog is gone, and its widgets must not be touched then.
        if (IsDestroyed)
        {
            return;
        }

        var menu = MenuSceneController.GetInstance();
        menu.ShowWaitingPanel(false);
        // A result without a note of its own gives null, which hides them all, the explanation
        // included.
        ShowOnly(FailureObjects.GetValueOrDefault(result));
        menu.ShowMessage(MessageOf(result), MessageSeconds);
        AudioManager.Instance.OutcomeAudio(result == SetUserNameResult.SUCCESS);
        if (result == SetUserNameResult.SUCCESS)
        {
            Hide();
            return;
        }

        if (result == SetUserNameResult.TAKEN)
        {
            // Adds a random number to the field, so that "ana" may become "ana7" and pressing
            // again tries a different name.
            NicknameInput.Text += $"{Rng.Range(0, 10)}";
        }

        NicknameInput.Focus();
    }

    private void ShowOnly(SceneObject? note)
    {
        foreach (var candidate in FailureObjects.Values.Append(TextObject))
        {
            // Each note is set on every call, so the previous one never lingers.
            candidate.SetActive(candidate == note);
        }
    }
}
