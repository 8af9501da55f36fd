namespace Grovemark.Game.Backend.Account;

/// <summary>Decides how the player logs in, links and deletes the account, and answers questions about its name.</summary>
public sealed partial class AccountManager : Singleton<AccountManager>
{
    public const int MaxUserNameLength = UserNames.MaxLength;

    public enum SilentLoginResult
    {
        SUCCESS,
        NO_ACCOUNT,
        NO_INTERNET,
    }

    public event Action? UserNameChangedAction;

    /// <summary>
    /// Raised when the server held no account for the guest id stored on this device, and made a new one for it: the
    /// progress that the id named is not on that server.
    /// </summary>
    public event Action? StoredAccountMissingAction;

    /// <summary>Start-up hook. The account needs nothing before the first login.</summary>
    public static void Initialise()
    {
    }

    public static string GenerateRandomCustomId() => Guid.NewGuid().ToString("D");

    /// <summary>True when the name holds no forbidden character.</summary>
    public static bool CheckUserNameInvalidCharacters(string username) => UserNames.HasValidCharacters(username);

    public void TrySilentLogin(Action<SilentLoginResult> result)
    {
        Log.Info("Try silent login");
        TryAnonymousSilentLogin(result);
    }

    public void TryAnonymousSilentLogin(Action<SilentLoginResult> result)
    {
        Log.Info("Try anonymous silent login");
        if (LocalStorageManager.Instance.HasAnonymousId())
        {
            AnonymousLogin(success =>
            {
                if (success && BackendManager.Instance.HasCreatedAccount())
                {
                    StoredAccountMissing();
                }

                result(success ? SilentLoginResult.SUCCESS : SilentLoginResult.NO_INTERNET);
            });
        }
        else
        {
            // No way to log in could succeed on a server that does not answer, so none is offered before it does.
            BackendManager.Instance.CheckServerAnswers(
                answers => result(answers ? SilentLoginResult.NO_ACCOUNT : SilentLoginResult.NO_INTERNET));
        }
    }

    public void AnonymousLogin(Action<bool> result)
    {
        var storage = LocalStorageManager.Instance;
        var isNewId = !storage.HasAnonymousId();
        if (isNewId)
        {
            storage.GenerateAnonymousId();
        }

        BackendManager.Instance.LoginWithCustomID(storage.GetAnonymousId() ?? "", success =>
        {
            // Left stored, the id would keep a later platform sign-in from linking one, and open an empty account next time.
            if (!success && isNewId)
            {
                storage.SetAnonymousId("");
            }

            result(success);
        });
    }

    public string GetUserName() => BackendManager.Instance.GetUserName();

    public bool HasUserName() => GetUserName() is { Length: > 2 } and not BackendManager.DefaultUsername;

    public void UsernameChanged() => UserNameChangedAction?.Invoke();

    /// <summary>Erases the account and everything stored on this device, then quits. A refusal changes nothing.</summary>
    public void DeleteAccount(Action? failed = null)
    {
        if (BackendManager.Instance.IsLoggedIn())
        {
            BackendManager.Instance.DeleteAccount(deleted => DeleteAccountCallback(deleted, failed));
        }
        else
        {
            EraseAndQuit();
        }
    }

    /// <summary>
    /// The stored id stays as it is, so that a copy of the server's save that holds its account logs in with it again once
    /// it is put back.
    /// </summary>
    private void StoredAccountMissing()
    {
        Log.Warning("The server held no account for the guest id stored on this device, so it made a new, empty one");
        StoredAccountMissingAction?.Invoke();
    }

    private static void DeleteAccountCallback(bool success, Action? failed) => (success ? EraseAndQuit : failed)?.Invoke();

    private static void EraseAndQuit()
    {
        LocalStorageManager.Instance.DeleteAll();
        Application.Quit();
    }
}
