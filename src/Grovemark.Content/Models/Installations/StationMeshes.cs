/*
 * Defines the static meshes of the generator, the turret and the pad, each from a recipe of simple
 * solids round its own origin. A machine's lamps are a separate mesh in the same coordinates as
 * its body, so the two fit only when placed and turned together. Many pieces are fitted to each
 * other by matching numbers, so a change to a body usually calls for one to its lamps.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Installations;

/// <summary>
/// The station's generators, turrets and pads. Meshes named "lamps" glow white, so that a renderer's tint can show a state.
/// </summary>
internal static class StationMeshes
{
    /// <summary>
    /// Static initializers run from top to bottom, so the paints stand above the meshes that read
    /// them. DoorMeshes borrows this one and Hazard.
    /// </summary>
    public static Paint Casing { get; } = Paint.Matte(0x8E9CB8);

    public static Paint Hazard { get; } = Paint.Matte(0xD8981A);

    public static Paint Lamp { get; } = Paint.Glowing(0xFFFFFF);

    /// <summary>Slim above the ankles, since hunters walk right up to it.</summary>
    public static Mesh Generator { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Iron, 12, (1.35f, 0), (1.25f, 0.12f), (1.1f, 0.12f), (0.8f, 0.16f), (0.66f, 0.5f), (0.5f, 0.62f), (0, 0.62f))
            .Band(Hazard, 1).Band(Black, 2).Band(Steel, 4);
        model.Fin(
            Casing, 0.3f, (0.55f, 0.1f), (1.15f, 0.1f), (0.98f, 0.75f), (0.9f, 1.8f), (0.5f, 2.4f), (0.3f, 2.25f), (0.66f, 1.7f))
            .Radial(3);
        model.Box(Hazard, 0.34f, 0.3f, 0.36f).At(0, 1.45f, 0.79f).Radial(3);
        model.Lathe(Steel, 6, (0.25f, 1.95f), (0.5f, 2.12f), (0.5f, 2.32f), (0.32f, 2.46f), (0, 2.46f))
            .Band(Iron, 1).Band(Black, 3);
        model.Lathe(Black, 8, (0.3f, 0), (0.4f, 0.04f), (0.4f, 0.1f), (0.3f, 0.14f)).At(0, 0.8f, 0).Row(3, 0, 0.4f, 0);
        // Runs out along -z, which Radial(3) puts midway between the fins on +z. The last point
        // lies below the floor, so the cable's end is out of sight.
        model.Tube(
            Black, 5, (0, 0.4f, -0.6f, 0.1f), (0, 0.42f, -1.05f, 0.1f), (0.1f, 0.1f, -1.5f, 0.1f), (0.4f, -0.05f, -1.9f, 0.1f))
            .Radial(3);
    });

    public static Mesh GeneratorLamps { get; } = ModelBuilder.Define(model =>
    {
        // The column is open at both ends: the base's top at 0.62 hides the lower one, and the
        // crown, which starts at 1.95, the upper. The black rings reach 0.4 and so stand out round
        // it.
        model.Lathe(Lamp, 8, (0.3f, 0.6f), (0.33f, 1.3f), (0.28f, 2));
        model.Dome(Lamp, 0.36f, 0.34f, 0.36f, 6).At(0, 2.42f, 0);
        model.Hoop(Lamp, 0.86f, 0.07f, 0.04f).At(0, 0.17f, 0);
    });

    public static Mesh GeneratorRotor { get; } = ModelBuilder.Define(model =>
    {
        // Built round its own centre, not at a height on the generator, so it can spin in place
        // once it is positioned on the axis.
        model.Hoop(Brass, 0.52f, 0.09f, 0.12f, 10);
        model.Box(Casing, 0.2f, 0.26f, 0.14f).At(0, 0, 0.53f).Radial(4);
    });

    public static Mesh TurretPedestal { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Iron, 8, (0.95f, 0), (0.88f, 0.25f), (0.72f, 0.3f), (0.66f, 0.62f), (0.52f, 0.7f), (0.45f, 0.64f), (0, 0.68f))
            .Band(Hazard, 1).Band(Steel, 3, 5).Band(Black, 4);
        model.Fin(Casing, 0.26f, (0.55f, 0), (1.15f, 0), (1.05f, 0.22f), (0.6f, 0.66f)).Turn(yaw: 45).Radial(4);
    });

    /// <summary>Modelled round its pivot; the barrel ends 1.4 m ahead.</summary>
    public static Mesh TurretGun { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Steel, 6, (0.24f, -0.8f), (0.24f, -0.4f), (0.36f, -0.3f));
        model.Hull(Casing, 6, (-0.8f, 0.05f, 0.3f, 0.22f), (-0.55f, 0.05f, 0.52f, 0.4f), (-0.1f, 0.05f, 0.54f, 0.42f),
            (0.1f, 0.04f, 0.52f, 0.4f), (0.6f, 0, 0.3f, 0.24f)).Band(Hazard, 2);
        model.Fin(Iron, 0.14f, (-0.6f, -0.25f), (0.45f, -0.3f), (0.7f, 0), (0.2f, 0.36f), (-0.7f, 0.46f)).At(0.6f, 0, 0).Mirror();
        model.Rod(Steel, 6, new(0, 0, 0.5f), new(0, 0, 1.4f), 0.22f, 0.16f, 0.16f, 0.22f, 0.2f).Band(Black, 0).Band(Hazard, 3);
    });

    public static Mesh TurretLamps { get; } = ModelBuilder.Define(model =>
    {
        model.Ball(Lamp, 0.16f, 0.12f, 0.22f, 6).At(0, 0.36f, 0.3f);
        // Lies on the gun's side plates: their top edge climbs from 0.36 to 0.46 over 0.9 m toward
        // the back, about 6 degrees, hence the pitch.
        model.Box(Lamp, 0.16f, 0.05f, 0.6f, 0).Turn(pitch: 6).At(0.6f, 0.43f, -0.25f).Mirror();
    });

    public static Mesh Pad { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Iron, 12, (1.75f, 0), (1.6f, 0.14f), (1.3f, 0.14f), (1.22f, 0.06f), (0, 0.06f))
            .Band(Steel, 1).Band(Black, 2, 3);
        model.Fin(Casing, 0.32f, (1.35f, 0), (2, 0), (1.95f, 0.55f), (1.6f, 1.1f), (1.42f, 1.05f), (1.58f, 0.5f))
            .Turn(yaw: 45).Radial(4);
    });

    public static Mesh PadLamps { get; } = ModelBuilder.Define(model =>
    {
        model.Hoop(Lamp, 1.08f, 0.07f, 0.03f, 16).At(0, 0.08f, 0);
        // The plate of the pad lies at 0.06, so 0.08 keeps the arrows just clear of it. Their tips
        // at 0.3 point to the centre.
        model.Slab(Lamp, 0.03f, (0, 0.3f), (0.3f, 0.68f), (0.2f, 0.85f), (0, 0.6f), (-0.2f, 0.85f), (-0.3f, 0.68f))
            .At(0, 0.08f, 0).Radial(4);
        // Turning after the move swings the ball round the pad's axis, onto the tops of the
        // diagonal fins.
        model.Ball(Lamp, 0.15f, 5).At(0, 1.12f, 1.44f).Turn(yaw: 45).Radial(4);
    });
}
