/*
 * Builds the meshes that GroveTheme sets out on its maps, from giant fungi down to specks on the
 * floor. The properties hold finished meshes that every map shares, while Shelves builds a new one
 * at each call. Giant, Pillar and Landmark add their stem first and leave the rest to Cap. Static
 * initialisers run from top to bottom, so the paints have to stay above the meshes that use them.
 * The points of a Lathe are pairs of radius and height, and Band counts the strips between them
 * from 0.
 */
namespace Grovemark.Content.Maps.Themes;

/// <summary>The fungi and roots of the grove.</summary>
internal static class GroveModels
{
    public static readonly Paint Teal = Paint.Glowing(0x2ADBB4, 0.9f);
    public static readonly Paint Violet = Paint.Glowing(0xA95CF0, 0.9f);

    private static readonly Paint Stem = Paint.Glowing(0xB4AECB, 0.08f);
    private static readonly Paint Bark = Paint.Glowing(0x9C7A80, 0.07f);
    private static readonly Paint TealCap = Paint.Glowing(0x0F6E7A, 0.34f);
    private static readonly Paint VioletCap = Paint.Glowing(0x512C9C, 0.34f);
    private static readonly Paint RoseCap = Paint.Glowing(0x7D2B7D, 0.3f);

    /// <summary>
    /// The seeds set the lean, the tilt of the cap and its spots. Pillar and Landmark take 5 and 6
    /// for theirs, so no two caps are alike.
    /// </summary>
    public static Mesh[] Giants { get; } =
        [Giant(VioletCap, Teal, 1), Giant(TealCap, Teal, 2), Giant(VioletCap, Violet, 3), Giant(RoseCap, Violet, 4)];

    public static Mesh[] Toadstools { get; } = [Cluster(TealCap, Teal), Cluster(VioletCap, Violet), Cluster(RoseCap, Violet)];

    /// <summary>Specks of glowing fungus for the floor.</summary>
    public static Mesh[] Buttons { get; } = [Specks(Teal), Specks(Violet)];

    /// <summary>Each climbs over a wall's lip and runs out on to the floor along +z.</summary>
    public static Mesh[] Roots { get; } = [Root(1), Root(-1)];

    public static Mesh LilyPad { get; } = ModelBuilder.Define(model =>
    {
        // The rim is 0.11 high and the liquid lies at 0.06. Scaled by 0.6, the lower size that
        // DressPools asks for, the rim is still at 0.066; a flatter pad would go under.
        model.Lathe(Paint.Glowing(0x1C7A55, 0.3f), 7, (0.5f, 0.05f), (0.55f, 0.11f));
        model.Lathe(Violet, 5, (0.05f, 0.1f), (0.17f, 0.22f), (0, 0.36f)).At(0.12f, 0, 0);
    });

    /// <summary>Thin stalks that hang glowing pods over a trail.</summary>
    public static Mesh Lantern { get; } = ModelBuilder.Define(model =>
    {
        model.Dome(Bark, 0.42f, 0.25f, 0.42f, sides: 6);
        foreach (var (yaw, size) in new[] { (0f, 1f), (130, 0.78f), (245, 0.58f) })
        {
            model.Around(Vector3.Zero, size, yaw: yaw);
            model.Tube(Stem, 4, (0, 0, 0.1f, 0.09f), (0, 1.4f, 0.15f, 0.06f), (0, 2.2f, 0.45f, 0.05f), (0, 2.15f, 0.85f, 0.03f))
                .Sway(0.08f);
            // The pod hangs round z = 0.87 with its tip at 2.2, so the stalk's end, at 2.15 and
            // 0.85, is hidden inside it. Both take the same sway, or the pod would drift off its
            // stalk.
            model.Lathe(Teal, 6, (0, 1.35f), (0.36f, 1.62f), (0.33f, 1.92f), (0.15f, 2.12f), (0, 2.2f)).Band(TealCap, 3)
                .At(0, 0, 0.87f).Sway(0.08f);
        }
    });

    public static Mesh Pillar { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Stem, 8, (1.15f, 0), (0.85f, 0.5f), (0.7f, 1.6f), (0.8f, 2.4f)).Rough(0.05f);
        model.Horn(Bark, 0.3f, new(0, 0.6f, 0.6f), new(0.2f, 0.15f, 1.1f), new(-0.2f, 0, 1.7f), sides: 4).Radial(5);
        // At 0.72 the cap's lower edge is at about 2.3 - 0.12 * 0.72 = 2.21, below the stem's end
        // at 2.4, which it therefore covers.
        Cap(model, VioletCap, Violet, new Vector3(0, 2.3f, 0), 0.72f, seed: 5);
    });

    /// <summary>The hollow stem of a fallen giant.</summary>
    public static Mesh Stump { get; } = ModelBuilder.Define(model =>
    {
        // Strip 2 is the flat rim, where the radius drops from 0.82 to 0.6 at the same height, and
        // strip 3 is the inside of the hollow, down to 1.3.
        model.Lathe(Bark, 7, (1.15f, 0), (0.85f, 0.6f), (0.82f, 2), (0.6f, 2), (0.45f, 1.3f)).Band(Stem, 2).Band(TealCap, 3)
            .Rough(0.12f).Grain(0.6f);
        model.Horn(Bark, 0.32f, new(0, 0.7f, 0.6f), new(0.2f, 0.15f, 1.2f), new(-0.3f, 0, 1.9f), sides: 4).Radial(5);
    });

    public static Mesh Landmark { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Bark, 9, (2.9f, 0), (2.4f, 0.8f), (2.1f, 2.2f), (1.4f, 2.5f)).Rough(0.15f);
        model.Horn(Bark, 0.6f, new(0, 1.4f, 1.9f), new(0.4f, 0.3f, 2.9f), new(-0.4f, 0, 4)).Radial(7);
        Cap(model, TealCap, Teal, new Vector3(0, 2.6f, 0), 1.2f, seed: 6);
    });

    /// <summary>Bracket fungi that grow out of a wall.</summary>
    public static Mesh Shelves(Paint glow) => ModelBuilder.Define(model =>
    {
        foreach (var (x, y, size) in new[] { (-0.55f, 0.55f, 0.62f), (0.45f, 1.05f, 0.8f), (-0.3f, 1.65f, 0.66f) })
        {
            // The skin is a darkened glow paint, so that the rim, strips 0 and 1, stands out. Each
            // shelf is set back by a tenth of its height: 0.55 up gives z = -0.005, and 1.65 up
            // gives -0.115.
            model.Lathe(glow.Shade(0.4f) with { Glow = 0.45f }, 8, (0.8f, -0.1f), (1, 0), (0.82f, 0.14f), (0, 0.3f))
                .Band(glow, 0, 1)
                .Scale(size).At(x, y, 0.05f - y * 0.1f);
        }
    });

    private static Mesh Giant(Paint cap, Paint glow, int seed) => ModelBuilder.Define(model =>
    {
        // Both the stem's bend and the cap's foot use this one value, which keeps the cap on its
        // stem.
        var lean = 0.6f * Scatter.Signed(seed, 0);
        model.Lathe(Stem, 6, (0.8f, -0.4f), (0.45f, 0.5f), (0.36f, 1.5f), (0.5f, 2.5f)).Bend(lean, 0);
        Cap(model, cap, glow, new Vector3(lean, 2.3f, 0), 1, seed);
    });

    private static void Cap(ModelBuilder model, Paint skin, Paint glow, Vector3 foot, float size, int seed)
    {
        (float Radius, float Y)[] profile =
            [(2.05f, -0.12f), (2.2f, 0.02f), (2.12f, 0.1f), (1.7f, 0.6f), (0.95f, 1.02f), (0, 1.15f)];
        // Sets the frame for the parts that follow, so a stem has to be added before Cap is
        // called.
        model.Around(foot, size, roll: 9 * Scatter.Signed(seed, 1));
        model.Lathe(skin.Shade(0.75f), 12, profile).Fade(skin.Shade(1.25f)).Band(glow.Shade(0.8f), 0, 1).Rough(0.05f, seed)
            .Grain(0.8f);
        for (var i = 0; i < 9; i++)
        {
            // Six spots go round the flank and three round the crown. Their heights and slopes are
            // read off the profile: from (1.7, 0.6) to (0.95, 1.02) it rises 0.56 per metre, which
            // is 29 degrees and gives 0.77 at radius 1.4. A new profile needs new numbers here.
            var (radius, height, slope) = i < 6 ? (1.4f, 0.76f, 29) : (0.6f, 1.06f, 8);
            var spot = 0.13f + 0.12f * Scatter.Unit(seed, i + 20);
            model.Lathe(glow, 5, (spot, 0), (0, 0.1f)).Turn(pitch: slope).At(0, height, radius)
                .Turn(yaw: i * (i < 6 ? 60 : 120) + 18 * Scatter.Signed(seed, i + 9));
        }
    }

    private static Mesh Cluster(Paint cap, Paint glow) => ModelBuilder.Define(model =>
    {
        foreach (var (x, z, size) in new[] { (0f, 0f, 1f), (0.62f, 0.25f, 0.62f), (-0.3f, 0.55f, 0.45f) })
        {
            // The tilt grows with the distance from the middle: the first toadstool stands
            // straight, and the one at x = 0.62 rolls by 15.5 degrees.
            model.Around(new Vector3(x, 0, z), size, pitch: z * 25, roll: x * -25);
            model.Lathe(Stem, 4, (0.16f, -0.2f), (0.09f, 0.8f));
            model.Lathe(cap, 7, (0.55f, 0.7f), (0.5f, 0.78f), (0.3f, 1.02f), (0, 1.1f)).Band(glow.Shade(0.8f), 0);
        }
    });

    private static Mesh Specks(Paint glow) => ModelBuilder.Define(model =>
    {
        foreach (var (x, z, size) in new[] { (0f, 0f, 1f), (0.3f, 0.14f, 0.7f), (-0.08f, 0.3f, 0.55f) })
        {
            model.Lathe(glow.Shade(0.8f), 5, (0.13f, 0.14f), (0, 0.25f)).Scale(size).At(x, 0, z);
        }
    });

    private static Mesh Root(int hand) => ModelBuilder.Define(model =>
    {
        // Rises to 2.3 just behind the wall's edge, which suits GroveTheme's bank of 2.15, and
        // thins out on the floor. Scale mirrors this tube for a hand of -1, whereas the side root
        // below multiplies each x itself, so a change to one side needs both.
        model.Tube(
            Bark, 5, (0.7f, 2, -2.2f, 0.2f), (0.3f, 2.3f, -0.8f, 0.34f), (0, 1.8f, -0.05f, 0.34f), (-0.3f, 0.7f, 0.15f, 0.3f),
            (-0.2f, 0.08f, 0.7f, 0.22f), (0.4f, 0, 1.5f, 0.14f), (0.2f, -0.03f, 2.4f, 0.03f)).Scale(hand, 1, 1).Grain(0.6f);
        model.Horn(Bark, 0.22f, new(-0.2f * hand, 1.1f, 0.05f), new(-1.1f * hand, 0.1f, 0.2f), new(-1.6f * hand, 0, 1), sides: 4);
    });
}
