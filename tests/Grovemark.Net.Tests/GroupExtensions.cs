namespace Grovemark.Net.Tests;

/// <summary>The steps that most session tests begin and end with.</summary>
public static class GroupExtensions
{
    public static Peer Join(this PeerGroup group, string? account = null)
    {
        var peer = group.AddPeer(account);
        Assert.True(group.Start(peer, () => World.Start(World.Room)).Ok);
        return peer;
    }

    public static Peer[] Join(this PeerGroup group, int count) => [.. Enumerable.Range(0, count).Select(_ => group.Join())];

    public static StartGameResult Start(this PeerGroup group, Peer peer, Action start)
    {
        peer.Run(start);
        Assert.Null(peer.Run(() => World.Result));
        group.StepUntil(() => peer.Run(() => World.Result is not null));
        return peer.Run(() => World.Result.GetValueOrDefault());
    }

    /// <summary>Lets everything in flight arrive, and returns the world that all peers then agree on.</summary>
    public static string Settle(this PeerGroup group)
    {
        group.StepSeconds(3);
        var worlds = group.RunAll(World.Describe);
        Assert.All(worlds, world => Assert.Equal(worlds[0], world));
        return worlds[0];
    }

    public static List<string> Events(this Peer peer) => peer.Run(() => World.Events.ToList());
}
