namespace Grovemark.Game.Core.Catalogue;

/// <summary>What a card on the skull road shows and gives.</summary>
/// <param name="Icon">The reward's picture.</param>
/// <param name="Currency">What the reward is paid in.</param>
/// <param name="Amount">How much of it.</param>
/// <param name="Cost">The skulls between the card before and this one.</param>
/// <param name="Skulls">The running total that this card needs; the road's screen works it out.</param>
/// <param name="Mode">The mode that this card opens; the road's screen makes such cards itself.</param>
public readonly record struct RoadCardContent(
    Sprite? Icon, CurrencyType Currency, int Amount, int Cost, int Skulls = 0, KorvalenGameMode? Mode = null);
