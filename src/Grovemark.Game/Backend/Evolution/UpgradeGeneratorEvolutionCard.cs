/*
 * Offers an evolution card that raises a generator's yield and storage by two amounts fixed at
 * construction. The card changes nothing itself: Activate hands both amounts to
 * EvolutionTreeManager.
 */
namespace Grovemark.Game.Backend.Evolution;

/// <summary>Raises a generator's yield for each period and its storage.</summary>
public sealed class UpgradeGeneratorEvolutionCard(CurrencyType currencyType, int amountSpeed, int amountStorage) : EvolutionCard(currencyType)
{
    /// <summary>
    /// Any currency other than the three named here gets the tier-point icon.
    /// </summary>
    public override Sprite GetIcon() => Sprite.Named(GetCurrencyType() switch
    {
        CurrencyType.CREDIT => "generator/credit",
        CurrencyType.MUTAGEN => "generator/mutagen",
        CurrencyType.SCAN => "generator/scan",
        _ => "generator/tier-point",
    });

    public override int GetYield() => amountSpeed;

    public override int GetStorage() => amountStorage;

    /// <summary>
    /// Storage is passed before speed, the reverse of the constructor; both are ints, so a swap
    /// would still compile.
    /// </summary>
    public override void Activate(IEvolutionCardView view, EvolutionClaim claim, Action<bool> result) =>
        EvolutionTreeManager.Instance.UpgradeGenerator(view, GetCurrencyType(), amountStorage, amountSpeed, claim, result);
}
