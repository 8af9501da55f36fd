using System.Security.Cryptography;
using System.Text.Json;

namespace Grovemark.Game.Platform.Secrets;

/// <summary>
/// Keeps secrets in a file of their own that only its owner can read. On Windows the content is also encrypted for the
/// signed-in user.
/// </summary>
public sealed class FileCredentialStore(string path) : ICredentialStore
{
    private Dictionary<string, string>? _secrets;

    private Dictionary<string, string> Secrets => _secrets ??= Load();

    public string? Get(string name) => Secrets.GetValueOrDefault(name);

    public void Set(string name, string secret)
    {
        Secrets[name] = secret;
        PrivateFile.Write(path, Protect(JsonSerializer.SerializeToUtf8Bytes(Secrets)));
    }

    public void DeleteAll()
    {
        _secrets = [];
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private static byte[] Protect(byte[] bytes) =>
        OperatingSystem.IsWindows() ? ProtectedData.Protect(bytes, null, DataProtectionScope.CurrentUser) : bytes;

    private static byte[] Unprotect(byte[] bytes) =>
        OperatingSystem.IsWindows() ? ProtectedData.Unprotect(bytes, null, DataProtectionScope.CurrentUser) : bytes;

    private Dictionary<string, string> Load()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(Unprotect(File.ReadAllBytes(path))) ?? [];
        }
        catch (Exception error) when (error is JsonException or CryptographicException)
        {
            // The error's message may quote the file, so it stays out of the log.
            Log.Warning($"The credentials in {path} are damaged; you will have to sign in again.");
            return [];
        }
    }
}
