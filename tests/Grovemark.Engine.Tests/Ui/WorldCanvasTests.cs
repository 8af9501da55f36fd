/*
 * Checks that UI attached to a scene object is projected through the camera at a fixed size in
 * metres.
 */
namespace Grovemark.Engine.Tests.Ui;

public sealed class WorldCanvasTests
{
    [IsolatedFact]
    public void A_bar_in_the_world_follows_its_carrier_at_its_size_in_metres_and_lets_the_pointer_through()
    {
        var camera = SceneLoader.Add(new SceneObject()).Add(new Camera());
        var bar = new Button { Size = new(100, 10) };
        var carrier = SceneLoader.Add(new SceneObject
        {
            Children = [new WorldCanvas { LocalPosition = Vector3.UnitY, Children = [bar] }],
        });

        // Two depths and directions show that size and position follow the perspective. The right
        // end lies 1 m from the middle, so 50 units make a metre.
        foreach (var place in new Vector3[] { new(0, 0, 10), new(-3, 2, 25) })
        {
            carrier.Transform.LocalPosition = place;
            var rightEnd = camera.WorldToScreenPoint(place + Vector3.UnitY + Vector3.UnitX);

            Assert.Equal(rightEnd.X, bar.ScreenRect.Max.X, 0.1);
            Assert.Equal(rightEnd.Y, bar.ScreenRect.Center.Y, 0.1);
            Assert.False(bar.IsReachable);
        }
    }
}
