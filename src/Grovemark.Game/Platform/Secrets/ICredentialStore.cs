namespace Grovemark.Game.Platform.Secrets;

/// <summary>The device's storage for secrets, which must never reach the preferences or the log.</summary>
public interface ICredentialStore
{
    string? Get(string name);
    void Set(string name, string secret);
    void DeleteAll();
}
