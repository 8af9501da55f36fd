/*
 * Connects Google and Apple sign-in to the backend's login and link calls. Google supplies a
 * server auth code that goes straight to the backend, while an Apple identity token is stored
 * locally first and then read back for the call. Where the platform lacks the service, its
 * accessor is null and the callback receives false. Update drives the Apple service's callbacks.
 */
using System.Text;

namespace Grovemark.Game.Backend.Account;

public sealed partial class AccountManager
{
    private static IGoogleSignIn? Google => PlatformServices.Current.GoogleSignIn;

    private static IAppleSignIn? Apple => PlatformServices.Current.AppleSignIn;

    public static bool GoogleLoginSupported() => Google is not null;

    public static bool AppleLoginSupported() => Apple is not null;

    public void GoogleLogin(Action<bool> result) => WithGoogleCode(true, BackendManager.Instance.LoginWithGoogle, result);

    /// <summary>
    /// Skips the sign-in step when Google already has a signed-in user. A missing service also
    /// makes the flag true, but WithGoogleCode tests for that first.
    /// </summary>
    public void GoogleLink(Action<bool> result) =>
        WithGoogleCode(Google is not { IsSignedIn: true }, BackendManager.Instance.LinkGoogle, result);

    public void AppleLogin(Action<bool> result) => WithAppleToken(BackendManager.Instance.LoginWithAppleID, result);

    public void AppleLink(Action<bool> result) => WithAppleToken(BackendManager.Instance.LinkAppleID, result);

    /// <summary>Asks the player to sign in, and stores the identity token.</summary>
    public void GetAppleToken(Action<bool> result)
    {
        if (Apple is { } apple)
        {
            apple.Login(credential => result(TryStoreAppleToken(credential)), _ => result(false));
        }
        else
        {
            result(false);
        }
    }

    /// <summary>
    /// Goes through QuickLogin where GetAppleToken uses Login. A credential without an identity
    /// token reports false, just as a failed login does.
    /// </summary>
    public void GetAppleTokenSilently(Action<bool> result)
    {
        Log.Info("Get apple token silently");
        if (Apple is not { } apple)
        {
            result(false);
            return;
        }

        apple.QuickLogin(
            credential =>
            {
                var stored = TryStoreAppleToken(credential);
                Log.Info(stored ? "Get apple token success" : $"Get apple token silently failed no id - {credential.UserId}");
                result(stored);
            },
            reason =>
            {
                Log.Info($"Get apple token silently failed - {reason}");
                result(false);
            });
    }

    protected override void Update()
    {
        // Callbacks are not processed during an in-game scene. Without a scene controller the left
        // side is null, which is not true, so they are processed then.
        if (Apple is { } apple && SceneController.Current?.IsIngameScene() != true)
        {
            apple.ProcessCallbacks();
        }
    }

    private static bool TryStoreAppleToken(SignInCredential credential)
    {
        // Returning before the write leaves an earlier stored token in place.
        if (credential.IdentityToken is not { } token)
        {
            return false;
        }

        LocalStorageManager.Instance.SetAppleId(Encoding.UTF8.GetString(token));
        return true;
    }

    private static void WithGoogleCode(bool signInFirst, Action<string, Action<bool>> use, Action<bool> result)
    {
        if (Google is not { } google)
        {
            result(false);
        }
        else if (signInFirst)
        {
            google.SignIn(signedIn =>
            {
                if (signedIn)
                {
                    // Calls itself with the flag off, so the second pass goes on to the auth code
                    // and cannot ask for another sign-in.
                    WithGoogleCode(false, use, result);
                }
                else
                {
                    result(false);
                }
            });
        }
        else
        {
            google.RequestServerAuthCode(forceRefresh: false, code => use(code, result));
        }
    }

    private void WithAppleToken(Action<string, Action<bool>> use, Action<bool> result) =>
        GetAppleToken(stored =>
        {
            // The callback carries only success or failure, so the token itself comes from
            // storage; a null there counts as failure.
            if (stored && LocalStorageManager.Instance.GetAppleId() is { } token)
            {
                use(token, result);
            }
            else
            {
                result(false);
            }
        });
}
