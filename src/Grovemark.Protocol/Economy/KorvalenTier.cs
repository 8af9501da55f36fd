namespace Grovemark.Protocol.Economy;

/// <summary>A character's rarity. Ten levels make a tier.</summary>
public enum KorvalenTier
{
    BASIC,
    RARE,
    EPIC,
    STELLAR,
    COSMIC,
    IMMENSE,
    RADIANT,
}
