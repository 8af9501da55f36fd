/*
 * Turns a map layout into one tree of scene objects, with colliders for ground, walls and posts,
 * fixtures placed by tile, and the theme's scenery and lighting. Build loads the layout if it is
 * given a path, then calls one helper for each branch. The helpers share no changing state; they
 * read the layout and return new objects. The floor is at height 0, and everything that stands on
 * it is measured from there.
 */
namespace Grovemark.Content.Maps;

/// <summary>Makes a map's object tree: everything in a match's scene that is not a controller, the camera or the HUD.</summary>
public static class MapBuilder
{
    private const float WallThickness = 0.9f;

    /// <summary>Metres by which neighbouring wall boxes overlap, so that no ray slips through their joint.</summary>
    private const float WallOverlap = 0.06f;

    /// <summary>Metres that a match camera may stand behind its character, along z.</summary>
    private const float CameraSetback = 18;

    /// <summary>Metres towards +z that the camera moves the box for a monster.</summary>
    private const float MonsterBoxShift = 20;

    /// <summary>
    /// Taken off both sides, so a map 50 metres wide gets a camera box of 36. The box is never
    /// narrower than 1 metre, however small the map.
    /// </summary>
    private const float CameraSideInset = 7;
    /// <summary>
    /// This is the height of the box and not its top: the box starts at the top of the walls and
    /// reaches this far above them.
    /// </summary>
    private const float CameraCeiling = 120;

    private static readonly Tile[] Pads = [Tile.Pad1, Tile.Pad2, Tile.Pad3];

    /// <param name="path">As the scene is named: "maps/lantern-grove".</param>
    public static SceneObject Build(string path) => Build(MapLayout.Load(path));

    /// <summary>
    /// The theme is looked up once, so that bushes, grass, scenery and lighting all match. The
    /// lists are spread into arrays here, so an error in a lazy helper surfaces during this call.
    /// </summary>
    public static SceneObject Build(MapLayout map)
    {
        var theme = MapTheme.Of(map);
        return new SceneObject("Map")
        {
            Components = [new NavMeshSurface { Area = map.Area }],
            Children =
            [
                Places(map),
                Ground(map.Grid),
                new SceneObject("Walls") { Children = [.. map.WallLines.SelectMany(line => line.Edges).Select(Wall)] },
                new SceneObject("Posts") { Children = [.. map.Posts.Select(Post)] },
                new SceneObject("Fixtures") { Children = [.. Plants(map, theme), .. Machines(map)] },
                theme.BuildScenery(),
                theme.BuildLighting(),
            ],
        };
    }

    /// <summary>
    /// Gathers the marked places for the rules, and adds the camera box. On a map 40 metres deep
    /// centred on z 0, that box runs from -58 to 38; moved 20 towards +z for a monster it runs from
    /// -38 to 58. Either way the camera has 18 metres behind the map's edge on its own side.
    /// </summary>
    private static SceneObject Places(MapLayout map) => new("Places")
    {
        Components =
        [
            new EnvironmentController
            {
                SpaceshipLandingPoints = map.Places(Tile.Landing),
                MonsterSpawnPositions = map.Places(Tile.MonsterSpawn),
                PointsOfInterest = map.Places(Tile.PointOfInterest),
                HidingSpots = map.Places(Tile.HidingSpot),
                ObjectiveSpawnplaces = map.Places(Tile.Objective),
            },
            CameraBox(map.Grid),
        ],
    };

    // The hunters' camera stands at +z of its character, and the monsters' at -z, in a box that has been shifted the other way.
    private static BoxCollider CameraBox(TileGrid grid) => new()
    {
        Center = grid.Center.OnGround(CameraCeiling / 2 + MapLayout.WallHeight) - Vector3.Forward * MonsterBoxShift / 2,
        Size = new Vector3(
            MathF.Max(grid.Size.X - 2 * CameraSideInset, 1), CameraCeiling, grid.Size.Y + 2 * CameraSetback + MonsterBoxShift),
    };

    /// <summary>
    /// The box is 1 metre thick and centred half a metre down, which puts its top exactly at height
    /// 0.
    /// </summary>
    private static SceneObject Ground(TileGrid grid) => new("Ground")
    {
        Layer = GameLayers.Ground,
        IsStatic = true,
        Components = [new BoxCollider { Center = grid.Center.OnGround(-0.5f), Size = grid.Size.OnGround(1) }],
    };

    /// <summary>
    /// The box is moved back by half its thickness, so that a face and not its middle lies on the
    /// edge. Its extra length puts 3 centimetres beyond each end, and two neighbours in line thus
    /// share 6.
    /// </summary>
    private static SceneObject Wall(ShoreEdge edge) => new("Wall")
    {
        Layer = GameLayers.Wall,
        IsStatic = true,
        LocalPosition = edge.Out(-WallThickness / 2).OnGround(MapLayout.WallHeight / 2),
        LocalRotation = Quaternion.FromYaw(edge.Yaw),
        Components = [new BoxCollider { Size = new Vector3(edge.Length + WallOverlap, MapLayout.WallHeight, WallThickness) }],
    };

    /// <summary>
    /// The two added radii make room for the capsule's round ends, so its straight side covers the
    /// whole wall height. Only the X half-size counts, as a post is round.
    /// </summary>
    private static SceneObject Post(Footprint post) => new("Post")
    {
        Layer = GameLayers.Wall,
        IsStatic = true,
        LocalPosition = post.Center.OnGround(MapLayout.WallHeight / 2),
        Components = [new CapsuleCollider { Radius = post.HalfSize.X, Height = MapLayout.WallHeight + 2 * post.HalfSize.X }],
    };

    private static IEnumerable<SceneObject> Plants(MapLayout map, MapTheme theme)
    {
        foreach (var (index, place) in map.Places(Tile.Bush).Index())
        {
            // Kinds are dealt in turn: with three of them, the bush at index 4 gets kind 1. A
            // theme needs at least one kind if its map has bushes, or the remainder divides by
            // zero.
            var bush = FoliageTemplates.Bush(theme.Bushes[index % theme.Bushes.Count]);
            // The numbers 0, 1 and 2 keep the shifts in x and z and the turn below apart. All
            // depend on the index, so a bush added ahead of others changes how those look.
            var nudge = new Vector3(Scatter.Signed(index, 0), 0, Scatter.Signed(index, 1)) * 0.3f;
            yield return Placed(bush, place + nudge, 180 * Scatter.Signed(index, 2));
        }

        foreach (var place in map.Places(Tile.Grass))
        {
            yield return Placed(FoliageTemplates.Grass(theme.Grass), place);
        }
    }

    /// <summary>
    /// Doors fill the gaps found in the grid, and turrets face the middle of the map. A pad number
    /// that is not drawn is skipped; one drawn once or three times throws, and so stops the build.
    /// </summary>
    private static IEnumerable<SceneObject> Machines(MapLayout map) =>
    [
        .. Doorway.AllIn(map.Grid).Select(gap => Placed(DoorTemplate.Create(gap.Width), gap.Center.OnGround(), gap.Yaw)),
        .. map.Places(Tile.Turret)
            .Select(place => Placed(StationTurretTemplate.Create(), place, (map.Grid.Center.OnGround() - place).Yaw)),
        .. Pads.Select(map.Places).Where(pair => pair.Length > 0).Select(pair => pair is [var first, var second]
            ? TeleporterTemplate.CreatePair(first, second)
            : throw new TableException($"{map.Path}.yaml", null, "a teleporter's number must be drawn exactly twice")),
    ];

    private static SceneObject Placed(SceneObject fixture, Vector3 position, float yaw = 0)
    {
        // Replaces any local pose that the template set. The parent stays at the origin, so these
        // are map coordinates.
        fixture.Transform.LocalPosition = position;
        fixture.Transform.LocalRotation = Quaternion.FromYaw(yaw);
        return fixture;
    }
}
