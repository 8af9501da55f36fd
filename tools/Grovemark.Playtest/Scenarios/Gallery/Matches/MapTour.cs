/*
 * Photographs every map layout without starting a match. Each path gets its own scene, numbered
 * from FirstScene, so the third is 802, and its builder puts the map and a camera over it
 * together.
 */
namespace Grovemark.Playtest.Scenarios.Gallery.Matches;

/// <summary>Every map file from straight above, whether or not a mode is played on it yet.</summary>
public sealed class MapTour() : Tour("maps")
{
    private const int FirstScene = 800;

    protected override GameDriver Start(DriverOptions options) => GameDriver.StartUnseen(options);

    protected override void Walk()
    {
        foreach (var (index, path) in MapLayout.AllPaths().Index())
        {
            SceneLoader.Register(FirstScene + index, $"preview/{path}", () =>
                new SceneObject("Preview") { Children = [MapBuilder.Build(path), Overhead(MapLayout.Load(path).Grid)] });
            SceneLoader.Load(FirstScene + index);
            Look($"map-{Path.GetFileName(path)}");
        }
    }

    private static SceneObject Overhead(TileGrid grid)
    {
        // The camera looks down at 89 degrees and is moved back along its own view from the grid's
        // centre, by 1.5 times the grid's Y size.
        var downward = Quaternion.Euler(89, 0, 0);
        return new SceneObject("Camera")
        {
            LocalPosition = grid.Center.OnGround() - downward * Vector3.Forward * grid.Size.Y * 1.5f,
            LocalRotation = downward,
            Components = [new Camera { RendererIndex = ViewStyle.HunterHigh }],
        };
    }
}
