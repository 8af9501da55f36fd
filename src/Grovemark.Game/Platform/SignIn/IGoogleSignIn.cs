namespace Grovemark.Game.Platform.SignIn;

/// <summary>Sign-in through Google Play Games. Answers come on the main thread.</summary>
public interface IGoogleSignIn
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> result);

    void RequestServerAuthCode(bool forceRefresh, Action<string> result);
}
