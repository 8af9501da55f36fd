namespace Grovemark.Game.Backend.Evolution;

/// <summary>A card on the evolution screen, from which a claimed reward flies.</summary>
public interface IEvolutionCardView
{
    /// <summary>Plays a drop that credits the amount as it lands.</summary>
    void DropCurrency(CurrencyType type, int amount);

    void DropGenerator(CurrencyType type);
}
