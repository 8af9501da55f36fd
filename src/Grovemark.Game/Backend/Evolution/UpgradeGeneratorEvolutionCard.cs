namespace Grovemark.Game.Backend.Evolution;

/// <summary>Raises a generator's yield for each period and its storage.</summary>
public sealed class UpgradeGeneratorEvolutionCard(CurrencyType currencyType, int speed, int storage) : EvolutionCard(currencyType)
{
    public override Sprite GetIcon() => Sprite.Named(GetCurrencyType() switch
    {
        CurrencyType.CREDIT => "generator/credit",
        CurrencyType.MUTAGEN => "generator/mutagen",
        CurrencyType.SCAN => "generator/scan",
        _ => "generator/tier-point",
    });

    public override int GetYield() => speed;

    public override int GetStorage() => storage;

    public override void Activate(IEvolutionCardView view, EvolutionClaim claim, Action<bool> result) =>
        EvolutionTreeManager.Instance.UpgradeGenerator(view, GetCurrencyType(), storage, speed, claim, result);
}
