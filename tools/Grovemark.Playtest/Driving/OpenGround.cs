namespace Grovemark.Playtest.Driving;

/// <summary>Finds room in the current map for staging a fight.</summary>
public static class OpenGround
{
    /// <summary>Metres from a teleporter's pad, which carries away whoever stands on it, as a map keeps its places.</summary>
    private const float PadClearance = 5;

    /// <summary>
    /// The point that is furthest from walls, pools, bushes and the lights of the ships, and away from the teleporters.
    /// </summary>
    public static Vector3 Find()
    {
        var cover = CollisionConfiguration.Vision.CollideLayer;
        var landings = EnvironmentController.GetInstance().SpaceshipLandingPoints;
        var pads = Pads();
        var grid = Enumerable.Range(-40, 81).SelectMany(x => Enumerable.Range(-40, 81).Select(z => new Vector3(x, 0, z)));
        return grid
            .Where(point => NavMesh.SamplePosition(point, 0.01f, out _) && landings.All(pad => Vector3.Distance(pad, point) > 14)
                && IsOffPads(pads, point))
            .MaxBy(point => Enumerable.Range(1, 9).TakeWhile(metres => IsClear(point, metres)).Count());

        // Pools have no collider, and show only in the navigation mesh.
        bool IsClear(Vector3 point, int metres) =>
            !Physics.CheckSphere(point + Vector3.Up, metres, cover) && Enumerable.Range(0, 8).All(eighth =>
                NavMesh.SamplePosition(point + (Quaternion.FromYaw(eighth * 45) * Vector3.Forward * metres), 0.6f, out _));
    }

    /// <summary>The west end of the widest strip of bare, walkable ground of a given length.</summary>
    public static Vector3 FindLane(int metres)
    {
        const int widest = 5;
        var cover = CollisionConfiguration.Vision.CollideLayer;
        var landings = EnvironmentController.GetInstance().SpaceshipLandingPoints;
        return Enumerable.Range(-40, 81)
            .SelectMany(x => Enumerable.Range(-40, 81).Select(z => new Vector3(x, 0, z)))
            .MaxBy(start => Enumerable.Range(0, widest).TakeWhile(side => IsFree(start, side) && IsFree(start, -side)).Count());

        bool IsFree(Vector3 start, int side) => Enumerable.Range(-2, metres + 3)
            .Select(along => start + new Vector3(along, 0, side))
            .All(point => NavMesh.SamplePosition(point, 0.01f, out _) && !Physics.CheckSphere(point + Vector3.Up, 0.5f, cover)
                && landings.All(pad => Vector3.Distance(pad, point) > 5));
    }

    private static List<Vector3> Pads() => [.. SceneLoader.FindAll<TeleporterController>().Select(pad => pad.Center.Position)];

    private static bool IsOffPads(List<Vector3> pads, Vector3 point) =>
        pads.TrueForAll(pad => Vector3.Distance(pad, point) > PadClearance);
}
