namespace Grovemark.Content.Maps.Themes;

/// <summary>The plants and stones that every theme has, each in its own colours.</summary>
internal static class Flora
{
    /// <summary>A bush: three tiers of arching fronds, tall enough to hide a monster.</summary>
    public static Mesh Fern(Paint root, Paint tip, int seed) => new(mesh =>
    {
        Fronds(mesh, root, Paint.Lerp(root, tip, 0.45f), seed, count: 8, reach: 1.55f, height: 0.8f, width: 0.33f);
        Fronds(mesh, root, Paint.Lerp(root, tip, 0.75f), seed + 1, count: 6, reach: 1.2f, height: 1.35f, width: 0.28f);
        Fronds(mesh, root, tip, seed + 2, count: 5, reach: 0.75f, height: 1.8f, width: 0.2f);
    });

    /// <summary>A low plant that hides nothing.</summary>
    public static Mesh Rosette(Paint root, Paint tip, int seed) =>
        new(mesh => Fronds(mesh, root, tip, seed, count: 5, reach: 0.6f, height: 0.32f, width: 0.15f));

    /// <summary>Blades of grass, which look alike from every side.</summary>
    public static Mesh Tuft(Paint root, Paint tip, int blades, float height, int seed) => new(mesh =>
    {
        for (var i = 0; i < blades; i++)
        {
            var turn = Quaternion.FromYaw(137.5f * i + 30 * Scatter.Signed(seed, i));
            var (foot, side) = (turn * Vector3.Forward * 0.1f * MathF.Sqrt(i), turn * Vector3.Right * 0.075f);
            var end = foot + turn * new Vector3(0, 0.7f + 0.4f * Scatter.Unit(seed + 1, i), 0.5f) * height;
            Leaf(mesh, (foot - side, root), (end, tip), (foot + side, root));
            Leaf(mesh, (foot + side, root), (end, tip), (foot - side, root));
        }
    });

    public static Mesh Boulder(Paint stone, Paint top, int seed) => ModelBuilder.Define(model =>
        model.Lathe(stone, 6, (0.9f, -0.1f), (0.95f, 0.55f), (0.5f, 1.1f)).Scale(1, 1, 0.8f).Rough(0.15f, seed).Top(top, 0.8f)
            .Grain(0.5f));

    public static Mesh Pebbles(Paint stone, int seed) => ModelBuilder.Define(model =>
    {
        model.Lathe(stone, 5, (0.26f, 0), (0.15f, 0.15f)).Rough(0.04f, seed);
        model.Lathe(stone.Shade(0.85f), 4, (0.18f, 0), (0, 0.13f)).Rough(0.03f, seed).At(0.42f, 0, 0.15f);
    });

    /// <summary>
    /// A flat stone sunk into the ground, about a metre across. It stays below the markers that are drawn there.
    /// </summary>
    public static Mesh Flagstone(Paint stone, int seed) => new(mesh =>
    {
        Vector3[] outline =
        [
            .. from corner in Enumerable.Range(0, 6)
               let reach = 0.5f + 0.06f * Scatter.Signed(seed, corner + 6)
               select Quaternion.FromYaw(60 * corner + 9 * Scatter.Signed(seed, corner)) * Vector3.Forward * reach,
        ];
        mesh.AddFace(
            [.. outline.Select(point => point * 1.15f + new Vector3(0.05f, 0.008f, 0))], stone.Color * 0.62f, stone.Glow);
        mesh.AddFace([.. outline.Select(point => point + Vector3.Up * (0.014f + 0.002f * seed))], stone.Color, stone.Glow);
    });

    /// <summary>A little light on the ground that marks where a ship comes down.</summary>
    public static Mesh LandingLight { get; } = ModelBuilder.Define(model =>
    {
        model.Box(Paint.Matte(0x69748A), 0.7f, 0.1f, 0.34f, bevel: 0).At(0, 0.05f, 0);
        model.Box(Paint.Glowing(0x38B6FF), 0.5f, 0.08f, 0.14f, bevel: 0).At(0, 0.12f, 0);
    });

    private static void Fronds(Mesh mesh, Paint root, Paint tip, int seed, int count, float reach, float height, float width)
    {
        var blade = Paint.Lerp(root, tip, 0.75f);
        for (var i = 0; i < count; i++)
        {
            var turn = Quaternion.FromYaw(360f * (i + 0.3f * Scatter.Signed(seed, i)) / count + 40 * seed);
            var size = 1 + 0.15f * Scatter.Signed(seed + 7, i);
            var spine = turn * new Vector3(0, height, reach * 0.68f) * size;
            var end = turn * new Vector3(0, height * 0.85f, reach) * size;
            var (side, droop) = (turn * Vector3.Right * width, Vector3.Down * width * 0.45f);
            var (left, right) = (spine - side + droop, spine + side + droop);
            Leaf(mesh, (Vector3.Zero, root), (left, blade), (spine, blade));
            Leaf(mesh, (Vector3.Zero, root), (spine, blade), (right, blade.Shade(0.8f)));
            Leaf(mesh, (left, blade), (end, tip), (spine, blade));
            Leaf(mesh, (spine, blade.Shade(0.8f)), (end, tip), (right, blade.Shade(0.8f)));
        }
    }

    // Leaves are shaded as if they looked mostly up, which keeps a plant from flickering between black and bright.
    private static void Leaf(Mesh mesh, params (Vector3 Point, Paint Paint)[] corners)
    {
        var facing = Vector3.Cross(corners[1].Point - corners[0].Point, corners[2].Point - corners[0].Point).Normalized;
        var normal = (facing + Vector3.Up * 1.2f).Normalized;
        var first = mesh.VertexCount;
        foreach (var (point, paint) in corners)
        {
            mesh.AddVertex(new Vertex(point, normal, paint.Color, paint.Glow) { Sway = point.Length() * 0.045f });
        }

        mesh.AddTriangle(first, first + 1, first + 2);
    }
}
