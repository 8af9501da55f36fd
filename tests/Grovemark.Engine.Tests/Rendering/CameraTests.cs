/*
 * Checks the camera's projection and the renderer's visibility test against the slanted view that
 * TopView sets up, which looks at the origin from above and behind.
 */
namespace Grovemark.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [IsolatedFact]
    public void Points_go_to_the_screen_and_back_with_x_right_and_z_up()
    {
        var camera = TopView.Add();
        var point = new Vector3(4, 1.25f, 3);

        var onScreen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.Viewpoint.ViewProjection);

        Assert.True(onScreen.X > Screen.Width / 2 && onScreen.Y > Screen.Height / 2 && onScreen.Z > 0);
        // Clip coordinates divided by W run from -1 to 1; adding one and halving maps them to 0 to
        // 1, then to pixels.
        Assert.True(Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size, onScreen.AsVector2()) < 0.1f);
        Assert.True(Vector3.Distance(point, camera.ScreenPointToGround(onScreen.AsVector2(), point.Y)) < 0.001f);
        // This point lies behind the camera, which a negative depth has to tell.
        Assert.True(camera.WorldToScreenPoint(new Vector3(0, 40, -40)).Z < 0);
    }

    [IsolatedFact]
    public void A_renderer_knows_whether_it_is_in_view_without_building_its_mesh()
    {
        TopView.Add();
        // The builder fails the test if it is called, so visibility has to be decided without the
        // vertices.
        var mesh = new Mesh(_ => Assert.Fail("A game with no window built a mesh."));
        var renderer = SceneLoader.Add(new SceneObject()).Add(new MeshRenderer { Mesh = mesh });
        Assert.True(renderer.IsVisible);

        renderer.Transform.Position = new Vector3(80, 0, 0);
        Assert.False(renderer.IsVisible);

        renderer.Transform.Position = Vector3.Zero;
        // Back at the origin, where it was in view before, so the disabled state alone hides it.
        renderer.Enabled = false;
        Assert.False(renderer.IsVisible);
    }
}
