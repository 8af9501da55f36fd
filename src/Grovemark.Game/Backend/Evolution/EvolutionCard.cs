namespace Grovemark.Game.Backend.Evolution;

/// <summary>A reward in the evolution tree. Its name, colour and icon follow from its currency.</summary>
public abstract class EvolutionCard(CurrencyType currencyType)
{
    public enum EvolutionColor
    {
        ORANGE,
        RED,
        BLUE,
        PURPLE,
        YELLOW,
    }

    public CurrencyType GetCurrencyType() => currencyType;

    public string GetName() => KorvalenHelper.GetCurrencyName(currencyType);

    public EvolutionColor GetColor() => currencyType switch
    {
        CurrencyType.CREDIT => EvolutionColor.ORANGE,
        CurrencyType.MUTAGEN => EvolutionColor.RED,
        CurrencyType.SCAN => EvolutionColor.BLUE,
        CurrencyType.TIER_POINT => EvolutionColor.PURPLE,
        _ => EvolutionColor.YELLOW,
    };

    public abstract Sprite GetIcon();

    public virtual int GetYield() => 0;

    public virtual int GetStorage() => 0;

    public virtual int GetFlatCurrency() => 0;

    /// <summary>Claims this card on the back end and, if that succeeds, hands out its reward.</summary>
    public abstract void Activate(IEvolutionCardView view, EvolutionClaim claim, Action<bool> result);
}
