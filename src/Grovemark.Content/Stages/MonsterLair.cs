/*
 * Builds the scenery in which the menu shows a monster. Its own meshes are modelled once as static
 * fields, and each call to Build arranges them in a new tree with lights, glares and grove models,
 * while Egg adds instances from the model catalogue. MenuStages then puts the monster on the slab,
 * close to the origin, and hands Air to the scene controller.
 */
using static Grovemark.Content.Stages.StageProps;

namespace Grovemark.Content.Stages;

/// <summary>The monsters' stage: a slab of rock inside an old ribcage, among eggs and glowing fungi.</summary>
internal static class MonsterLair
{
    private static readonly Paint Rock = Paint.Matte(0x4E4068);
    private static readonly Paint Bone = Paint.Matte(0x9C8FA8);
    private static readonly Paint Vein = Paint.Glowing(0xFF3D6E);
    private static readonly Vector3 MoonPlace = new(5, 7.5f, 36);

    /// <summary>
    /// Rock and MoonPlace have to be declared above this, because static fields are initialised in
    /// the order in which they are written.
    /// </summary>
    private static readonly Mesh Land = Landscape(Paint.Matte(0x382C50), Rock, Paint.Glowing(0xFF9A8C, 0.85f), MoonPlace);
    private static readonly Mesh Grass = Flora.Tuft(Paint.Matte(0x4A1F4E), Paint.Glowing(0xE0609A, 0.3f), 9, 0.6f, 2);
    private static readonly Mesh Boulder = Flora.Boulder(Rock, Rock.Shade(1.25f), 5);

    private static readonly Mesh Slab = ModelBuilder.Define(model =>
    {
        var top = -GroundLevel;
        // The surface lies 0.02 below the level of the monster's feet, which leaves room for most
        // of the unevenness that Rough adds.
        model.Lathe(Rock, 11, (2.5f, 0), (2.15f, top - 0.06f), (1.9f, top - 0.02f), (0, top - 0.02f)).Rough(0.025f).Grain(0.8f);
        // Each point is x, y, z and a radius. The vein runs just above the slab's surface, then
        // drops to y = 0 at z = 2.55, past the slab's radius of 2.5, so that it spills onto the
        // ground.
        model.Tube(
            Vein, 3, (0, top - 0.01f, 1, 0.005f), (0.14f, top - 0.01f, 1.4f, 0.025f), (-0.08f, top - 0.01f, 1.9f, 0.035f),
            (0.1f, 0, 2.55f, 0.045f), (0, 0, 3.2f, 0.01f))
            .Radial(7);
        model.Horn(
            Rock.Shade(0.8f), 0.2f, new(0, 0, 2.3f), new(0, 0.3f, 2.5f), new(0, 0.55f, 2.35f), sides: 4).Turn(yaw: 62).Mirror();
    });

    private static readonly Mesh Ribs = ModelBuilder.Define(model =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Each pair of ribs stands 2.3 further back and is 0.07 smaller: i = 3 gives z = 6.9
            // and a scale of 0.79. It has to come before the shapes that it places.
            model.Around(new Vector3(0, 0, 2.3f * i), 1 - 0.07f * i);
            model.Tube(
                Bone, 5, (3.7f, 0, 0, 0.34f), (4.25f, 1.4f, 0, 0.26f), (3.9f, 2.9f, 0, 0.2f), (2.8f, 4.1f, 0, 0.13f),
                (1.5f, 4.6f, 0, 0))
                .Rough(0.03f, i).Mirror();
            model.Dome(Rock, 0.7f, 0.4f, 0.7f, sides: 6).Rough(0.08f, i).At(3.7f, 0, 0).Mirror();
        }
    });

    public static StageAir Air { get; } = new(Color.Hex(0x54487E), Color.Hex(0x382C54), Color.Hex(0x481C3A), Color.Hex(0x1E0C2C));

    public static SceneObject Build() => new("Lair")
    {
        Children =
        [
            Sun(28, -28, 0xFFE2DA, 0.75f),
            Sun(18, 205, 0xB06CFF, 0.6f),
            Lamp(new(0, 2.5f, -0.4f), 0xFFD8C8, 5.5f, 0.55f),
            Lamp(new(0, 1, 7), 0xFF3D5A, 7, 0.7f),
            Lamp(new(-6, 2, 7), 0xC77DFF, 7, 0.7f),
            Prop(Land, 0, 0),
            Prop(Slab, 0, 0.2f),
            Prop(Ribs, 0, 3.6f),
            Glare(MoonPlace with { Z = 30 }, Color.Hex(0xFF4F6A, 0.3f), 13),
            Glare(new(0, 1.3f, 4.5f), Color.Hex(0x9A3DFF, 0.24f), 4.5f),
            Egg(-3.1f, 2.3f, 0.85f),
            Egg(-3.8f, 1.7f, 0.55f),
            Egg(3.2f, 2.6f, 0.7f),
            Prop(GroveModels.Giants[3], -9, 12, scale: 1.6f),
            Prop(GroveModels.Giants[2], 10, 13, yaw: 90, scale: 1.4f),
            Prop(GroveModels.Giants[3], -2.5f, 22, yaw: 50, scale: 1.3f),
            Prop(GroveModels.Giants[3], 15, 17, yaw: 20, scale: 2),
            Prop(GroveModels.Toadstools[2], 3.9f, 1.2f, scale: 0.55f),
            Prop(GroveModels.Toadstools[1], -6, 5, scale: 0.9f),
            Prop(Boulder, 6.4f, 5, scale: 1.4f),
            Prop(Boulder, -5.4f, 1.8f, yaw: 70),
            .. Strew(Grass, 22, seed: 30, Material.Foliage),
            .. Strew(GroveModels.Buttons[1], 8, seed: 40),
            Motes(0xFF8093),
        ],
    };

    private static SceneObject Egg(float x, float z, float scale)
    {
        // The yaw comes from x, so that the eggs face different ways: -3.1 gives -124 degrees and
        // 3.2 gives 128.
        var spot = Spot("Egg", new(x, GroundLevel, z), 40 * x, scale);
        // The shadow needs the height of the ground, which is not 0 here. AddChild gives back the
        // model, so the spot that holds it is returned separately.
        spot.AddChild(ModelCatalog.Egg.Create()).Shadow.GroundHeight = GroundLevel;
        return spot;
    }
}
