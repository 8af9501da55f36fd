namespace Grovemark.Testing.Peers;

/// <summary>The harness as seen from inside one game of a <see cref="PeerGroup"/>.</summary>
public static class ThisPeer
{
    private static Func<IDatagramLink>? _openLink;

    /// <summary>What steps this game by some seconds. A test that runs the game through a driver puts the driver here.</summary>
    public static Action<float> Frame { get; set; } = GameLoop.Frame;

    /// <summary>A new link to the group's relay, over this peer's line.</summary>
    public static IDatagramLink OpenLink() =>
        _openLink?.Invoke() ?? throw new InvalidOperationException("This is not inside a peer.");

    internal static Action<float> Install(
        string account, int seed, Func<IDatagramLink> openLink, Action<int, string, Exception?> log)
    {
        _openLink = openLink;
        Log.Written += entry => log((int)entry.Severity, entry.Message, entry.Exception);
        Rng.Reseed(seed);
        NetworkRunner.Connector = new AccountConnector(account);
        return seconds => Frame(seconds);
    }

    private sealed class AccountConnector(string account) : IRelayConnector
    {
        public Task<RelayAccess?> ConnectAsync() => Task.FromResult<RelayAccess?>(new RelayAccess(OpenLink(), account));
    }
}
