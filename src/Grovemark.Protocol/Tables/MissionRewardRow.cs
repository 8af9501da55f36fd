namespace Grovemark.Protocol.Tables;

/// <summary>A reward of the mission track. A scaled one grows with the soft-to-hard ratio.</summary>
public sealed record MissionRewardRow(CurrencyType Currency, [AtLeast(0)] int Amount, bool Scaled = false)
{
    public int GetAmount(float ratio) => Scaled ? EconomyRules.Scale(Amount, ratio) : Amount;
}
