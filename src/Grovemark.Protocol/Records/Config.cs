namespace Grovemark.Protocol.Records;

/// <summary>Title-wide tuning: rating brackets, exchange ratios and win-streak rewards.</summary>
public sealed record Config
{
    public int MmBracketSize { get; init; }

    /// <summary>How much soft currency one tier point is worth in an exchange.</summary>
    public float TierToSoft { get; init; }

    /// <summary>The starfuel price of one exchange in the shop.</summary>
    public int StarfuelCurrCost { get; init; }
    public float SoftCurrRatioPerEvo { get; init; }
    public float SoftCurrRatioBase { get; init; }
    public float SoftCurrRatioMax { get; init; }

    /// <summary>A record streak is rewarded every this many wins.</summary>
    public int WinStreakStep { get; init; }
    public int WinStreakRew { get; init; }
    public int WinStreakRewPStep { get; init; }
}
