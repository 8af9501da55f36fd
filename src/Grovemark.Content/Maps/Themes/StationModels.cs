/*
 * Defines the station's paints and the meshes that StationTheme and StationDeck place. Each mesh
 * is described once by a delegate and held in a static property, so every placement shares it.
 * Parts are chained shapes: a box is placed by its middle, and Row, Radial and Mirror repeat the
 * part before them. Many numbers depend on one another across lines, because panels, straps and
 * trims are fitted by hand to the surface beneath.
 */
namespace Grovemark.Content.Maps.Themes;

/// <summary>The fittings of the research station. Those for a wall stand at its foot and face +z.</summary>
internal static class StationModels
{
    /// <summary>
    /// The paints stay above the meshes because static initialisers run in textual order, and the
    /// delegates below read them.
    /// </summary>
    public static readonly Paint Amber = Paint.Glowing(0xE8700C);
    public static readonly Paint Cyan = Paint.Glowing(0x30B4E6, 0.9f);
    public static readonly Paint Steel = Paint.Matte(0x9AA6BA);
    public static readonly Paint Dark = Paint.Matte(0x3A4356);
    public static readonly Paint Shell = Paint.Matte(0xD3DBE8);
    public static readonly Paint Orange = Paint.Glowing(0xD9772B, 0.16f);

    private static readonly Paint Culture = Paint.Glowing(0x2FCC80, 0.8f);

    public static Mesh Rib { get; } = ModelBuilder.Define(model =>
        model.Box(Shell, 0.36f, 2.55f, 0.9f, bevel: 0).Taper(1, 0.75f).At(0, 1.27f, -0.17f));

    public static Mesh Console { get; } = ModelBuilder.Define(model =>
    {
        // The desk's sloping face runs from 0.6 out and 0.8 up to 0.1 out and 1.15 up, a slope of
        // 35 degrees. The screen and keys below are pitched by the same angle to lie on it, so
        // changing this outline means changing them too.
        model.Fin(Steel, 1.6f, (-0.1f, 0), (0.42f, 0), (0.6f, 0.8f), (0.1f, 1.15f), (-0.1f, 1.15f));
        model.Box(Cyan, 0.8f, 0.04f, 0.42f, bevel: 0).Turn(pitch: 35).At(-0.25f, 1, 0.35f);
        model.Box(Amber, 0.14f, 0.04f, 0.3f, bevel: 0).Turn(pitch: 35).At(0.33f, 1, 0.35f).Row(2, 0.24f, 0, 0);
        model.Box(Cyan.Shade(0.6f), 1.3f, 0.6f, 0.06f, bevel: 0).Turn(pitch: -14).At(0, 1.72f, 0.14f);
    });

    public static Mesh WallLight { get; } = ModelBuilder.Define(model =>
    {
        model.Box(Dark, 1.3f, 0.4f, 0.5f, bevel: 0).At(0, 2.1f, 0.05f);
        model.Box(Amber, 1, 0.3f, 0.3f, bevel: 0).At(0, 2.2f, 0.22f);
    });

    public static Mesh[] Stores { get; } =
    [
        ModelBuilder.Define(model =>
        {
            // The two dark straps on the next line sit at -0.58 and -0.02, evenly either side of
            // the crate's middle at -0.3, and are slightly taller and deeper so that they stand
            // proud of it.
            model.Box(Orange, 1.05f, 0.95f, 0.8f, bevel: 0.1f).Top(Orange.Shade(1.15f)).At(-0.3f, 0.47f, 0.15f);
            model.Box(Dark, 0.14f, 1, 0.85f, bevel: 0).At(-0.58f, 0.48f, 0.15f).Row(2, 0.56f, 0, 0);
            model.Box(Steel, 0.6f, 0.55f, 0.6f, bevel: 0).Turn(yaw: 15).At(0.62f, 0.27f, 0.2f);
        }),
        ModelBuilder.Define(model => model.Lathe(
            Paint.Glowing(0x3F86B8, 0.12f), 7, (0.33f, 0), (0.33f, 0.6f), (0.33f, 0.75f), (0.33f, 1.05f), (0.2f, 1.12f))
            .Band(Shell, 1).At(-0.38f, 0, 0.24f).Row(2, 0.72f, 0, 0)),
        ModelBuilder.Define(model =>
            model.Tube(Orange, 5, (0, 0, 0.14f, 0.13f), (0, 2.35f, 0.14f, 0.13f), (0, 2.6f, -0.15f, 0.13f),
                (0, 2.55f, -0.9f, 0.13f), (0, 2.2f, -1.1f, 0.13f))
                .At(-0.2f, 0, 0).Row(2, 0.4f, 0, 0)),
    ];

    /// <summary>One cell's length of two pipes that run along x on a roof.</summary>
    public static Mesh Pipes { get; } = ModelBuilder.Define(model =>
    {
        // The pipes span exactly -1 to 1, so copies on neighbouring cells join end to end. Both
        // have their underside at 0.07, and the bracket below encloses them.
        model.Rod(Orange, 5, new(-1, 0.24f, 0), new(1, 0.24f, 0), 0.17f);
        model.Rod(Steel, 5, new(-1, 0.2f, -0.42f), new(1, 0.2f, -0.42f), 0.13f);
        model.Box(Dark, 0.2f, 0.44f, 0.95f, bevel: 0).At(0, 0.22f, -0.18f);
    });

    /// <summary>Each fits a square of 3.5 m.</summary>
    public static Mesh[] RoofPlant { get; } =
    [
        ModelBuilder.Define(model =>
        {
            model.Box(Steel, 2.5f, 0.5f, 2.5f, bevel: 0).Taper(0.9f, 0.9f).At(0, 0.25f, 0);
            model.Lathe(Shell, 10, (1, 0.5f), (1, 0.7f), (0.85f, 0.7f), (0.85f, 0.52f)).Band(Amber.Shade(0.5f), 2)
                .Top(Dark.Shade(0.5f), 0.99f).Band(Shell, 1);
            // Each blade reaches from about 0.05 to 0.8 m from the centre, inside the housing's
            // 0.85 m inner wall; the roll gives it its slant.
            model.Box(Steel, 0.3f, 0.04f, 0.75f, bevel: 0).Turn(roll: 20).At(0, 0.6f, 0.42f).Radial(5);
        }),
        ModelBuilder.Define(model =>
        {
            model.Box(Steel, 3.1f, 0.1f, 1.35f, bevel: 0).Turn(pitch: 12).At(0, 0.4f, -0.8f).Row(2, 0, 0, 1.6f);
            // Four cells, 0.74 m apart, are centred across the 3.1 m panel and share its pitch of
            // 12 degrees, so they lie flat on its face. The second Row repeats all four on the
            // other panel.
            model.Box(Paint.Glowing(0x1E4796, 0.35f), 0.66f, 0.04f, 1.15f, bevel: 0).Turn(pitch: 12).At(-1.11f, 0.47f, -0.79f)
                .Row(4, 0.74f, 0, 0).Row(2, 0, 0, 1.6f);
        }),
        ModelBuilder.Define(model =>
        {
            // The added rings at -0.3 and 0.3 do not alter the outline; they bound the stretch
            // that is coloured orange. Mirroring at 0.72 leaves about 0.2 m between the two tanks.
            model.Hull(Shell, 8, (-1.5f, 0.6f, 0.3f, 0.3f), (-1.25f, 0.6f, 0.62f, 0.62f), (-0.3f, 0.6f, 0.62f, 0.62f),
                (0.3f, 0.6f, 0.62f, 0.62f),
                (1.25f, 0.6f, 0.62f, 0.62f), (1.5f, 0.6f, 0.3f, 0.3f)).Band(Orange, 2).At(0.72f, 0, 0).Mirror();
        }),
        ModelBuilder.Define(model =>
        {
            model.Lathe(Steel, 8, (1.6f, 0), (1.5f, 0.3f));
            model.Dome(Paint.Glowing(0x1F8FA8, 0.55f), 1.3f, 0.75f, 1.3f).At(0, 0.3f, 0);
            // The strut rises just outside the dome, whose top is at 1.05, and ends over its
            // centre, so the four copies meet there.
            model.Tube(Shell, 3, (0, 0.3f, 1.42f, 0.09f), (0, 0.87f, 0.95f, 0.08f), (0, 1.1f, 0, 0.08f)).Radial(4);
        }),
        ModelBuilder.Define(model =>
        {
            model.Lathe(Dark, 6, (0.7f, 0), (0.3f, 0.9f));
            // Everything after this line is placed in a frame tilted by 28 degrees on top of the
            // pedestal, so dish, mast and tip lean together. An upright part has to be added
            // before it.
            model.Around(new Vector3(0, 0.9f, 0), pitch: 28);
            model.Lathe(Shell, 10, (0.2f, 0), (1.45f, 0.5f), (1.3f, 0.5f), (0.1f, 0.15f));
            model.Rod(Steel, 4, new(0, 0.1f, 0), new(0, 1.1f, 0), 0.06f);
            model.Ball(Paint.Glowing(0xFF5040), 0.13f, sides: 4).At(0, 1.15f, 0);
        }),
    ];

    public static Mesh FloorLight { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Dark, 8, (0.72f, 0), (0.62f, 0.08f));
        model.Lathe(Amber, 8, (0.46f, 0.06f), (0.38f, 0.12f));
        model.Box(Dark, 1, 0.04f, 0.09f, bevel: 0).At(0, 0.13f, 0).Radial(4);
    });

    /// <summary>A glass tank in which something is being grown.</summary>
    public static Mesh SpecimenTank { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Steel, 8, (1.1f, 0), (1, 0.5f), (0.8f, 0.6f));
        // The wall is a plain cylinder, so its two middle rings matter only to Fade, which carries
        // the colour from dim to full.
        model.Lathe(Culture.Shade(0.45f), 8, (0.76f, 0.6f), (0.76f, 1.1f), (0.76f, 1.6f), (0.76f, 2.1f)).Fade(Culture);
        model.Lathe(Shell, 8, (0.9f, 2.1f), (0.9f, 2.35f), (0.6f, 2.55f), (0.45f, 2.55f), (0.3f, 2.7f)).Band(Culture, 2);
        // The posts stand just outside the 0.76 m glass and overlap base and cap at both ends. The
        // turn comes after Radial, so it swings all four onto the diagonals.
        model.Box(Dark, 0.16f, 1.7f, 0.14f, bevel: 0).At(0, 1.35f, 0.8f).Radial(4).Turn(yaw: 45);
    });

    /// <summary>A stack of freight that fills a pillar's place.</summary>
    public static Mesh Freight { get; } = ModelBuilder.Define(model =>
    {
        model.Box(Orange, 1.7f, 1.3f, 1.7f, bevel: 0.1f).At(0, 0.65f, 0);
        model.Box(Dark, 0.2f, 1.36f, 1.76f, bevel: 0).At(0.5f, 0.66f, 0).Mirror();
        // Rests just above the lower crate's 1.3 m top. The amber label that follows repeats its
        // 20 degree turn to stay square with it.
        model.Box(Shell, 1.1f, 0.8f, 1.1f, bevel: 0.12f).Turn(yaw: 20).At(0, 1.72f, 0);
        model.Box(Amber, 0.5f, 0.05f, 0.16f, bevel: 0).Turn(yaw: 20).At(0, 2.13f, 0);
    });

    public static Mesh Reactor { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Steel, 12, (2.95f, 0), (2.75f, 0.6f), (2.45f, 0.7f), (2.3f, 0.72f), (1.7f, 1.2f)).Band(Amber, 2)
            .Band(Dark, 3);
        model.Lathe(Cyan, 8, (0.8f, 1.2f), (1.05f, 2), (0.8f, 2.8f), (0, 3.3f));
        // Hoops at 1.75 and 2.5 m clear the core, which is at most 1.05 m in radius.
        model.Hoop(Dark, 1.45f, 0.28f, 0.2f).At(0, 1.75f, 0).Row(2, 0, 0.75f, 0);
        model.Fin(Steel.Shade(0.7f), 0.5f, (2.75f, 0.3f), (2.45f, 1.9f), (1.35f, 3.1f), (1.25f, 2.7f), (1.8f, 1.7f),
            (1.7f, 0.7f)).Radial(6);
        // Lies on the fins' outer edge, which climbs from 2.45 out and 1.9 up to 1.35 out and 3.1
        // up, about 47 degrees. The count of six has to match the fins.
        model.Box(Orange, 0.54f, 0.08f, 0.7f, bevel: 0).Turn(pitch: 47).At(0, 2.45f, 1.98f).Radial(6);
    });
}
