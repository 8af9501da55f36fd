/*
 * Plays a sign-in platform for the game and the identity check for the server. The two sides agree
 * only through the text "proof", which has to be the same in each place it is used.
 */
using Grovemark.Desktop.Launch;
using Grovemark.Server.Accounts;
using Microsoft.Extensions.DependencyInjection;

namespace Grovemark.Game.Tests.Backend;

/// <summary>Both ends of a platform's sign-in: it hands out a proof, and vouches for that proof alone.</summary>
internal sealed class TestPlatform : IGoogleSignIn, IAppleSignIn, IIdentityVerifier
{
    public bool IsSignedIn { get; private set; }

    /// <summary>
    /// This replaces a ConfigureServer already set on the options instead of adding to it.
    /// </summary>
    public GameHostOptions AddTo(GameHostOptions host) => host with
    {
        GoogleSignIn = this,
        AppleSignIn = this,
        ConfigureServer = services => services.AddSingleton<IIdentityVerifier>(this),
    };

    public void SignIn(Action<bool> result) => result(IsSignedIn = true);

    /// <summary>
    /// Before SignIn the code is empty, which the verifier does not accept.
    /// </summary>
    public void RequestServerAuthCode(bool forceRefresh, Action<string> result) => result(IsSignedIn ? "proof" : "");

    public void Login(Action<SignInCredential> success, Action<string> failure) => success(new("user", [.. "proof"u8]));

    public void QuickLogin(Action<SignInCredential> success, Action<string> failure) => failure("Needs the player");

    /// <summary>
    /// Each answer is given inside the call that asks for it, so nothing waits to be delivered.
    /// </summary>
    public void ProcessCallbacks()
    {
    }

    public Task<string?> VerifyAsync(Credential credential) =>
        Task.FromResult(credential.Secret == "proof" ? "subject" : null);
}
