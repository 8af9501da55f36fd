/*
 * Holds the drawings for menus and decoration, again as static Sprite values that are set up once
 * for each group. Backdrop takes its motifs from Pattern and Effect, and LobbySeat takes its glow
 * and sparks from Effect. The nested classes share no state and can be used in any order. What
 * ties a property to its drawing is only the text passed to Sprite.Named.
 */
namespace Grovemark.Content.Screens.Kit.Sprites;

public static partial class Icons
{
    /// <summary>
    /// Has the same four names as ModeCard under another prefix, so Mode.Duel is "mode/duel" and
    /// ModeCard.Duel is "mode-card/duel". A new mode needs an entry in both if both kinds are to be
    /// shown.
    /// </summary>
    public static class Mode
    {
        public static Sprite Carnage { get; } = Sprite.Named("mode/carnage");
        public static Sprite Containment { get; } = Sprite.Named("mode/containment");
        public static Sprite Duel { get; } = Sprite.Named("mode/duel");
        public static Sprite Training { get; } = Sprite.Named("mode/training");
    }

    /// <summary>
    /// The group's own name follows the hyphen rule as well: ModeCard becomes the prefix
    /// "mode-card/".
    /// </summary>
    public static class ModeCard
    {
        public static Sprite Carnage { get; } = Sprite.Named("mode-card/carnage");
        public static Sprite Containment { get; } = Sprite.Named("mode-card/containment");
        public static Sprite Duel { get; } = Sprite.Named("mode-card/duel");
        public static Sprite Training { get; } = Sprite.Named("mode-card/training");
    }

    public static class Avatar
    {
        public static Sprite Beetle { get; } = Sprite.Named("avatar/beetle");
        public static Sprite Comet { get; } = Sprite.Named("avatar/comet");
        public static Sprite Crystal { get; } = Sprite.Named("avatar/crystal");
        public static Sprite Eye { get; } = Sprite.Named("avatar/eye");
        public static Sprite Fang { get; } = Sprite.Named("avatar/fang");
        public static Sprite Hatchling { get; } = Sprite.Named("avatar/hatchling");
        public static Sprite King { get; } = Sprite.Named("avatar/king");
        public static Sprite Moon { get; } = Sprite.Named("avatar/moon");
        public static Sprite Mushroom { get; } = Sprite.Named("avatar/mushroom");
        public static Sprite Recruit { get; } = Sprite.Named("avatar/recruit");
        public static Sprite Robot { get; } = Sprite.Named("avatar/robot");
        public static Sprite Rocket { get; } = Sprite.Named("avatar/rocket");
        public static Sprite Torch { get; } = Sprite.Named("avatar/torch");
        public static Sprite Wisp { get; } = Sprite.Named("avatar/wisp");
    }

    /// <summary>
    /// Names follow the language tag, with its hyphen dropped and each part capitalised: "de-de" is
    /// DeDe. En has no region part.
    /// </summary>
    public static class Flag
    {
        public static Sprite DeDe { get; } = Sprite.Named("flag/de-de");
        public static Sprite En { get; } = Sprite.Named("flag/en");
        public static Sprite EsMx { get; } = Sprite.Named("flag/es-mx");
        public static Sprite RuRu { get; } = Sprite.Named("flag/ru-ru");
    }

    public static class Brand
    {
        public static Sprite Emblem { get; } = Sprite.Named("brand/emblem");
        public static Sprite Logo { get; } = Sprite.Named("brand/logo");
    }

    /// <summary>
    /// Backdrop compares its motifs with Spark and draws that one at a third of the size, 72 / 3 =
    /// 24 units.
    /// </summary>
    public static class Effect
    {
        public static Sprite Disc { get; } = Sprite.Named("effect/disc");
        public static Sprite Glow { get; } = Sprite.Named("effect/glow");
        public static Sprite Rays { get; } = Sprite.Named("effect/rays");
        public static Sprite Ring { get; } = Sprite.Named("effect/ring");
        public static Sprite Spark { get; } = Sprite.Named("effect/spark");
        public static Sprite Vignette { get; } = Sprite.Named("effect/vignette");
    }

    public static class Pattern
    {
        public static Sprite Claws { get; } = Sprite.Named("pattern/claws");
        public static Sprite Mushroom { get; } = Sprite.Named("pattern/mushroom");
    }
}
