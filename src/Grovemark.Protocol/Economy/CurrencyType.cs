namespace Grovemark.Protocol.Economy;

/// <summary>Everything a player can hold an amount of. The numbers travel in server functions.</summary>
public enum CurrencyType
{
    STARTFUEL = 0,
    CREDIT = 1,
    MUTAGEN = 2,
    TIER_POINT = 3,
    SCAN = 4,
    EVOLUTION_POINT = 5,
    SKULLS = 6,
    MISSION_TOKEN = 7,
    NONE = 99,
}
