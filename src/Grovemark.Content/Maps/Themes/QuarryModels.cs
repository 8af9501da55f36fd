/*
 * Builds the quarry's props from simple solids, once, when the class is first used. A chained call
 * such as At, Band or Radial acts on the part just added, and the order of the chain counts: a
 * Turn after At swings the part round the model's axis. Parts are fitted to each other by plain
 * numbers, so moving one usually means moving its neighbours.
 */
namespace Grovemark.Content.Maps.Themes;

/// <summary>The machinery and minerals of the quarry.</summary>
internal static class QuarryModels
{
    public static readonly Paint Lava = Paint.Glowing(0xE64A10, 0.92f);
    public static readonly Paint Basalt = Paint.Matte(0x655C68);

    /// <summary>
    /// Like the two paints above, these have to be set before the models below read them.
    /// </summary>
    private static readonly Paint Yellow = Paint.Glowing(0xD99B26, 0.2f);
    private static readonly Paint Iron = Paint.Matte(0x4A4C59);
    private static readonly Paint Steel = Paint.Matte(0xA9AEBB);
    private static readonly Paint Rust = Paint.Glowing(0x9C4A2E, 0.1f);
    private static readonly Paint Ember = Paint.Glowing(0xF0701C, 0.92f);

    public static Mesh Crystals { get; } = ModelBuilder.Define(model =>
    {
        for (var i = 0; i < 6; i++)
        {
            // The profile is 1 high, so the scale is the crystal's length. The first is the tall
            // one, nearly upright; the other five lean by 42 degrees and fan out at yaws of -90,
            // -45, 0, 45 and 90, which leaves the back free.
            var length = i == 0 ? 1.8f : 0.7f + 0.6f * Scatter.Unit(3, i);
            model.Lathe(Paint.Glowing(0x8F1420, 0.7f), 5, (0.1f, 0), (0.14f, 0.4f), (0.17f, 0.75f), (0, 1)).Fade(Ember)
                .Scale(length)
                .Turn(pitch: i == 0 ? 14 : 42, yaw: i == 0 ? 0 : i * 45 - 135).At(0, 0, 0.15f);
        }
    });

    /// <summary>A chimney of slag over a vent in the floor.</summary>
    public static Mesh Vent { get; } = ModelBuilder.Define(model =>
    {
        // The last strip leads back down into the throat, which is why it is the one that glows.
        model.Lathe(Basalt, 7, (0.95f, 0), (0.58f, 0.34f), (0.42f, 0.34f), (0.3f, 0.16f)).Band(Lava, 2).Rough(0.05f);
        // At 0.36 it is wider than the throat's 0.3, so its edge is buried in the chimney and no
        // gap shows.
        model.Lathe(Ember, 7, (0.36f, 0.15f), (0, 0.26f));
    });

    public static Mesh Silo { get; } = ModelBuilder.Define(model =>
    {
        // The points at 0.9 and 1.15 share a radius and only mark off strip 2, the glowing belt.
        // Strips 4 to 6 are the collar, and 7 is the inside of the mouth. A point added or removed
        // shifts these numbers.
        model.Lathe(Rust, 8, (1.05f, 0), (0.9f, 0.4f), (0.9f, 0.9f), (0.9f, 1.15f), (0.9f, 2.1f), (1, 2.15f), (1, 2.45f),
            (0.78f, 2.45f), (0.7f, 2.2f))
            .Band(Iron, 0).Band(Lava, 2, 7).Band(Yellow, 4, 5, 6);
        model.Lathe(Ember, 8, (0.74f, 2.2f), (0, 2.32f));
        model.Box(Iron, 0.2f, 2.2f, 0.2f, bevel: 0).At(0, 1.1f, 0.92f).Radial(4);
    });

    /// <summary>A stump of basalt that fills a pillar's place.</summary>
    public static Mesh Outcrop { get; } = ModelBuilder.Define(model =>
    {
        foreach (var (index, height) in new[] { 2.5f, 2, 1.6f, 0.9f, 1.9f, 0.6f }.Index())
        {
            // The first column stands in the middle. The other five are moved out by 0.68 and then
            // turned in steps of 72 degrees, a full circle, so another column needs a smaller
            // step.
            model.Lathe(Basalt, 6, (0.5f, 0), (0.46f, height)).Top(Basalt.Shade(1.6f)).Rough(0.04f, index)
                .At(0, 0, index == 0 ? 0 : 0.68f).Turn(yaw: 72 * index).Grain(0.5f);
        }
    });

    public static Mesh DrillRig { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Iron, 8, (2.9f, 0), (2.7f, 0.7f), (2.45f, 0.8f), (1.6f, 0.8f), (1.3f, 0.4f)).Band(Yellow, 1).Band(Lava, 3);
        model.Lathe(Ember, 8, (1.35f, 0.4f), (0, 0.5f));
        // The legs lean in from 2.2 to 0.75, and the turn by 45 degrees brings them under the
        // corners of the box on top. At 2.3 high they are about 1.5 from the axis, where the hoop
        // of 1.55 ties them together.
        model.Rod(Yellow, 4, new(0, 0.7f, 2.2f), new(0, 4, 0.75f), 0.24f, 0.18f).Radial(4).Turn(yaw: 45);
        model.Hoop(Yellow, 1.55f, 0.16f, 0.16f, sides: 4).At(0, 2.3f, 0);
        // The drill fills the height between the pit's floor at 0.4 and the underside of the box,
        // 4 - 0.4 = 3.6.
        model.Lathe(Steel, 6, (0, 0.4f), (0.6f, 1.3f), (0.35f, 1.4f), (0.7f, 1.9f), (0.3f, 2.05f), (0.3f, 3.6f));
        model.Box(Rust, 1.5f, 0.8f, 1.5f).At(0, 4, 0);
        model.Lathe(Steel, 8, (0.5f, 4.4f), (0.45f, 4.65f), (0.2f, 4.7f), (0, 4.95f)).Band(Lava, 2);
        model.Box(Rust, 0.8f, 0.7f, 1.3f).At(2, 1.1f, 0).Mirror();
    });

    public static Mesh[] Machines { get; } =
    [
        ModelBuilder.Define(model =>
        {
            model.Box(Iron, 0.6f, 0.7f, 2.9f, bevel: 0.35f).At(0.95f, 0.35f, 0).Mirror();
            model.Box(Yellow, 1.9f, 0.85f, 2.2f).At(0, 1.1f, -0.2f);
            model.Box(Yellow, 0.9f, 0.75f, 1).Taper(0.85f, 0.75f).At(-0.45f, 1.85f, 0.25f);
            model.Box(Paint.Glowing(0x8FE3FF, 0.8f), 0.66f, 0.4f, 0.1f, bevel: 0).Turn(pitch: -12).At(-0.45f, 1.9f, 0.69f);
            model.Box(Iron, 1.3f, 0.08f, 0.12f, bevel: 0).At(0, 1.54f, -1).Row(3, 0, 0, 0.22f);
            // The arm runs at x = 0.45, beside the cab at -0.45, and ends at z = 3.1 and 1.3 high,
            // at the top of the bucket. All three share that x.
            model.Tube(Yellow, 4, (0.45f, 1.3f, 0.4f, 0.28f), (0.45f, 2.7f, 1.8f, 0.24f), (0.45f, 1.3f, 3.1f, 0.16f));
            model.Fin(Steel, 0.95f, (3.3f, 1.4f), (3.45f, 0.7f), (2.5f, 0.3f), (2.8f, 1.3f)).At(0.45f, 0, 0);
        }),
        ModelBuilder.Define(model =>
        {
            // Row makes three legs, at z = -2, 0 and 2, and Mirror then doubles them for the other
            // side.
            model.Box(Iron, 0.2f, 1.3f, 0.2f, bevel: 0).At(0.6f, 0.3f, -2).Row(3, 0, 0, 2).Mirror();
            model.Box(Iron.Shade(0.6f), 1.1f, 0.14f, 5, bevel: 0).At(0, 0.95f, 0);
            model.Box(Yellow, 0.16f, 0.3f, 5.1f, bevel: 0).At(0.62f, 1, 0).Mirror();
            // The belt's surface is at 0.95 + 0.07 = 1.02, so lumps that start at 1 sit slightly
            // in it.
            model.Lathe(Lava, 5, (0.3f, 1), (0.17f, 1.28f)).Rough(0.06f).At(0, 0, -0.8f).Row(4, 0, 0, 0.9f);
            model.Lathe(Rust, 4, (0.7f, 0.9f), (1.25f, 2), (1.05f, 2), (0.6f, 1.5f)).Top(Lava, 0.99f).At(0, 0, -2);
        }),
    ];

    /// <summary>What the workers left at the foot of a wall, facing +z.</summary>
    public static Mesh[] Gear { get; } =
    [
        ModelBuilder.Define(model =>
        {
            model.Box(Rust, 1.4f, 0.6f, 0.7f, bevel: 0).Taper(1.2f, 1.25f).At(0, 0.55f, 0.15f);
            // The wheels' radius equals the height of their axle, so they just touch the ground.
            model.Rod(Iron, 6, new(0.45f, 0.2f, -0.28f), new(0.45f, 0.2f, 0.58f), 0.2f).Mirror();
            model.Lathe(Lava.Shade(0.85f), 5, (0.3f, 0.8f), (0.12f, 1.08f)).Rough(0.06f).At(-0.42f, 0, 0.15f).Row(3, 0.42f, 0, 0);
        }),
        ModelBuilder.Define(model =>
            model.Lathe(Yellow, 7, (0.32f, 0), (0.32f, 0.4f), (0.32f, 0.55f), (0.32f, 0.95f)).Band(Iron, 1).At(-0.35f, 0, 0.25f)
                .Row(2, 0.7f, 0, 0.06f)),
    ];

    public static Mesh WorkLight { get; } = ModelBuilder.Define(model =>
    {
        // Radial has to come before At: the three legs are spread round their own axis and meet 1
        // metre up, and only then is the tripod moved forward.
        model.Rod(Yellow, 4, new(0, 0, 0.35f), new(0, 1, 0), 0.06f).Radial(3).At(0, 0, 0.25f);
        // Starts at 0.9, below the point where the legs meet, so that the joint is closed.
        model.Rod(Steel, 4, new(0, 0.9f, 0.25f), new(0, 2.3f, 0.25f), 0.06f);
        model.Box(Iron, 1.2f, 0.1f, 0.14f, bevel: 0).At(0, 2.25f, 0.25f);
        model.Box(Paint.Glowing(0xA8E6FF), 0.4f, 0.3f, 0.2f, bevel: 0).At(0.32f, 2.4f, 0.35f).Mirror();
    });
}
