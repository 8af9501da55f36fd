/*
 * Makes the glade's meshes in code. Ground, Rock and Fern are built once and shared by everything
 * that shows them, while Fungus builds a new mesh at each call, so a caller should keep the
 * result. Ground is a grid of vertices with the path painted into their colours, and the others
 * are put together from simple solids.
 */
namespace Grovemark.Playtest.Showcase;

/// <summary>The few pieces of scenery that the showcase's glade is made of.</summary>
internal static class ShowcaseProps
{
    /// <summary>
    /// These paints have to stay above the meshes, since static members are set in the order of the
    /// text and the builders read them.
    /// </summary>
    private static readonly Paint Moss = Paint.Matte(0x55805F);
    private static readonly Paint Earth = Paint.Matte(0x8F7C62);
    private static readonly Paint Stone = Paint.Matte(0x777C94);
    private static readonly Paint Lichen = Paint.Matte(0x9DBBA8);

    public static Mesh Ground { get; } = new(mesh =>
    {
        const int Cells = 45;
        const float Cell = 2;
        // Runs row by row over 46 × 46 vertices for 45 × 45 cells. The remainder gives the column
        // and the quotient the row, from (0 - 22.5) * 2 = -45 to 45 both ways.
        for (var i = 0; i < (Cells + 1) * (Cells + 1); i++)
        {
            var point = new Vector3(i % (Cells + 1) - Cells / 2f, 0, i / (Cells + 1) - Cells / 2f) * Cell;
            // The path winds along z = 3 sin(x / 6) - 2. The value is 1 at a distance of 1 from
            // that line, 0.5 at 2 and 0 at 3, which blends earth into moss.
            var path = Maths.InverseLerp(3, 1, MathF.Abs(point.Z + 2 - 3 * MathF.Sin(point.X / 6)));
            var paint = Paint.Lerp(Moss, Earth, path).Shade(1 + Scatter.Signed(1, i) * 0.08f);
            mesh.AddVertex(new Vertex(point, Vector3.UnitY, paint.Color));
            // The first column and the first row have no cell behind them. Every other vertex
            // closes the cell to its left in the row before, out of vertices already added: 47
            // joins 0, 46, 47 and 1.
            if (i % (Cells + 1) > 0 && i > Cells)
            {
                mesh.AddQuad(i - Cells - 2, i - 1, i, i - Cells - 1);
            }
        }
    });

    /// <summary>A length of wall that fills a square of 2 m.</summary>
    public static Mesh Rock { get; } = ModelBuilder.Define(model =>
    {
        // All sides are longer than the 2 m between blocks, so neighbours in a wall overlap and
        // leave no gap.
        model.Box(Stone, 2.3f, 2.2f, 2.1f).Taper(0.85f, 0.8f).Rough(0.14f).At(0, 0.9f, 0).Top(Lichen);
        model.Box(Stone, 1.1f, 0.7f, 1).Rough(0.1f, 2).Turn(yaw: 25).At(0.2f, 2.1f, 0.1f).Top(Lichen);
    });

    public static Mesh Fern { get; } = ModelBuilder.Define(model => model
        .Horn(Paint.Matte(0x3E8F68), 0.13f, Vector3.Zero, new(0.1f, 0.7f, 0), new(0.6f, 0.75f, 0), sides: 3)
        .Fade(Paint.Matte(0x9BE39A))
        .Radial(5));

    public static Mesh Fungus(Color glow) => ModelBuilder.Define(model =>
    {
        model.Lathe(Paint.Matte(0xC9C2D8), 6, (0.5f, 0), (0.26f, 0.6f), (0.22f, 2.1f));
        // The cap begins at height 2, just below the stalk's top at 2.1, so the two meet without a
        // gap.
        model.Lathe(Paint.Matte(0x6A4FA8), 9, (0.2f, 2), (1.3f, 1.9f), (1.35f, 2.1f), (0.9f, 2.6f), (0, 2.85f))
            .Band(new Paint(glow, 1), 1);
        model.Ball(new Paint(glow, 1), 0.17f, 4).At(0.8f, 2.6f, 0).Radial(5);
    });
}
