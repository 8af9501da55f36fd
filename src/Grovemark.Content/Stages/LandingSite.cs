/*
 * Builds the scenery in which the menu shows a hunter. The static meshes are modelled once, when
 * the type is initialised, and each call to Build makes a new tree of lights, glares and props
 * that share them. MenuStages calls Build, adds the hunter at the origin, the ship at ShipPlace
 * and the worker at WorkerPlace, and passes Air to the scene controller. Meshes made here have
 * their ground at y = 0, and Prop lowers them to GroundLevel.
 */
using static Grovemark.Content.Stages.StageProps;

namespace Grovemark.Content.Stages;

/// <summary>The hunters' stage: a floodlit pad at the edge of the grove, with the ship behind it.</summary>
internal static class LandingSite
{
    private static readonly Paint Rock = Paint.Matte(0x56688F);
    /// <summary>
    /// Static initialisers run from top to bottom, so this and Rock have to stay above Land, which
    /// would otherwise be built from default values. Build also places the moon's glare by it, but
    /// at z = 30, in front of the moon at 36.
    /// </summary>
    private static readonly Vector3 MoonPlace = new(-8, 8, 36);

    private static readonly Mesh Land = Landscape(Paint.Matte(0x3F5678), Rock, Paint.Glowing(0xBFE4FF, 0.85f), MoonPlace);
    private static readonly Mesh Grass = Flora.Tuft(Paint.Matte(0x1E5A66), Paint.Glowing(0x5FD8C8, 0.3f), 9, 0.55f, 1);
    private static readonly Mesh Boulder = Flora.Boulder(Rock, Rock.Shade(1.25f), 3);

    private static readonly Mesh Pad = ModelBuilder.Define(model =>
    {
        // Prop sets the pad down at GroundLevel, -0.22, so a top at 0.22 comes out at y = 0, where
        // the hunter stands.
        var (deck, top) = (Paint.Matte(0x66748F), -GroundLevel);
        model.Lathe(StationModels.Dark, 12, (2.15f, 0), (2.1f, 0.08f), (1.85f, top - 0.03f), (0, top - 0.03f));
        model.Lathe(
            deck, 12, (1.7f, 0), (1.66f, top), (1.05f, top), (0.98f, top), (0, top)).Band(StationModels.Dark, 2).Grain(0.4f);
        model.Hoop(StationModels.Cyan, 1.76f, 0.07f, 0.05f, sides: 12).At(0, top - 0.02f, 0);
        // Radial(6) repeats the box every 60 degrees, and the last turn of 30 moves the set half a
        // step, so that the boxes fall between the orange arrows.
        model.Box(StationModels.Steel, 0.36f, 0.2f, 0.5f).Turn(pitch: 18).At(0, 0.1f, 2.02f).Radial(6).Turn(yaw: 30);
        model.Box(StationModels.Amber, 0.2f, 0.05f, 0.14f).Turn(pitch: 18).At(0, 0.19f, 2.1f).Radial(6).Turn(yaw: 30);
        model.Slab(
            StationModels.Orange, 0.01f, (-0.2f, 1.2f), (0, 1.32f), (0.2f, 1.2f), (0.2f, 1.33f), (0, 1.46f), (-0.2f, 1.33f))
            .At(0, top + 0.005f, 0).Radial(6);
    });

    private static readonly Mesh Floodlight = ModelBuilder.Define(model =>
    {
        model.Rod(StationModels.Dark, 4, new(0, 0, 0.5f), new(0, 1, 0), 0.05f).Radial(3);
        model.Rod(StationModels.Steel, 6, new(0, 0.8f, 0), new(0, 3.4f, 0), 0.08f, 0.05f);
        // At 3.5 in the mesh, the head ends up at y = 3.28 on the stage. The glare at 3.3 in Build
        // is placed to match by hand, so it has to move whenever the floodlight does.
        model.Box(StationModels.Dark, 0.95f, 0.42f, 0.24f).At(0, 3.5f, 0);
        model.Box(Paint.Glowing(0xFFE9BF), 0.34f, 0.26f, 0.06f).At(0.22f, 3.5f, 0.12f).Mirror();
    });

    public static Vector3 ShipPlace { get; } = new(4.6f, GroundLevel, 10.5f);

    public static Vector3 WorkerPlace { get; } = new(-2.5f, GroundLevel, 3.2f);

    public static StageAir Air { get; } = new(Color.Hex(0x4C5F94), Color.Hex(0x303C68), Color.Hex(0x1B3552), Color.Hex(0x0C1438))
    {
        // The night closes in just behind the pad, so that a blue hunter stands out from a blue ship.
        FogStartDistance = 6,
        FogEndDistance = 44,
    };

    public static SceneObject Build() => new("Landing site")
    {
        Children =
        [
            Sun(28, -28, 0xFFE7C4, 0.75f),
            Sun(18, 150, 0x4FB8FF, 0.5f),
            Lamp(new(0, 2.5f, -0.4f), 0xFFE2B0, 5.5f, 0.55f),
            Lamp(new(3, 2, 8), 0x52DBFF, 8, 0.25f),
            Lamp(new(-6.5f, 2, 9), 0x45F5CF, 7, 0.7f),
            Prop(Land, 0, 0),
            Prop(Pad, 0, 0),
            Prop(Floodlight, -4.3f, 6, yaw: 150),
            Glare(new(-4.2f, 3.3f, 5.7f), Color.Hex(0xFFDFA8, 0.6f), 1.5f),
            Glare(MoonPlace with { Z = 30 }, Color.Hex(0x5FA8FF, 0.3f), 13),
            Glare(new(0, 1.3f, 4), Color.Hex(0xFFB45E, 0.3f), 4.2f),
            Prop(StationModels.Stores[0], 4.2f, 3.4f, yaw: 200, scale: 0.8f),
            Prop(StationModels.Stores[1], -5.2f, 4.4f, yaw: 160, scale: 0.8f),
            Prop(GroveModels.Giants[1], -8.5f, 13, scale: 1.5f),
            Prop(GroveModels.Giants[0], -3.6f, 19, scale: 1.2f),
            Prop(GroveModels.Giants[1], 12.5f, 16, yaw: 90, scale: 1.7f),
            Prop(GroveModels.Giants[0], -13.5f, 15, yaw: 50, scale: 1.9f),
            Prop(GroveModels.Toadstools[0], -3.4f, 1, scale: 0.5f),
            Prop(GroveModels.Lantern, 7, 6, scale: 1.1f),
            Prop(Boulder, -6.6f, 5, scale: 1.3f),
            Prop(Boulder, 5.4f, 1.6f, yaw: 70),
            .. Strew(Grass, 22, seed: 10, Material.Foliage),
            .. Strew(GroveModels.Buttons[0], 8, seed: 20),
            Motes(0x8AD5FF),
        ],
    };
}
