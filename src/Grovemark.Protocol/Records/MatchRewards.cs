namespace Grovemark.Protocol.Records;

/// <summary>What a finished ranked match paid.</summary>
public sealed record MatchRewards
{
    /// <summary>Win-streak rewards by item id; absent unless the match set a rewarded record.</summary>
    public IReadOnlyDictionary<string, int>? WsReward { get; init; }

    /// <summary>The skulls that the character won or lost.</summary>
    public int Skull { get; init; }
    public IReadOnlyList<EvolutionReward> Evolve { get; init; } = [];
}
