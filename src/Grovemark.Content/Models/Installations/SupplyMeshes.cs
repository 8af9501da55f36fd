/*
 * Defines the meshes of the food deposit, the pod and the crate, built by recipes from the paints
 * at the top. Nest and fruit are separate, so the fruit can go while the nest stays. The crate is
 * likewise split into a floor and a single side that is meant to be placed four times, so that its
 * sides can swing on their hinges.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Installations;

/// <summary>Food deposits, and the drops of both sides.</summary>
internal static class SupplyMeshes
{
    private static readonly Paint Bark = Paint.Matte(0x472A54);
    private static readonly Paint Petal = Paint.Matte(0x86244E);
    private static readonly Paint Pulp = Paint.Glowing(0xB01428, 0.25f);
    private static readonly Paint Ripe = Paint.Glowing(0xE8700C, 0.35f);
    private static readonly Paint Crust = Paint.Matte(0x3C2A4A);
    private static readonly Paint Bone = Paint.Matte(0xB8A48C);

    /// <summary>What stays of a deposit when it has been eaten.</summary>
    public static Mesh FoodNest { get; } = ModelBuilder.Define(model =>
    {
        model.Lathe(Bark, 8, (0.95f, 0), (0.8f, 0.3f), (0.55f, 0.3f), (0, 0.12f)).Band(Bark.Shade(0.5f), 2).Rough(0.05f);
        model.Slab(Petal, 0.07f, (0, 0), (0.36f, 0.35f), (0.26f, 0.7f), (0, 1), (-0.26f, 0.7f), (-0.36f, 0.35f))
            .Turn(pitch: -16).At(0, 0.1f, 0.55f).Radial(6);
        // Six petals stand 60 degrees apart, so a turn of 30 sets the thorns in the gaps between
        // them.
        model.Horn(Bark, 0.15f, new(0, 0.1f, 0.7f), new(0, 0.7f, 1.35f), new(0, 1.15f, 0.85f)).Fade(Bone).Turn(yaw: 30).Radial(6);
    });

    public static Mesh FoodFruit { get; } = ModelBuilder.Define(model =>
    {
        Fruit().Scale(1.15f);
        Fruit().Scale(0.68f).Turn(pitch: 32).At(0, 0.1f, 0.36f).Radial(5);

        // Each call adds a new piece to the model, which the caller then scales and places. At
        // 1.15 the middle fruit is about 1.52 high, at 0.68 the outer ones 0.9.
        Piece Fruit() => model.Lathe(Pulp, 7, (0.12f, 0.1f), (0.36f, 0.45f), (0.42f, 0.8f), (0.28f, 1.1f), (0, 1.32f)).Fade(Ripe);
    });

    public static Mesh Pod { get; } = ModelBuilder.Define(model =>
    {
        // The centre at 0.68 is lower than the half height of 0.78, so the pod sinks 0.1 into the
        // ground instead of balancing on a point.
        model.Ball(Pulp, 0.72f, 0.78f, 0.72f).Fade(Ripe).Rough(0.04f).At(0, 0.68f, 0);
        model.Fin(
            Crust, 0.46f, (0.3f, 0), (0.85f, 0.1f), (0.98f, 0.7f), (0.74f, 1.3f), (0.36f, 1.62f), (0.5f, 1.1f), (0.55f, 0.6f))
            .Taper(0.3f, 1).Rough(0.04f).Radial(5);
        model.Horn(Bone, 0.13f, new(0, 0.7f, 0.85f), new(0, 0.85f, 1.25f), new(0, 1.35f, 1.3f)).Radial(5);
    });

    public static Mesh CrateFloor { get; } = ModelBuilder.Define(model =>
    {
        model.Box(Iron, 1.4f, 0.24f, 1.4f).At(0, 0.14f, 0);
        // A foot 1 m out and turned by 45 degrees lands near (0.71, 0.71), on the floor's corner.
        model.Box(Black, 0.36f, 0.3f, 0.5f).Taper(0.7f, 0.6f).At(0, 0.15f, 1).Turn(yaw: 45).Radial(4);
        model.Hoop(Fleet.Glow, 0.42f, 0.08f, 0.04f, 8).At(0, 0.27f, 0);
    });

    /// <summary>One of four sides with its quarter of the lid, hinged at the origin and facing +z.</summary>
    public static Mesh CrateSide { get; } = ModelBuilder.Define(model =>
    {
        // Half the thickness back, so the outer face lies on the hinge plane; trim and glow stand
        // out from it in steps.
        model.Box(Fleet.Main, 1.3f, 1.05f, 0.14f).Taper(0.9f, 1).At(0, 0.52f, -0.07f);
        model.Box(Fleet.Trim, 0.8f, 0.62f, 0.1f).At(0, 0.52f, 0.02f);
        model.Box(Fleet.Glow, 0.44f, 0.12f, 0.05f, 0).At(0, 0.52f, 0.08f);
        model.Box(Fleet.Glow, 0.12f, 0.44f, 0.05f, 0).At(0, 0.52f, 0.08f);
        model.Slab(Fleet.Trim, 0.12f, (-0.57f, 0), (0.57f, 0), (0, -0.62f)).Turn(pitch: 14).At(0, 1.06f, -0.03f);
        model.Box(Fleet.Glow, 0.4f, 0.04f, 0.09f, 0).At(0, 1.17f, -0.2f);
    });
}
