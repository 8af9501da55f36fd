/*
 * Gives screens the drawings of a match as ready Sprite values, in groups named after the folder
 * part of the sprite's name. Each property calls Sprite.Named once, when the static fields of its
 * group are set up, and later reads return the stored value. The groups are separate nested
 * classes, so using one sets up its own fields and leaves the others alone. The compiler doesn't
 * compare a property with its text, so a renamed drawing needs its string changed here, while
 * callers keep using the property.
 */
namespace Grovemark.Content.Screens.Kit.Sprites;

public static partial class Icons
{
    /// <summary>
    /// The fields of a group are set up together. If one Sprite.Named call throws, the runtime
    /// reports a TypeInitializationException and the whole group stays unusable, not just the one
    /// drawing.
    /// </summary>
    public static class Ability
    {
        /// <summary>
        /// The value comes from an initializer, which runs once. Written as a getter with an arrow,
        /// it would call Sprite.Named on every read.
        /// </summary>
        public static Sprite Barrier { get; } = Sprite.Named("ability/barrier");
        public static Sprite Beacon { get; } = Sprite.Named("ability/beacon");
        public static Sprite Burrow { get; } = Sprite.Named("ability/burrow");
        public static Sprite Burst { get; } = Sprite.Named("ability/burst");
        public static Sprite Clutch { get; } = Sprite.Named("ability/clutch");
        public static Sprite Drone { get; } = Sprite.Named("ability/drone");
        public static Sprite Egg { get; } = Sprite.Named("ability/egg");
        public static Sprite Flame { get; } = Sprite.Named("ability/flame");
        public static Sprite Flare { get; } = Sprite.Named("ability/flare");
        public static Sprite Flight { get; } = Sprite.Named("ability/flight");
        public static Sprite Frenzy { get; } = Sprite.Named("ability/frenzy");
        public static Sprite Invisibility { get; } = Sprite.Named("ability/invisibility");
        public static Sprite Kid { get; } = Sprite.Named("ability/kid");
        public static Sprite Leap { get; } = Sprite.Named("ability/leap");
        public static Sprite Mine { get; } = Sprite.Named("ability/mine");
        /// <summary>
        /// A name of two words is split by a hyphen and put in small letters, so PodDash becomes
        /// "pod-dash".
        /// </summary>
        public static Sprite PodDash { get; } = Sprite.Named("ability/pod-dash");
        public static Sprite RapidFire { get; } = Sprite.Named("ability/rapid-fire");
        public static Sprite Rocket { get; } = Sprite.Named("ability/rocket");
        public static Sprite Roll { get; } = Sprite.Named("ability/roll");
        public static Sprite Salvo { get; } = Sprite.Named("ability/salvo");
        public static Sprite Shield { get; } = Sprite.Named("ability/shield");
        public static Sprite Stim { get; } = Sprite.Named("ability/stim");
        public static Sprite Turret { get; } = Sprite.Named("ability/turret");
        public static Sprite Whirl { get; } = Sprite.Named("ability/whirl");
    }

    /// <summary>
    /// The initializers run from top to bottom, but none reads another, so entries can be added or
    /// moved freely.
    /// </summary>
    public static class Weapon
    {
        public static Sprite Brakk { get; } = Sprite.Named("weapon/brakk");
        public static Sprite Carapax { get; } = Sprite.Named("weapon/carapax");
        public static Sprite Delver { get; } = Sprite.Named("weapon/delver");
        public static Sprite Gnash { get; } = Sprite.Named("weapon/gnash");
        public static Sprite Matron { get; } = Sprite.Named("weapon/matron");
        public static Sprite Rook { get; } = Sprite.Named("weapon/rook");
        public static Sprite Vesper { get; } = Sprite.Named("weapon/vesper");
        public static Sprite Wren { get; } = Sprite.Named("weapon/wren");
    }

    /// <summary>
    /// LobbySeat hands both to a TeamImageFlipController, and swaps them for the seats of the other
    /// team.
    /// </summary>
    public static class Faction
    {
        public static Sprite Hunter { get; } = Sprite.Named("faction/hunter");
        public static Sprite Monster { get; } = Sprite.Named("faction/monster");
    }

    /// <summary>
    /// Some names occur in other groups too: Claws here is "hud/claws" while Pattern.Claws is
    /// "pattern/claws", so callers should keep the group's name in front.
    /// </summary>
    public static class Hud
    {
        public static Sprite Acid { get; } = Sprite.Named("hud/acid");
        public static Sprite Alert { get; } = Sprite.Named("hud/alert");
        public static Sprite Ammo { get; } = Sprite.Named("hud/ammo");
        public static Sprite Attack { get; } = Sprite.Named("hud/attack");
        public static Sprite Claws { get; } = Sprite.Named("hud/claws");
        public static Sprite Crosshair { get; } = Sprite.Named("hud/crosshair");
        public static Sprite Defend { get; } = Sprite.Named("hud/defend");
        /// <summary>
        /// A drawing, unlike Icons.Generator, which is a nested class. Inside Hud the bare name
        /// means this property.
        /// </summary>
        public static Sprite Generator { get; } = Sprite.Named("hud/generator");
        public static Sprite Hidden { get; } = Sprite.Named("hud/hidden");
        public static Sprite Marker { get; } = Sprite.Named("hud/marker");
        public static Sprite Meat { get; } = Sprite.Named("hud/meat");
        public static Sprite Objective { get; } = Sprite.Named("hud/objective");
        public static Sprite Pointer { get; } = Sprite.Named("hud/pointer");
        public static Sprite Reload { get; } = Sprite.Named("hud/reload");
        public static Sprite Seen { get; } = Sprite.Named("hud/seen");
        /// <summary>
        /// The number is part of the name, not an index. Code that holds a count must pick among
        /// the three properties itself, and there is none for 0 or 4.
        /// </summary>
        public static Sprite Segments1 { get; } = Sprite.Named("hud/segments-1");
        public static Sprite Segments2 { get; } = Sprite.Named("hud/segments-2");
        public static Sprite Segments3 { get; } = Sprite.Named("hud/segments-3");
        public static Sprite Spaceship { get; } = Sprite.Named("hud/spaceship");
        public static Sprite Supply { get; } = Sprite.Named("hud/supply");
        public static Sprite Torch { get; } = Sprite.Named("hud/torch");
        public static Sprite WorkerDead { get; } = Sprite.Named("hud/worker-dead");
        public static Sprite Worker { get; } = Sprite.Named("hud/worker");
    }
}
