namespace Grovemark.Game.Backend.Inventory;

/// <summary>Reads, spends and converts currencies, and remembers what a match paid until the menu has shown it.</summary>
public sealed class CurrencyManager : Singleton<CurrencyManager>
{
    private readonly Dictionary<CurrencyType, int> _droppedCurrencies = [];

    public int GetCurrency(CurrencyType type) => InventoryManager.Instance.GetItemAmount(GetCurrencyBackendId(type));

    public string GetCurrencyBackendId(CurrencyType type) => CurrencyIds.Of(type);

    public CurrencyType GetCurrencyTypeByBackendId(string id) => CurrencyIds.TypeOf(id);

    /// <summary>
    /// Mirrors a payment locally. <paramref name="item"/> and <paramref name="category"/> name it for analytics.
    /// </summary>
    public void SpendCurrency(CurrencyType type, int amount, string item, string category)
    {
        if (amount != 0)
        {
            InventoryManager.Instance.RemoveItem(GetCurrencyBackendId(type), amount);
            AnalyticsManager.Instance.SpendCurrency(type, amount, item, category);
        }
    }

    public float GetSoftToHardCurrencyRatio() => EconomyRules.GetSoftToHardCurrencyRatio(
        BackendManager.Instance.GetConfig(), EvolutionTreeManager.Instance.GetCurrentEvolutionHistoryStep());

    public CurrencyAmount GetRandomFreebie()
    {
        var currency = EconomyRules.FreebieCurrencies[Rng.Range(0, EconomyRules.FreebieCurrencies.Count)];
        return new(currency, EconomyRules.GetFreebieAmount(currency, GetSoftToHardCurrencyRatio()));
    }

    public int GetCurrencyForStarfuel(CurrencyType type, int starfuel) =>
        EconomyRules.GetCurrencyForStarfuel(type, starfuel, GetSoftToHardCurrencyRatio(), BackendManager.Instance.GetConfig());

    /// <summary>Notes a match reward that the back end already holds and that a drop in the menu will credit.</summary>
    public void AddDroppedCurrency(CurrencyType type, int amount)
    {
        if (amount != 0)
        {
            _droppedCurrencies[type] = _droppedCurrencies.GetValueOrDefault(type) + amount;
        }
    }

    public void FlushDroppedCurrency() => _droppedCurrencies.Clear();

    public IReadOnlyDictionary<CurrencyType, int> GetDroppedCurrencies() => _droppedCurrencies;
}
