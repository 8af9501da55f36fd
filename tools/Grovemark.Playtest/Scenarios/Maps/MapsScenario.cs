/*
 * Loads each chosen map into a scene of its own, times that, and with a shots folder photographs
 * it and measures its views. Run hands each path to Load, which returns the viewer placed in the
 * new scene, and Picture then moves that viewer about. One window serves all the maps. The run
 * succeeds if at least one map was reported, so a filter that matches nothing fails it.
 */
using System.CommandLine;
using System.Diagnostics;
using Grovemark.Desktop.Windowing;

namespace Grovemark.Playtest.Scenarios.Maps;

/// <summary>
/// Loads every map file and reports what it costs. With a window it pictures each from above, and round its places as each side
/// sees them.
/// </summary>
public sealed class MapsScenario : Scenario
{
    /// <summary>
    /// Scene numbers count up from here: the fourth map chosen, at index 3, gets 803.
    /// </summary>
    private const int FirstScene = 800;
    private const float FrameTime = 1 / 30f;
    private const int SettlingFrames = 150;
    private const int ViewsPerMap = 9;

    private readonly Option<string?> _only = new("--map") { Description = "Only the maps whose file name contains this." };

    public MapsScenario()
        : base("maps", "Loads every map, and with --shots pictures it from above and from both sides.")
    {
        Command.Add(Shots);
        Command.Add(_only);
    }

    protected override Outcome Run(ParseResult options)
    {
        GameContent.Install();
        var folder = options.GetValue(Shots);
        folder?.Create();
        using var window = folder is null ? null : new GameWindow(1280, 720);
        var reports = new Dictionary<string, object>();
        // Index counts after the filter, so the first map kept has index 0, which Load needs in
        // order to start the game loop.
        foreach (var (index, path) in MapLayout.AllPaths().Where(path => path.Contains(options.GetValue(_only) ?? "")).Index())
        {
            var watch = Stopwatch.StartNew();
            var viewer = Load(path, index);
            window?.Draw();
            // Taken before Picture runs, so it covers building the scene, its first frame and,
            // with a window, the first draw, but no photographs.
            var loadSeconds = Math.Round(watch.Elapsed.TotalSeconds, 2);
            var name = Path.GetFileName(path);
            var busiestView = window is null || folder is null
                ? null
                : Picture(window, viewer, MapLayout.Load(path), Path.Combine(folder.FullName, name));
            reports[name] = new { loadSeconds, busiestView };
        }

        return new Outcome(reports.Count > 0, new { maps = reports });
    }

    private static MapViewer Load(string path, int index)
    {
        var viewer = new MapViewer();
        // The viewer is made outside the factory so that the caller can steer the very one that
        // stands in the scene.
        SceneLoader.Register(FirstScene + index, $"preview/{path}", () =>
            new SceneObject("Preview") { Children = [MapBuilder.Build(path), viewer] });
        if (index == 0)
        {
            GameLoop.Start(FirstScene);
        }
        else
        {
            SceneLoader.Load(FirstScene + index);
        }

        GameLoop.Frame(FrameTime);
        return viewer;
    }

    /// <returns>The most that a match view took.</returns>
    private static object Picture(GameWindow window, MapViewer viewer, MapLayout map, string stem)
    {
        // 150 frames of 1/30 second let five seconds of game time pass before the first picture.
        for (var i = 0; i < SettlingFrames; i++)
        {
            GameLoop.Frame(FrameTime);
        }

        viewer.Survey(map.Grid);
        window.SavePng($"{stem}-overview.png");

        // Each maximum is kept by itself, so the three numbers may come from different views. The
        // overview is not counted.
        var (drawCalls, triangles, lamps, inView) = (0, 0, 0, new DrawList());
        // The order decides what is dropped, as only the first nine are visited: with one landing,
        // two hiding spots and four objectives, two points of interest remain.
        Vector3[] places =
        [
            .. map.Places(Tile.Landing).Take(1), .. map.Places(Tile.HidingSpot).TakeLast(2),
            .. map.Places(Tile.Objective), .. map.Places(Tile.PointOfInterest),
        ];
        foreach (var (index, place) in places.Take(ViewsPerMap).Index())
        {
            // Every third view is the monster's: indexes 2, 5 and 8 of a full nine.
            var side = index % 3 == 2 ? LightingController.LightMode.MONSTER : LightingController.LightMode.HUNTER;
            // The pair faces 30 degrees off the direction to the map's centre.
            viewer.Visit(place, (map.Grid.Center.OnGround() - place).Yaw + 30, side);
            GameLoop.Frame(FrameTime);
            window.SavePng($"{stem}-{index}-{side.ToString().ToLowerInvariant()}.png");
            drawCalls = Math.Max(drawCalls, window.DrawCalls);
            inView.Gather(viewer.Camera);
            // Three indices make one triangle, summed over the chunks in view.
            triangles = Math.Max(triangles, inView.Scenery.Sum(chunk => chunk.Mesh.Triangles.Length / 3));
            lamps = Math.Max(lamps, inView.Lamps.Count);
        }

        return new { drawCalls, triangles, lamps };
    }
}
