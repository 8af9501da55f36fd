namespace Grovemark.Protocol.Economy;

/// <summary>The catalogue item of each currency. Stored inventories are keyed by these ids, so they never change.</summary>
public static class CurrencyIds
{
    public const string Starfuel = "5f1c7a90-3be2-4d61-9a47-0c8e2d6b1f01";
    public const string Credit = "a83d42c6-71f9-4e0b-b5d2-94e6c0a73f02";
    public const string Mutagen = "1e9b65d4-c027-4a38-8f6c-d35a7b18e903";
    public const string TierPoint = "c47e08b3-95da-4f12-a0e9-62b1d8f45c04";
    public const string Scan = "7b2af913-6e48-4c75-93b0-e81f5ca6d205";
    public const string EvolutionPoint = "e6058dc1-2a7f-49b4-8c3e-5f97a024b606";
    public const string MissionToken = "39d4b7e8-f860-45ac-b71d-a2c63e905807";

    /// <summary>The currencies that are inventory items. Skulls are not: they belong to a character.</summary>
    public static IReadOnlyList<CurrencyType> Held { get; } =
    [
        CurrencyType.STARTFUEL, CurrencyType.CREDIT, CurrencyType.MUTAGEN, CurrencyType.TIER_POINT,
        CurrencyType.SCAN, CurrencyType.EVOLUTION_POINT, CurrencyType.MISSION_TOKEN,
    ];

    public static string Of(CurrencyType currency) => currency switch
    {
        CurrencyType.STARTFUEL => Starfuel,
        CurrencyType.CREDIT => Credit,
        CurrencyType.MUTAGEN => Mutagen,
        CurrencyType.TIER_POINT => TierPoint,
        CurrencyType.SCAN => Scan,
        CurrencyType.EVOLUTION_POINT => EvolutionPoint,
        CurrencyType.MISSION_TOKEN => MissionToken,
        _ => throw new NotSupportedException($"Unimplemented currency - {currency}"),
    };

    /// <summary>The currency with exactly this id, or <see cref="CurrencyType.NONE"/>.</summary>
    public static CurrencyType TypeOf(string itemId) =>
        Held.FirstOrDefault(currency => Of(currency) == itemId, CurrencyType.NONE);
}
