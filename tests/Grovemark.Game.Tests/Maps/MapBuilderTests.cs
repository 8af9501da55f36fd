/*
 * Builds shipped maps and checks their walls, camera limits and scenery against the layout they
 * come from. Load puts the built map into the scene and returns its layout, and the tests then
 * compare physics, camera and draw lists with it. The samples start from the layout's own marked
 * places, so a map without points of interest cannot be checked this way.
 */
namespace Grovemark.Game.Tests.Maps;

public sealed class MapBuilderTests
{
    private const float SightHeight = 1.25f;

    [IsolatedTheory]
    [InlineData("maps/lantern-grove")]
    [InlineData("maps/station-nine")]
    [InlineData("maps/cinder-quarry")]
    public void Sight_ends_where_the_walls_are_drawn_and_no_mesh_is_built_without_a_window(string path)
    {
        var map = Load(path);
        // The fixed seed repeats the same 3000 rays on each run, so a failure can be reproduced.
        var chance = new RandomSource(1);
        for (var i = 0; i < 3000; i++)
        {
            var eye = chance.Pick(map.Places(Tile.PointOfInterest)) + Vector3.Up * SightHeight;
            var direction = chance.OnUnitCircle.OnGround();

            // A ray that meets nothing within 200 units means a gap in the walls.
            Assert.True(Physics.Raycast(eye, direction, out var hit, 200, LayerMask.Of(GameLayers.Wall)),
                $"{eye} sees out along {direction}");
            if (hit.Collider?.SceneObject.Name == "Wall")
            {
                // Walls.Distance is 0 on the drawn edge of a wall, so the collider may stray from
                // it by 0.35 to either side.
                Assert.InRange(map.Walls.Distance(hit.Point.XZ), -0.35f, 0.35f);
            }
        }

        Assert.DoesNotContain(MapTheme.Of(map).Canvas.Sheets, sheet => sheet.IsBuilt);
    }

    [IsolatedFact]
    public void The_camera_box_lets_both_sides_see_both_ends_of_the_map()
    {
        var map = Load("maps/lantern-grove");
        var box = EnvironmentController.GetInstance().SceneObject.RequireComponent<BoxCollider>();
        (Vector3, float)[] sides = [(CameraController.FixedRotationHunter, 0), (CameraController.FixedRotation, 20)];
        foreach (var (rotation, shift) in sides)
        {
            foreach (var end in new[] { -0.5f, 0.5f })
            {
                // Places the camera 30 units back along its own view from the middle of one end of
                // the map. Confine must return it unchanged, or that end could not be centred on
                // screen.
                var camera = Vector3.Forward * map.Grid.Size.Y * end - Quaternion.Euler(rotation) * Vector3.Forward * 30;
                Assert.Equal(camera, new CameraConfiner(box.Center + Vector3.Forward * shift, box.Size).Confine(camera));
            }
        }
    }

    [IsolatedTheory]
    [InlineData("maps/lantern-grove")]
    [InlineData("maps/station-nine")]
    [InlineData("maps/cinder-quarry")]
    public void The_scenery_in_any_view_keeps_to_the_budget(string path)
    {
        var map = Load(path);
        var camera = SceneLoader.Add(new SceneObject { LocalRotation = Quaternion.Euler(CameraController.FixedRotationHunter) })
            .Add(new Camera());
        var inView = new DrawList();
        foreach (var place in map.Places(Tile.PointOfInterest).Concat(map.Places(Tile.HidingSpot)))
        {
            camera.Transform.Position = place - camera.Transform.Forward * 30;
            inView.Gather(camera);

            // Three indices make one triangle. The lower bound catches views whose scenery was not
            // gathered at all.
            Assert.InRange(inView.Scenery.Sum(chunk => chunk.Mesh.Triangles.Length / 3), 1000, 40_000);
            Assert.InRange(inView.Lamps.Count, 1, 40);
            Assert.All(inView.Scenery, chunk => Assert.True(float.IsFinite(chunk.Mesh.Bounds.Size.Length())));
        }
    }

    private static MapLayout Load(string path)
    {
        // The content has to be installed before the map is built from it.
        GameContent.Install();
        SceneLoader.Add(MapBuilder.Build(path));
        return MapLayout.Load(path);
    }
}
