/*
 * Builds the hunter and monster tutorials from map layouts. Each builder loads a map, turns its
 * named marks into paths, spawn points and fences, and fills a script with them. Assemble then
 * wraps map, script and props in the scene that MatchScene.Around makes for ordinary matches.
 * Fences and spots go into the shared props object while the script is being filled, and Assemble
 * adds the waypoints to it before it joins the scene.
 */
namespace Grovemark.Content.Scenes;

/// <summary>The two tutorial scenes: a match scene each, with a script that is wired to the marks of its map.</summary>
public static class TutorialScenes
{
    /// <summary>With the two meals on the way, just enough to evolve.</summary>
    private const int WorkersToHunt = 3;

    /// <summary>
    /// The angles given to the fences, a quarter turn apart: the nest's entrance and exit use 90,
    /// the gates 0.
    /// </summary>
    private const float AcrossX = 90;
    private const float AcrossZ = 0;

    public static void Register()
    {
        SceneLoader.Register((int)KorvalenSceneManager.Scene.TUTORIAL_HUNTER, "Hunter tutorial", Hunter);
        SceneLoader.Register((int)KorvalenSceneManager.Scene.TUTORIAL_MONSTER, "Monster tutorial", Monster);
    }

    private static SceneObject Hunter()
    {
        // Props comes before the script, because the fence calls in the script's initialiser add
        // to it. The mark names below must match those in the map.
        var (map, props) = (MapLayout.Load("maps/tutorial-hunter"), new SceneObject("Props"));
        return Assemble(map, props, TutorialTemplates.HunterMode, IntroPanel.ForHunter(), new HunterTutorialObjectivesController
        {
            EggPrefab = TutorialTemplates.Egg,
            HatchlingPrefab = MonsterProjectiles.Hatchling,
            FollowPath = [.. map.Marks("waypoint").Select(Waypoints.Create)],
            WorkerPath = map.Marks("worker-one"),
            Worker2Path = map.Marks("worker-two"),
            MonsterPath = map.Marks("monster"),
            EggSpawns = map.Marks("egg"),
            EggForceLook = map.Mark("flare-target"),
            MonsterFleeForceLook = map.Mark("flight-look"),
            InvestigateWaypoint = map.Mark("investigate"),
            EggFightObstaclePermanent = props.AddFence(map.Mark("nest-entrance"), AcrossX),
            EggFightObstacle = props.AddPlayerFence(map.Mark("nest-exit"), AcrossX),
            MonsterAttackObstacle = props.AddFence(map.Mark("loop-gate"), AcrossZ),
            MonsterFleeObstacle = props.AddFence(map.Mark("last-gate"), AcrossZ),
            WallCollision = CollisionConfiguration.Walls,
        });
    }

    private static SceneObject Monster()
    {
        var (map, props) = (MapLayout.Load("maps/tutorial-monster"), new SceneObject("Props"));
        // Kept in a variable only to keep the call to Assemble short; Spot and the fences already
        // fill props here.
        var script = new MonsterTutorialObjectivesController
        {
            // The first two are barred, or the player could eat the lesson's workers before the lesson.
            FollowPath =
                [.. map.Marks("waypoint").Select((place, i) => i < 2 ? Waypoints.Barring(place) : Waypoints.Create(place))],
            WorkerSpawnPoints = [.. map.Marks("worker").Select(Spot)],
            Obstacles = [.. map.Marks("gate").Select(place => props.AddSolidFence(place, AcrossZ))],
            Patrol1 = map.Marks("patrol-one"),
            Patrol2 = map.Marks("patrol-two"),
            HunterPath = map.Marks("hunter"),
            LandingCinematicTarget = Spot(map.Mark("landing-view")),
            WallCollision = CollisionConfiguration.Walls,
        };
        var scene = Assemble(map, props, TutorialTemplates.MonsterMode, IntroPanel.ForMonster(), script);
        // Lowers the limit on the controller that MatchScene.Around added. Single throws unless
        // the scene holds exactly one, so a second or a missing one shows at once.
        scene.GetComponentsInChildren<WorkersController>(includeInactive: true).Single().WorkersPerHunterMax = WorkersToHunt;

        // This route runs up the screen, and a tip there would hide what it speaks of.
        Banners.LowerTip(scene);
        return scene;

        // Turns a bare position into a Transform for the script, and adds the object that carries
        // it to props as a side effect.
        Transform Spot(Vector3 place) => props.AddChild(new SceneObject("Spot") { LocalPosition = place }).Transform;
    }

    private static SceneObject Assemble(
        MapLayout map, SceneObject props, NetworkTemplate mode, Widget intro, TutorialScript script)
    {
        foreach (var waypoint in script.FollowPath)
        {
            // The waypoints were created without a parent; here they join the scene along with the
            // other props.
            props.AddChild(waypoint.SceneObject);
        }

        var starter = new TutorialSceneStarter { GameControllerTemplate = mode, TutorialPanel = intro };
        // The same intro goes to the starter and to the HUD, so the panel that the starter holds
        // is the one on screen.
        var scene = MatchScene.Around(MapBuilder.Build(map), starter, intro);
        // Comes on top of the WorkersController that Around has already added.
        scene.AddChild(
            MatchScene.Networked("Tutorial workers", new TutorialWorkersController { WorkerPrefab = TutorialTemplates.Worker }));
        scene.AddChild(props);
        scene.AddChild(new SceneObject("Script").With(script));
        return scene;
    }
}
