using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Grovemark.Server.Accounts;

/// <summary>Makes tickets, and the hashes that stand for tickets and guest ids in the database.</summary>
internal static class Secrets
{
    private const int TicketBytes = 32;

    public static string NewTicket() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TicketBytes));

    // Both kinds are long random values and not passwords, so there is nothing for a salt or a slow hash to protect.
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
