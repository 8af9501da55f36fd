namespace Grovemark.Game.Backend.Missions;

/// <summary>A reward on the track that mission tokens buy.</summary>
public abstract class KorvalenReward
{
    public abstract Sprite Image { get; }

    public virtual CurrencyType GetCurrency() => CurrencyType.NONE;

    public virtual int GetAmount() => 1;

    public abstract string GetName();

    /// <param name="playDrop">Starts a copy of the panel's currency drop, which credits the amount as it lands.</param>
    public abstract void ClaimReward(Action<CurrencyType, int> playDrop);
}
