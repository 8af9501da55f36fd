/*
 * Gathers the authored content behind one shared instance, which GetInstance reads on its first
 * call and then keeps. The separate tables, from characters to economy, are read by property
 * initialisers, so they load while that instance is being constructed. Values that depend on the
 * finished instance, such as the skull road and the vision material, are built on first access
 * instead.
 */
namespace Grovemark.Game.Core.Catalogue;

/// <summary>The root of all authored content, loaded once from <c>content/tables</c>. Nothing in it ever changes.</summary>
public sealed partial class KorvalenConfiguration
{
    private const float LightShadeLift = 0.5714286f;

    /// <summary>
    /// Set only once the whole read has succeeded. If a table throws, this stays null and the next
    /// GetInstance call reads everything again.
    /// </summary>
    private static KorvalenConfiguration? _instance;

    /// <summary>The first is the fallback.</summary>
    public required IReadOnlyList<KorvalenLanguage> Languages { get; init; }

    public required ServiceSettings Services { get; init; }
    public required LinkSettings Links { get; init; }

    public required Color TextYellow { get; init; }
    public required Color TextRedLight { get; init; }
    public required Color TextBlueLight { get; init; }
    public required Color TextRedMedium { get; init; }
    public required Color TextBlueMedium { get; init; }
    public required Color TextRedDark { get; init; }
    public required Color TextBlueDark { get; init; }
    public required Color ScansColor { get; init; }
    public required Color TierPointColor { get; init; }
    public required Color VisionIndicatorColor { get; init; }
    public Color ScansColorLight => Lighten(ScansColor);
    public Color TierPointColorLight => Lighten(TierPointColor);

    /// <summary>By <see cref="KorvalenTier"/>.</summary>
    public required IReadOnlyList<Color> RarityColors { get; init; }

    /// <summary>The paths of further sounds for the menu. Its music and ambience are the audio manager's.</summary>
    [MayBeLeftOut]
    public IReadOnlyList<string> MenuAudio { get; init; } = [];

    public required int HunterRendererIndexHigh { get; init; }
    public required int HunterRendererIndexLow { get; init; }
    public required int MonsterRendererIndexHigh { get; init; }
    public required int MonsterRendererIndexMedium { get; init; }
    public required int MonsterRendererIndexLow { get; init; }

    public CollisionConfiguration VisionCollision => CollisionConfiguration.Vision;
    public CollisionConfiguration WallCollision => CollisionConfiguration.Walls;
    public CollisionConfiguration VisionCollisionMonster => CollisionConfiguration.AgainstHunters;
    /// <summary>
    /// Built late because VisionIndicatorColor is assigned after the property initialisers have
    /// run. Later calls return the same material.
    /// </summary>
    public Material VisionIndicatorMaterial => field ??= Material.Transparent with { Color = VisionIndicatorColor };

    /// <summary>
    /// A failure in any of these reads stops the construction, so one broken table makes
    /// GetInstance throw.
    /// </summary>
    public CharacterTable Characters { get; } = Read<CharacterTable>("characters");
    public CharacterSkins Skins { get; } = Read<CharacterSkins>("skins");
    public KorvalenMaps Maps { get; } = Read<KorvalenMaps>("maps");
    public KorvalenGameModes Modes { get; } = Read<KorvalenGameModes>("modes");
    public PlayerIconsConfiguration Icons { get; } = Read<PlayerIconsConfiguration>("icons");
    public UserNameWords UserNameWords { get; } = Read<UserNameWords>("user-names");

    /// <summary>The progression tables that the server also reads.</summary>
    public EconomyTables Economy { get; } = EconomyTables.Load();

    /// <summary>
    /// SkullRoad's constructor calls GetInstance to find its icons. As an initialiser it would run
    /// while _instance is still null, and so start another load inside the first.
    /// </summary>
    public SkullRoad SkullRoad => field ??= new SkullRoad(Economy.SkullRoad);

    /// <exception cref="TableException">A table is broken; the message gives its name and line.</exception>
    public static KorvalenConfiguration GetInstance() => _instance ??= Read<KorvalenConfiguration>("configuration");

    /// <summary>
    /// The bare table name becomes a path: "maps" reads tables/maps.yaml.
    /// </summary>
    private static T Read<T>(string table) => TableReader.Read<T>($"tables/{table}.yaml");

    /// <summary>
    /// Adds the same lift to all four channels, alpha included, so a channel of 0.2 becomes about
    /// 0.77.
    /// </summary>
    private static Color Lighten(Color color) =>
        new(color.R + LightShadeLift, color.G + LightShadeLift, color.B + LightShadeLift, color.A + LightShadeLift);
}
