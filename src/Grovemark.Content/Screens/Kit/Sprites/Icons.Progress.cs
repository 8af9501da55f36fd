/*
 * Holds the drawings for what a player earns, owns and climbs through, as static Sprite values in
 * nested groups. A group's values are made together at its first use or before, and stay for the
 * life of the program. No property gives an amount or a level: a caller picks the drawing that
 * fits its own data. The mapping from a tier or rank to its property therefore has to be made by
 * the caller.
 */
namespace Grovemark.Content.Screens.Kit.Sprites;

public static partial class Icons
{
    /// <summary>
    /// LobbySeat shows Skull beside the number on a player's name card.
    /// </summary>
    public static class Currency
    {
        public static Sprite Credit { get; } = Sprite.Named("currency/credit");
        public static Sprite Evolution { get; } = Sprite.Named("currency/evolution");
        /// <summary>
        /// MissionToken becomes "mission-token", and TierPoint below follows the same rule.
        /// </summary>
        public static Sprite MissionToken { get; } = Sprite.Named("currency/mission-token");
        public static Sprite Mutagen { get; } = Sprite.Named("currency/mutagen");
        public static Sprite Scan { get; } = Sprite.Named("currency/scan");
        public static Sprite Skull { get; } = Sprite.Named("currency/skull");
        public static Sprite Starfuel { get; } = Sprite.Named("currency/starfuel");
        public static Sprite TierPoint { get; } = Sprite.Named("currency/tier-point");
    }

    /// <summary>
    /// Inside this class the bare name Range means the drawing and hides System.Range.
    /// </summary>
    public static class Stat
    {
        public static Sprite Damage { get; } = Sprite.Named("stat/damage");
        public static Sprite Health { get; } = Sprite.Named("stat/health");
        public static Sprite Power { get; } = Sprite.Named("stat/power");
        public static Sprite Range { get; } = Sprite.Named("stat/range");
        public static Sprite Speed { get; } = Sprite.Named("stat/speed");
        public static Sprite Storage { get; } = Sprite.Named("stat/storage");
        public static Sprite Yield { get; } = Sprite.Named("stat/yield");
    }

    /// <summary>
    /// Listed by the alphabet, so the place of an entry says nothing about which tier is higher.
    /// </summary>
    public static class Tier
    {
        public static Sprite Basic { get; } = Sprite.Named("tier/basic");
        public static Sprite Cosmic { get; } = Sprite.Named("tier/cosmic");
        public static Sprite Epic { get; } = Sprite.Named("tier/epic");
        public static Sprite Immense { get; } = Sprite.Named("tier/immense");
        public static Sprite Radiant { get; } = Sprite.Named("tier/radiant");
        public static Sprite Rare { get; } = Sprite.Named("tier/rare");
        public static Sprite Stellar { get; } = Sprite.Named("tier/stellar");
    }

    /// <summary>
    /// Alphabetical too: Diamond stands before Gold and Silver comes last. Don't derive a ladder
    /// from this order.
    /// </summary>
    public static class Rank
    {
        public static Sprite Bronze { get; } = Sprite.Named("rank/bronze");
        public static Sprite Diamond { get; } = Sprite.Named("rank/diamond");
        public static Sprite Gold { get; } = Sprite.Named("rank/gold");
        public static Sprite Legend { get; } = Sprite.Named("rank/legend");
        public static Sprite Master { get; } = Sprite.Named("rank/master");
        public static Sprite Platinum { get; } = Sprite.Named("rank/platinum");
        public static Sprite Silver { get; } = Sprite.Named("rank/silver");
    }

    /// <summary>
    /// Hunter and Monster here are "mission/hunter" and "mission/monster", separate names from the
    /// pair in Faction.
    /// </summary>
    public static class Mission
    {
        public static Sprite Again { get; } = Sprite.Named("mission/again");
        public static Sprite Friendly { get; } = Sprite.Named("mission/friendly");
        public static Sprite Hunter { get; } = Sprite.Named("mission/hunter");
        public static Sprite Monster { get; } = Sprite.Named("mission/monster");
        public static Sprite Play { get; } = Sprite.Named("mission/play");
        public static Sprite Win { get; } = Sprite.Named("mission/win");
    }

    /// <summary>
    /// Each of the four names also occurs in Currency, so Generator.Scan is "generator/scan" and
    /// Currency.Scan is "currency/scan". Mixing up the groups compiles without a warning.
    /// </summary>
    public static class Generator
    {
        public static Sprite Credit { get; } = Sprite.Named("generator/credit");
        public static Sprite Mutagen { get; } = Sprite.Named("generator/mutagen");
        public static Sprite Scan { get; } = Sprite.Named("generator/scan");
        public static Sprite TierPoint { get; } = Sprite.Named("generator/tier-point");
    }
}
