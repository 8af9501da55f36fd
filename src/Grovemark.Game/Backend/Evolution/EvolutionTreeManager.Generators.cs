namespace Grovemark.Game.Backend.Evolution;

public sealed partial class EvolutionTreeManager
{
    /// <summary>The generator's yield for each period.</summary>
    public int GetGenerationAmount(CurrencyType type) => _evolutionData[type].Yield;

    public int GetMaxStoredCurrency(CurrencyType type) => _evolutionData[type].Storage;

    public TimeSpan GetGenerationTime(CurrencyType type) => IdleGenerator.PeriodOf(type);

    public int GetStoredCurrency(CurrencyType type) => _evolutionData[type].GetStored(Time.UtcNow);

    public TimeSpan GetCurrentTimeToGeneration(CurrencyType type) => _evolutionData[type].GetTimeToYield(Time.UtcNow);

    /// <summary>The time until the first generator is full; negative when one already is.</summary>
    public TimeSpan GetTimeToNotification() =>
        IdleGenerator.Currencies.Min(type => _evolutionData[type].GetTimeToFull(Time.UtcNow));

    /// <summary>Empties the generator. The caller reads the stored amount first, and credits it.</summary>
    public void CollectGenerator(CurrencyType type)
    {
        BackendManager.Instance.CollectEvolutionGenerator(type);
        _evolutionData[type] = _evolutionData[type].Collected(Time.UtcNow);
        NotificationsManager.Instance.CalculateGeneratorNotification();
    }

    /// <summary>Mirrors the time skip that a generator's video buys.</summary>
    public void AddGeneratorTime(int minutes, CurrencyType type) =>
        _evolutionData[type] = _evolutionData[type].SkippedAhead(minutes);
}
