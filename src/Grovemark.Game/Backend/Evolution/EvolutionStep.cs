namespace Grovemark.Game.Backend.Evolution;

/// <summary>A choice of cards, of which the player claims one.</summary>
public sealed class EvolutionStep(EvolutionStepRow row)
{
    public IReadOnlyList<EvolutionCard> Content { get; } = [.. row.Cards.Select(Create)];

    /// <summary>In evolution points.</summary>
    public int Price => row.PriceMultiplier * RemoteConfigurationManager.Instance.GetEvolutionStepPrice();

    private static EvolutionCard Create(EvolutionCardRow card) => card.UpgradesGenerator
        ? new UpgradeGeneratorEvolutionCard(card.Currency, card.Yield, card.Storage)
        : new CurrencyEvolutionCard(card.Currency, card.Amount);
}
