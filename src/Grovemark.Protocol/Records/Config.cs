namespace Grovemark.Protocol.Records;

/// <summary>Title-wide tuning: rating brackets, exchange ratios and win-streak rewards.</summary>
public sealed record Config
{
    [AtLeast(0)]
    public int MmBracketSize { get; init; }

    /// <summary>How much soft currency one tier point is worth in an exchange.</summary>
    [MoreThan(0)]
    public float TierToSoft { get; init; }

    /// <summary>The starfuel price of one exchange in the shop.</summary>
    [AtLeast(0)]
    public int StarfuelCurrCost { get; init; }

    [AtLeast(0)]
    public float SoftCurrRatioPerEvo { get; init; }

    [AtLeast(0)]
    public float SoftCurrRatioBase { get; init; }

    [AtLeast(0)]
    public float SoftCurrRatioMax { get; init; }

    /// <summary>A record streak is rewarded every this many wins.</summary>
    [AtLeast(1)]
    public int WinStreakStep { get; init; }

    [AtLeast(0)]
    public int WinStreakRew { get; init; }

    [AtLeast(0)]
    public int WinStreakRewPStep { get; init; }
}
