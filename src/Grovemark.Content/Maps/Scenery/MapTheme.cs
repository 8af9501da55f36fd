/*
 * Keeps one theme for each map layout and turns its plan into scenery and lights. The constructor
 * only sets up the seeded chance, the canvas and the landing and lampless places; PaintAll waits
 * as a callback until a sheet of the canvas has to be filled. Painting and BuildLighting both read
 * the same kept list of lamps, so each lamp's model and its light agree on where they stand.
 */
namespace Grovemark.Content.Maps.Scenery;

/// <summary>Dresses one map's plan in scenery and light. A subclass gives the models and colours, and paints the land.</summary>
public abstract partial class MapTheme
{
    private const float MoteFieldSize = 26;
    private const float MoteSightDistance = 56;
    private const float HorizonSize = 900;

    /// <summary>
    /// Keyed by the layout object itself, which MapLayout.Load hands out once for each path, so a
    /// map loaded again finds its painted canvas.
    /// </summary>
    private static readonly Dictionary<MapLayout, MapTheme> Dressed = [];

    /// <summary>
    /// Black, because the canvas darkens vertex colours to nothing 20 metres beyond the plan, so
    /// the land's rim runs into it without a seam.
    /// </summary>
    private static readonly Mesh Horizon =
        ModelBuilder.Define(model => model.Box(Color.Black, HorizonSize, 1, HorizonSize, bevel: 0));

    protected MapTheme(MapLayout map)
    {
        Map = map;
        Chance = new RandomSource(map.Seed);
        // The lambda must stay lazy: painting uses the abstract members and the two arrays set
        // below, which are not ready while this constructor runs.
        Canvas = new SceneryCanvas(map.Grid, _ => PaintAll());
        _landings = map.Places(Tile.Landing);
        _lampless = [.. new[] { Tile.HidingSpot, Tile.Lamp, Tile.Pool }.SelectMany(map.Grid.All)];
    }

    public abstract IReadOnlyList<Mesh> Bushes { get; }

    public abstract Mesh Grass { get; }

    public SceneryCanvas Canvas { get; }

    protected MapLayout Map { get; }

    /// <summary>Only for painting, which happens once: the same seed then always gives the same scenery.</summary>
    protected RandomSource Chance { get; }

    protected abstract GlowingProp Lamp { get; }

    protected abstract GlowingProp Pillar { get; }

    protected abstract Mesh Cover { get; }

    protected abstract GlowingProp Landmark { get; }

    /// <summary>Set against the walls at intervals, in turn.</summary>
    protected abstract IReadOnlyList<GlowingProp> WallLamps { get; }

    protected abstract SceneryGlow PoolGlow { get; }

    /// <summary>The fixed light that keeps the dark readable and gives the map its hue.</summary>
    protected abstract Color Moonlight { get; }

    /// <summary>
    /// MoteFields overwrites the Area of each style, so a value set by a subclass has no effect.
    /// </summary>
    protected abstract ParticleStyle[] Motes { get; }

    /// <summary>
    /// A theme name with no arm of its own is dressed as a grove.
    /// </summary>
    public static MapTheme Of(MapLayout map) => Dressed.TryGetValue(map, out var theme) ? theme : Dressed[map] = map.Theme switch
    {
        MapFile.ThemeName.Station => new StationTheme(map),
        MapFile.ThemeName.Quarry => new QuarryTheme(map),
        _ => new GroveTheme(map),
    };

    public SceneObject BuildScenery() => new("Scenery")
    {
        Children =
        [
            .. Canvas.Sheets.Select(sheet =>
                new SceneObject("Sheet") { IsStatic = true, Components = [new MeshRenderer { Mesh = sheet }] }),
            new SceneObject("Horizon")
            {
                LocalPosition = Map.Grid.Center.OnGround(-1),
                Components = [new MeshRenderer { Mesh = Horizon, Material = Material.Unlit }],
            },
            .. MoteFields(),
        ],
    };

    /// <summary>
    /// Wall lamps shine from half a metre out; the others have a zero Outward and shine from their
    /// own point. Pool cells are thinned: a glow with Range 5 needs 3 metres between lights, so in
    /// a straight row of cells 2 metres apart every second one is lit.
    /// </summary>
    public SceneObject BuildLighting()
    {
        var moon = new Light { Type = LightType.Directional, Color = Moonlight };
        return new SceneObject("Lighting")
        {
            Components = [new LightingController { FixedLights = [moon] }],
            Children =
            [
                new SceneObject("Moon") { LocalRotation = Quaternion.Euler(48, 105, 0), Components = [moon] },
                .. Lamps.Select(lamp => lamp.Prop.Glow.At(lamp.Point + lamp.Outward * WallLampReach)),
                .. Spread(Map.Grid.All(Tile.Pool), point => point, PoolGlow.Range * 0.6f).Select(PoolGlow.At),
            ],
        };
    }

    /// <summary>Paints the ground, the walls and everything strewn over them.</summary>
    protected abstract void PaintLand(Terrain terrain);

    /// <summary>
    /// PaintLand draws from Chance before the covers do, so one more draw there turns every cover
    /// differently.
    /// </summary>
    private void PaintAll()
    {
        PaintLand(new Terrain(Map, Canvas));
        foreach (var place in Map.Places(Tile.Cover))
        {
            Canvas.Stamp(Cover, place, Chance.Range(0f, 360));
        }

        // Pillars and landmarks are in this list too, which is why only covers need a loop of
        // their own.
        foreach (var lamp in Lamps)
        {
            Canvas.Stamp(lamp.Prop.Model, lamp.Point.OnGround(), lamp.Outward.OnGround().Yaw);
        }
    }

    private IEnumerable<SceneObject> MoteFields()
    {
        var area = new Vector3(MoteFieldSize / 2, 1.5f, MoteFieldSize / 2);
        ParticleStyle[] styles = [.. Motes.Select(style => style with { Area = area })];
        // Rounded up so that the fields reach past the plan: 60 metres take 3 columns, centred at
        // -26, 0 and 26.
        var (columns, rows) =
            (Maths.CeilToInt(Map.Grid.Size.X / MoteFieldSize), Maths.CeilToInt(Map.Grid.Size.Y / MoteFieldSize));
        return
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            let offset = new Vector2(column - (columns - 1) / 2f, row - (rows - 1) / 2f) * MoteFieldSize
            let motes = new ParticleEmitter(styles) { PlayOnEnable = true }
            select new SceneObject("Motes")
            {
                LocalPosition = (Map.Grid.Center + offset).OnGround(area.Y + 0.6f),
                Components =
                [
                    motes,
                    new ObjectCullingController { ComponentToDisable = motes, MaxCameraDistance = MoteSightDistance },
                    new LODObjectDisabler(),
                ],
            };
    }
}
