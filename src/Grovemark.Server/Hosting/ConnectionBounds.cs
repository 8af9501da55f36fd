using System.Net;

namespace Grovemark.Server.Hosting;

/// <summary>
/// Holds the rule for one kind of connection that callers keep open: no more for each account that a caller names, for
/// each address and in all than the host lets them hold. Every caller that opens one takes a <see cref="Hold"/> here first.
/// </summary>
/// <remarks>An address is counted as the relay counts its own: every loopback address as one, an IPv6 address by its /64.</remarks>
/// <param name="kind">What the refusals call the connections, such as "realtime connections".</param>
internal sealed class ConnectionBounds(string kind, int perAccount, int perAddress, int inAll)
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, int> _accounts = [];
    private readonly Dictionary<IPAddress, int> _addresses = [];
    private int _held;

    /// <summary>Takes a connection's share, or answers why it is refused.</summary>
    /// <param name="account">The account that the connection is for, where it names one.</param>
    public Hold? TryHold(IPAddress? from, string? account, out ServiceError? refusal)
    {
        var address = RelayServer.HostOf(new IPEndPoint(from ?? IPAddress.None, 0));
        lock (_lock)
        {
            refusal = _held >= inAll
                ? new(ServiceErrorCode.Unavailable, $"The server holds as many {kind} as it takes: try again later.")
                : _addresses.GetValueOrDefault(address) >= perAddress
                    ? new(ServiceErrorCode.TooMany, $"Your address holds as many {kind} as the server lets one address hold.")
                : account is not null && _accounts.GetValueOrDefault(account) >= perAccount
                    ? new(ServiceErrorCode.TooMany, $"This account holds as many {kind} as the server lets one account hold.")
                : null;
            if (refusal is not null)
            {
                return null;
            }

            _held++;
            Count(_addresses, address, 1);
            if (account is not null)
            {
                Count(_accounts, account, 1);
            }
        }

        return new Hold(this, address, account);
    }

    private static void Count<TKey>(Dictionary<TKey, int> counts, TKey key, int change)
        where TKey : notnull
    {
        int count = counts.GetValueOrDefault(key) + change;
        if (count == 0)
        {
            counts.Remove(key);
        }
        else
        {
            counts[key] = count;
        }
    }

    private void Release(IPAddress address, string? account)
    {
        lock (_lock)
        {
            _held--;
            Count(_addresses, address, -1);
            if (account is not null)
            {
                Count(_accounts, account, -1);
            }
        }
    }

    /// <summary>One connection's share, given back once, when the connection ends.</summary>
    internal sealed class Hold(ConnectionBounds bounds, IPAddress address, string? account) : IDisposable
    {
        private int _released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _released, 1) == 0)
            {
                bounds.Release(address, account);
            }
        }
    }
}
