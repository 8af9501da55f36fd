/*
 * Builds a node whose children each carry one renderer: a row with a halo of every shape, a ground
 * decal under a shield dome, a line that widens from nothing, and a faded rock. Create puts them
 * together, and At wraps each renderer in a node at its place.
 */
namespace Grovemark.Playtest.Showcase;

/// <summary>One of each see-through thing that the renderer can draw, side by side in the glade.</summary>
internal static class ShowcaseEffects
{
    /// <summary>
    /// Static fields are set from top to bottom, so the colours have to stay above the material
    /// that uses them.
    /// </summary>
    private static readonly Color Blue = Color.Hex(0x38B6FF);
    private static readonly Color Amber = Color.Hex(0xFFC83D);
    private static readonly Material Shield = Material.Additive with { Color = Blue.WithAlpha(0.12f), Rim = Blue };
    private static readonly Mesh Bubble = ModelBuilder.Define(model => model.Dome(Color.White, 2.2f, 2.6f, 2.2f, sides: 14));

    public static SceneObject Create() => new("Effects")
    {
        Children =
        [
            .. Enum.GetValues<EffectShape>().Select(Sample),
            At(-6, 0, -2, new GroundDecal { Radius = 2.6f, Color = Blue }),
            At(-6, 0, -2, new MeshRenderer { Mesh = Bubble, Material = Shield }),
            At(0, 1.2f, -3, new LineRenderer { Points = [Vector3.Zero, new(9, 0, 3)], StartWidth = 0, EndColor = Amber }),
            At(6, 0, -3, new MeshRenderer { Mesh = ShowcaseProps.Rock, Opacity = 0.4f }),
        ],
    };

    /// <summary>
    /// The shape's numeric value sets its place in the row: 0 stands at x = -9 and 3 at -9 + 6.6 =
    /// -2.4.
    /// </summary>
    private static SceneObject Sample(EffectShape shape) =>
        At(-9 + (int)shape * 2.2f, 1, -7, new Halo { Shape = shape, Color = Amber });

    private static SceneObject At(float x, float y, float z, Renderer renderer) =>
        new() { LocalPosition = new(x, y, z), Components = [renderer] };
}
