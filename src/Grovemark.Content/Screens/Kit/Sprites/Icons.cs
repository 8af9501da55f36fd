/*
 * Sets up the glyphs that sit directly on Icons, each made by one Sprite.Named call with the
 * "glyph/" prefix. They are static fields of Icons itself, so they are created together, apart
 * from the nested groups, which have their own fields. Reading Icons.Ability.Leap, for example,
 * doesn't need these glyphs to be set up. Nothing can be assigned after that, so screens share the
 * same values. The class is partial, and a name may be used only once over all its parts.
 */
namespace Grovemark.Content.Screens.Kit.Sprites;

/// <summary>
/// The drawings of the sprites folder, by name. The common glyphs are at the top level, and the rest in groups.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// The property name and the text are matched by hand: capitals become small letters, and a
    /// hyphen goes between words, so AddFriend is "add-friend".
    /// </summary>
    public static Sprite AddFriend { get; } = Sprite.Named("glyph/add-friend");
    public static Sprite Ambience { get; } = Sprite.Named("glyph/ambience");
    public static Sprite Back { get; } = Sprite.Named("glyph/back");
    public static Sprite Bot { get; } = Sprite.Named("glyph/bot");
    public static Sprite Chat { get; } = Sprite.Named("glyph/chat");
    public static Sprite Check { get; } = Sprite.Named("glyph/check");
    public static Sprite Chest { get; } = Sprite.Named("glyph/chest");
    public static Sprite Clock { get; } = Sprite.Named("glyph/clock");
    public static Sprite Close { get; } = Sprite.Named("glyph/close");
    public static Sprite Copy { get; } = Sprite.Named("glyph/copy");
    public static Sprite Crown { get; } = Sprite.Named("glyph/crown");
    public static Sprite Display { get; } = Sprite.Named("glyph/display");
    public static Sprite Document { get; } = Sprite.Named("glyph/document");
    public static Sprite Edit { get; } = Sprite.Named("glyph/edit");
    public static Sprite Exit { get; } = Sprite.Named("glyph/exit");
    public static Sprite Friends { get; } = Sprite.Named("glyph/friends");
    public static Sprite Gamepad { get; } = Sprite.Named("glyph/gamepad");
    public static Sprite Gift { get; } = Sprite.Named("glyph/gift");
    public static Sprite Hand { get; } = Sprite.Named("glyph/hand");
    public static Sprite Heart { get; } = Sprite.Named("glyph/heart");
    public static Sprite Home { get; } = Sprite.Named("glyph/home");
    /// <summary>
    /// The lobby's footer puts this in front of the note about friendly battles.
    /// </summary>
    public static Sprite Info { get; } = Sprite.Named("glyph/info");
    public static Sprite Language { get; } = Sprite.Named("glyph/language");
    public static Sprite Leaderboard { get; } = Sprite.Named("glyph/leaderboard");
    public static Sprite Lock { get; } = Sprite.Named("glyph/lock");
    public static Sprite Mail { get; } = Sprite.Named("glyph/mail");
    public static Sprite Minus { get; } = Sprite.Named("glyph/minus");
    /// <summary>
    /// The plural matters: Icons.Mission is already a nested class, and C# doesn't let a property
    /// of the same class share its name.
    /// </summary>
    public static Sprite Missions { get; } = Sprite.Named("glyph/missions");
    /// <summary>
    /// The two buttons and the plain mouse are three separate drawings, so a caller picks one and
    /// has no need to flip or tint another.
    /// </summary>
    public static Sprite MouseLeft { get; } = Sprite.Named("glyph/mouse-left");
    public static Sprite MouseRight { get; } = Sprite.Named("glyph/mouse-right");
    public static Sprite Mouse { get; } = Sprite.Named("glyph/mouse");
    public static Sprite Music { get; } = Sprite.Named("glyph/music");
    public static Sprite Next { get; } = Sprite.Named("glyph/next");
    public static Sprite Offline { get; } = Sprite.Named("glyph/offline");
    /// <summary>
    /// Stands on the lobby's start button and at the right of an invitation. Mission.Play is
    /// another drawing, "mission/play", and inside the Mission class the bare name Play means that
    /// one.
    /// </summary>
    public static Sprite Play { get; } = Sprite.Named("glyph/play");
    public static Sprite Plus { get; } = Sprite.Named("glyph/plus");
    public static Sprite Previous { get; } = Sprite.Named("glyph/previous");
    public static Sprite Profile { get; } = Sprite.Named("glyph/profile");
    public static Sprite Question { get; } = Sprite.Named("glyph/question");
    public static Sprite Refresh { get; } = Sprite.Named("glyph/refresh");
    public static Sprite Road { get; } = Sprite.Named("glyph/road");
    public static Sprite Search { get; } = Sprite.Named("glyph/search");
    public static Sprite Settings { get; } = Sprite.Named("glyph/settings");
    public static Sprite Share { get; } = Sprite.Named("glyph/share");
    public static Sprite Shop { get; } = Sprite.Named("glyph/shop");
    public static Sprite Skin { get; } = Sprite.Named("glyph/skin");
    public static Sprite Sound { get; } = Sprite.Named("glyph/sound");
    public static Sprite Star { get; } = Sprite.Named("glyph/star");
    public static Sprite Streak { get; } = Sprite.Named("glyph/streak");
    public static Sprite Swap { get; } = Sprite.Named("glyph/swap");
    public static Sprite Trash { get; } = Sprite.Named("glyph/trash");
    public static Sprite Trophy { get; } = Sprite.Named("glyph/trophy");
    public static Sprite Upgrade { get; } = Sprite.Named("glyph/upgrade");
    public static Sprite Vibration { get; } = Sprite.Named("glyph/vibration");
    public static Sprite Video { get; } = Sprite.Named("glyph/video");
    /// <summary>
    /// As with the other glyphs, a mistyped text here isn't caught by the compiler and shows up
    /// only when the program runs.
    /// </summary>
    public static Sprite Warning { get; } = Sprite.Named("glyph/warning");
}
