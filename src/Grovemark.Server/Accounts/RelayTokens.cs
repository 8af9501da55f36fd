using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Grovemark.Server.Accounts;

/// <summary>
/// Short-lived proof to the relay of who a peer is, so that the ticket itself never travels over UDP. A token is signed
/// with a key that lives only as long as the process, as the relay's sessions do.
/// </summary>
public sealed class RelayTokens(TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    private readonly byte[] _key = RandomNumberGenerator.GetBytes(HMACSHA256.HashSizeInBytes);

    public string Issue(string accountId) => Sign(accountId, (clock.GetUtcNow() + Lifetime).ToUnixTimeSeconds());

    /// <summary>The account that the token was issued to, or none when it is forged or has expired.</summary>
    public string? Verify(string token) =>
        token.Split('.') is [var accountId, var expiry, _]
        && long.TryParse(expiry, NumberStyles.None, CultureInfo.InvariantCulture, out long expires)
        && AreEqual(token, Sign(accountId, expires))
        && clock.GetUtcNow().ToUnixTimeSeconds() < expires
            ? accountId
            : null;

    private static bool AreEqual(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(one), Encoding.UTF8.GetBytes(other));

    private string Sign(string accountId, long expires)
    {
        string claim = string.Create(CultureInfo.InvariantCulture, $"{accountId}.{expires}");
        return $"{claim}.{Base64Url.EncodeToString(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(claim)))}";
    }
}
