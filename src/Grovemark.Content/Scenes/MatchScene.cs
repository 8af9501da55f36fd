namespace Grovemark.Content.Scenes;

/// <summary>The scene of a map: the map itself, and around it everything that a match needs.</summary>
public static class MatchScene
{
    /// <summary>The scenes before the maps take the build indices 0 to 3, and map ids start at 1.</summary>
    private const int BuildIndexOffset = 3;

    /// <summary>The training maps first, so that a new match map that takes one of their ids is the one left out.</summary>
    public static void Register()
    {
        var table = KorvalenMaps.GetInstance();
        Register(table.All.OrderBy(map => map != table.GetTrainingAlien() && map != table.GetTrainingHunter()));
    }

    /// <summary>
    /// A map whose id is 0 or already taken gets no scene, so that it cannot take another's: the content lint names the id.
    /// </summary>
    public static void Register(IEnumerable<KorvalenMap> maps)
    {
        foreach (var map in maps)
        {
            var path = map.GetSceneReference().ScenePath;
            var buildIndex = map.GetMapId() + BuildIndexOffset;
            if (map.GetMapId() > 0 && !SceneLoader.IsRegistered(buildIndex))
            {
                SceneLoader.Register(buildIndex, path, () => Around(MapBuilder.Build(path), new GameSceneController()));
            }
        }
    }

    /// <summary>
    /// Adds the registries, the camera and the HUD to a map. The tutorials bring their own controller, and a panel.
    /// </summary>
    public static SceneObject Around(
        SceneObject map, SceneController controller, params SceneObject[] panels) => new("Match scene")
        {
            Children =
        [
            new SceneObject("Characters") { Components = [new CharactersController()] },
            Networked("Controller", controller),
            Networked("Alerts", new AlertsController()),
            Networked("Workers", new WorkersController()),
            map,
            MatchCamera.Build(),
            HudScreen.Build(panels),
        ],
        };

    public static SceneObject Networked(string name, Component component) =>
        new(name) { Components = [new NetworkObject(), component] };
}
