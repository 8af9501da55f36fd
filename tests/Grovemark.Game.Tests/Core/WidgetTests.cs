/*
 * Checks the rectangle that SafeArea works out for a screen, and that widgets already in the scene
 * are fitted again on the frame after a resize.
 */
namespace Grovemark.Game.Tests.Core;

public sealed class WidgetTests
{
    /// <summary>
    /// The 27 px are 2.5 % of the height of 1080. The 96 px are 4 % of the width of 2400, so a side
    /// inset of 300 is cut to that, and 2400 - 2 × 96 leaves 2208.
    /// </summary>
    [Theory]
    [InlineData(0, 2400, 0, 2400)]
    [InlineData(300, 2000, 96, 2208)]
    public void The_safe_area_is_inset_at_top_and_bottom_and_never_narrow(float x, float width, float safeX, float safeWidth) =>
        Assert.Equal(new Rect(safeX, 27, safeWidth, 1026), SafeArea.Adjust(new Rect(x, 0, width, 1080), new Vector2(2400, 1080)));

    [IsolatedFact]
    public void Fitted_widgets_follow_the_window()
    {
        Screen.Resize(2400, 1080);
        var widget = SceneLoader.Add(new Widget().With(new SafeArea(), new AspectRatioScaler()));
        Frames.Step();
        Assert.Equal((Anchor.Between(0, 0.025f, 1, 0.975f), Vector2.One), (widget.Anchor, widget.Scale));

        Screen.Resize(2048, 1536);
        Frames.Step();
        Assert.Equal(0.81f, widget.Scale.X, precision: 2);
    }
}
