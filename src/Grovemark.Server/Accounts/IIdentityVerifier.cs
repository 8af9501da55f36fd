namespace Grovemark.Server.Accounts;

/// <summary>Checks a platform's sign-in proof with that platform. A server without one refuses those sign-ins.</summary>
public interface IIdentityVerifier
{
    /// <summary>The platform's lasting id of the player, or none when the proof is not good.</summary>
    Task<string?> VerifyAsync(Credential credential);
}
