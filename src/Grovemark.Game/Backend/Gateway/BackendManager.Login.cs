namespace Grovemark.Game.Backend.Gateway;

public sealed partial class BackendManager
{
    /// <summary>Stands for a linked identity until the next read brings the real id.</summary>
    private const string JustLinked = "something";

    private bool _loggedIn;
    private LoginResult? _loginResult;

    public static event Action? OnLogin;

    public bool IsLoggedIn() => _loggedIn;

    /// <summary>Whether the last successful login made its account, as the server found none for the credential.</summary>
    public bool HasCreatedAccount() => _loginResult?.NewlyCreated == true;

    public void LoginWithCustomID(string customId, Action<bool> result) =>
        Call(Routes.Login, new(LoginProvider.CustomId, customId), "Login custom id failed", result, LoginSucessful);

    /// <summary>Asks for what needs no account, to learn whether the server answers before there is a way to log in.</summary>
    public void CheckServerAnswers(Action<bool> result) =>
        Call(Routes.RemoteValues, Nothing.Value, "Server check failed", result);

    public void LoginWithGoogle(string authCode, Action<bool> result) =>
        Call(Routes.Login, new(LoginProvider.Google, authCode), "Login google failed", result, LoginSucessful);

    public void LoginWithAppleID(string identityToken, Action<bool> result) =>
        Call(Routes.Login, new(LoginProvider.Apple, identityToken), "Login apple failed", result, LoginSucessful);

    /// <summary>Takes the identity over from any other account that has it.</summary>
    public void LinkGoogle(string authCode, Action<bool> result) =>
        Link(new(LoginProvider.Google, authCode), info => info with { GooglePlayerId = JustLinked }, result);

    /// <inheritdoc cref="LinkGoogle"/>
    public void LinkAppleID(string identityToken, Action<bool> result) =>
        Link(new(LoginProvider.Apple, identityToken), info => info with { AppleSubjectId = JustLinked }, result);

    public void DeleteAccount(Action<bool> result) =>
        CallFunction(ServerFunctions.AccountDelete, [], "Account delete failed", result, _ => Log.Info("Account delete done."));

    private void Link(Credential credential, Func<AccountInfo, AccountInfo> mirror, Action<bool> result) =>
        Send(
            Routes.Link,
            credential,
            _ =>
            {
                _accountInfo = mirror(_accountInfo);
                result(true);
            },
            _ => result(false));

    private void LoginSucessful(LoginResult login)
    {
        Service.Ticket = login.Ticket;
        (_loginResult, _loggedIn) = (login, true);
        if (login.NewlyCreated)
        {
            FetchCombinedData(_ => { });
        }

        FetchedCombinedData(login.Data);
        CheckAndCreateCustomId();
        Realtime.Subscribe(login.AccountId, RealtimeMessageReceived);
        CallFunction(ServerFunctions.PlayerLogin, [], "Player login post failed", null);
        CancelCalls(PlayerOnlinePost);
        CallLater(PlayerOnlinePost, HeartbeatSeconds);
        OnLogin?.Invoke();
    }

    /// <summary>Whichever way the player logged in, the next start logs in silently with a custom id stored here.</summary>
    private void CheckAndCreateCustomId()
    {
        var storage = LocalStorageManager.Instance;
        if (storage.HasAnonymousId())
        {
            return;
        }

        if (_accountInfo.CustomId is { Length: > 2 } fetched)
        {
            Log.Info("Setting fetched custom id");
            storage.SetAnonymousId(fetched);
            return;
        }

        var customId = AccountManager.GenerateRandomCustomId();
        Call(Routes.Link, new(LoginProvider.CustomId, customId), "Link custom id error", null, _ =>
        {
            Log.Info("Link custom id success");
            storage.SetAnonymousId(customId);
        });
    }
}
