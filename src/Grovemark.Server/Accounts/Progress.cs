namespace Grovemark.Server.Accounts;

/// <summary>All that a player has earned, and what the server remembers to pay it only once. Stored as JSON.</summary>
internal sealed class Progress
{
    public PlayerInfo Info { get; init; } = new();
    public EvolutionTreeData Evolution { get; init; } = new();
    public Inventory Inventory { get; init; } = new();
    public int DiscoveryStep { get; set; }

    /// <summary>The character of a match that has started and has no result yet.</summary>
    public string? OpenMatchCharacter { get; set; }
    public MatchReport? LastReport { get; set; }
    public MatchRewards? LastRewards { get; set; }

    /// <summary>When the last match result was paid.</summary>
    public DateTime LastPaidMatch { get; set; }

    /// <summary>Up to when the heartbeats have counted the minutes played.</summary>
    public DateTime LastHeartbeat { get; set; }

    /// <summary>The last match's evolution points, until a video has paid them again.</summary>
    public int MatchBonus { get; set; }

    /// <summary>Videos watched for a doubled skull-road reward that has not been collected yet.</summary>
    public int SkullRoadVouchers { get; set; }

    /// <summary>Videos rewarded on <see cref="AdViewsDay"/>, by placement id.</summary>
    public Dictionary<string, int> AdViews { get; init; } = [];
    public DateOnly AdViewsDay { get; set; }
}
