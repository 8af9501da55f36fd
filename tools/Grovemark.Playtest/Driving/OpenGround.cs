namespace Grovemark.Playtest.Driving;

/// <summary>
/// Finds room in the current map for staging a fight, and fails with the map and the point where a map has none, since a
/// staging that lands off the floor or on a pad fails later with a message that tells nothing of the place.
/// </summary>
public static class OpenGround
{
    /// <summary>Metres from a teleporter's pad, which carries away whoever stands on it, as a map keeps its places.</summary>
    private const float PadClearance = 5;

    /// <summary>Metres from a landing point, whose ship lights whoever stands there.</summary>
    private const float ShipLightClearance = 14;

    /// <summary>
    /// Metres from an objective's place or a monster spawn, where a generator, food, a crate or a monster can appear during a
    /// staging and stop the shots or take the blows that it is about.
    /// </summary>
    private const float PlaceClearance = 3;

    /// <summary>The widest room, in whole metres, that is looked for round a point.</summary>
    private const int WidestRoom = 9;

    /// <summary>Metres of open floor round the point that the stagings of one place put actors in, at most.</summary>
    private const int StagingRoom = 6;

    /// <summary>
    /// The point that is furthest from walls, pools, bushes and the lights of the ships, and away from the teleporters, the
    /// objectives' places and the monster spawns.
    /// </summary>
    /// <param name="room">Metres of open floor that it must have all round.</param>
    public static Vector3 Find(int room = StagingRoom) => Find(Vector3.Zero, room);

    /// <summary>
    /// The first of two points, the second at <paramref name="reach"/> from it, such that every point of the line between them
    /// has at least <paramref name="room"/> metres of open floor round it and is away from pads, ships, objectives and monster
    /// spawns; of those, the one with the most room round it.
    /// </summary>
    public static Vector3 Find(Vector3 reach, int room)
    {
        var ground = new Ground();
        var line = Enumerable.Range(0, (int)MathF.Ceiling(reach.Length()) + 1)
            .Select(metres => reach.Length() == 0 ? Vector3.Zero : reach * MathF.Min(1, metres / reach.Length()))
            .ToList();
        var grid = Enumerable.Range(-40, 81).SelectMany(x => Enumerable.Range(-40, 81).Select(z => new Vector3(x, 0, z)));
        var layouts = grid
            .Where(ground.IsStanding)
            .Select(point => (Start: point, Narrowest: line.Select(step => point + step).MinBy(ground.Room)))
            .DefaultIfEmpty((Start: Vector3.Zero, Narrowest: Vector3.Zero))
            .ToList();

        // Of the layouts with the room, the one with the most round its first point; else the best, to name it.
        var (start, narrowest) = layouts.MaxBy(layout => (ground.Room(layout.Narrowest) >= room, ground.Room(layout.Start)));
        if (ground.Room(narrowest) < room)
        {
            (start, narrowest) = layouts.MaxBy(layout => ground.Room(layout.Narrowest));
        }

        var what = reach == Vector3.Zero ? "round it" : $"round it and along the line to {reach} from it";
        return ground.Room(narrowest) >= room
            ? start
            : throw new InvalidOperationException(
                $"{MapName}: no place has {room} m of open floor {what}. The best, {start}, has {ground.Describe(narrowest)}.");
    }

    /// <summary>The west end of the widest strip of bare, walkable ground of a given length.</summary>
    public static Vector3 FindLane(int metres)
    {
        const int widest = 5;
        var cover = CollisionConfiguration.Vision.CollideLayer;
        var landings = EnvironmentController.GetInstance().SpaceshipLandingPoints;
        var (start, width) = Enumerable.Range(-40, 81)
            .SelectMany(x => Enumerable.Range(-40, 81).Select(z => new Vector3(x, 0, z)))
            .Select(start => (Start: start, Width: Width(start)))
            .MaxBy(lane => lane.Width);
        return width > 0
            ? start
            : throw new InvalidOperationException(
                $"{MapName}: no strip of {metres} m of bare floor, the best starting at {start}.");

        int Width(Vector3 start) =>
            Enumerable.Range(0, widest).TakeWhile(side => IsFree(start, side) && IsFree(start, -side)).Count();

        bool IsFree(Vector3 start, int side) => Enumerable.Range(-2, metres + 3)
            .Select(along => start + new Vector3(along, 0, side))
            .All(point => NavMesh.SamplePosition(point, 0.01f, out _) && !Physics.CheckSphere(point + Vector3.Up, 0.5f, cover)
                && landings.All(pad => Vector3.Distance(pad, point) > 5));
    }

    /// <summary>The scene that is loaded, which for a match is its map's.</summary>
    public static string MapName => SceneLoader.ActivePath ?? "The loaded scene";

    /// <summary>What the current map has at each point, worked out once for each.</summary>
    private sealed class Ground
    {
        private readonly LayerMask _cover = CollisionConfiguration.Vision.CollideLayer;
        private readonly List<(Vector3 Center, float Metres, string What)> _keepAways =
        [
            .. EnvironmentController.GetInstance().SpaceshipLandingPoints.Select(landing =>
                (landing, ShipLightClearance, "a landing point, whose ship lights it")),
            .. SceneLoader.FindAll<TeleporterController>().Select(pad =>
                (pad.Center.Position, PadClearance, "a teleporter's pad")),
            .. EnvironmentController.GetInstance().ObjectiveSpawnplaces.Select(place =>
                (place, PlaceClearance, "an objective's place")),
            .. EnvironmentController.GetInstance().MonsterSpawnPositions.Select(place =>
                (place, PlaceClearance, "a monster spawn")),
        ];

        private readonly Dictionary<Vector3, int> _rooms = [];

        public bool IsStanding(Vector3 point) => NavMesh.SamplePosition(point, 0.01f, out _) && KeptAwayBy(point) is null;

        /// <summary>Whole metres of open floor all round the point, or -1 where nobody can stand.</summary>
        public int Room(Vector3 point)
        {
            if (!_rooms.TryGetValue(point, out var metres))
            {
                metres = IsStanding(point)
                    ? Enumerable.Range(1, WidestRoom).TakeWhile(radius => IsClear(point, radius)).Count()
                    : -1;
                _rooms[point] = metres;
            }

            return metres;
        }

        public string Describe(Vector3 point) => (NavMesh.SamplePosition(point, 0.01f, out _), KeptAwayBy(point)) switch
        {
            (false, _) => $"{point} off the walkable floor",
            (_, { } away) => $"{point} within {away.Metres} m of {away.What} at {away.Center}",
            _ => $"only {Room(point)} m of open floor round {point}",
        };

        private (Vector3 Center, float Metres, string What)? KeptAwayBy(Vector3 point) =>
            _keepAways.Where(away => Vector3.Distance(away.Center, point) <= away.Metres)
                .Select(away => ((Vector3, float, string)?)away).FirstOrDefault();

        // Pools have no collider, and show only in the navigation mesh.
        private bool IsClear(Vector3 point, int metres) =>
            !Physics.CheckSphere(point + Vector3.Up, metres, _cover) && Enumerable.Range(0, 8).All(eighth =>
                NavMesh.SamplePosition(point + (Quaternion.FromYaw(eighth * 45) * Vector3.Forward * metres), 0.6f, out _));
    }
}
