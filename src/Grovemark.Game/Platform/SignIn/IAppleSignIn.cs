namespace Grovemark.Game.Platform.SignIn;

/// <summary>Sign in with Apple. Answers come from inside <see cref="ProcessCallbacks"/>.</summary>
public interface IAppleSignIn
{
    void Login(Action<SignInCredential> success, Action<string> failure);

    /// <summary>Logs in only if that needs nothing from the player.</summary>
    void QuickLogin(Action<SignInCredential> success, Action<string> failure);

    void ProcessCallbacks();
}
