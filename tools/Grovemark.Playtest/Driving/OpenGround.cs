namespace Grovemark.Playtest.Driving;

/// <summary>Finds room in the current map for staging a fight.</summary>
public static class OpenGround
{
    /// <summary>The point that is furthest from walls, bushes and the lights of the ships.</summary>
    public static Vector3 Find()
    {
        var cover = CollisionConfiguration.Vision.CollideLayer;
        var landings = EnvironmentController.GetInstance().SpaceshipLandingPoints;
        var grid = Enumerable.Range(-40, 81).SelectMany(x => Enumerable.Range(-40, 81).Select(z => new Vector3(x, 0, z)));
        return grid
            .Where(point => NavMesh.SamplePosition(point, 0.01f, out _) && landings.All(pad => Vector3.Distance(pad, point) > 14))
            .MaxBy(point => Enumerable.Range(1, 9).TakeWhile(metres => !Physics.CheckSphere(point + Vector3.Up, metres, cover)).Count());
    }
}
