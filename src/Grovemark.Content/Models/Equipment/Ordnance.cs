/*
 * Builds the meshes of projectiles once, when the class is first used, and wraps them in scene
 * objects on request. Objects made from the same property share one mesh, so a change to that mesh
 * would show on all of them.
 */
using static Grovemark.Content.Models.Hunters.Livery;

namespace Grovemark.Content.Models.Equipment;

/// <summary>The small things that hunters fire and throw. They lie along z, round their own centre.</summary>
internal static class Ordnance
{
    public static Mesh Rocket { get; } = Finned(Fleet.Main, Fleet.Trim, 1);

    public static Mesh Missile { get; } = Finned(Steel, Alarm, 0.75f);

    public static Mesh Flare { get; } = ModelBuilder.Define(model => model
        .Lathe(Paint.Matte(0xD83A2A), 6, (0, -0.3f), (0.09f, -0.3f), (0.09f, -0.12f), (0.09f, 0.16f), (0.12f, 0.2f), (0, 0.34f))
        .Band(Brass, 1).Band(Torch, 3, 4).Turn(pitch: 90));

    public static Mesh Grenade { get; } = ModelBuilder.Define(model =>
    {
        var shell = RookFigure.Plain.Main;
        model.Lathe(shell, 8, (0, -0.2f), (0.24f, -0.14f), (0.3f, -0.04f), (0.3f, 0.04f), (0.24f, 0.14f), (0, 0.22f))
            .Band(Alarm, 2);
        model.Box(Iron, 0.1f, 0.16f, 0.16f).At(0.32f, 0, 0).Radial(4);
    });

    /// <summary>
    /// Gives a new object per call; the caller places it and owns its movement.
    /// </summary>
    public static SceneObject Create(Mesh mesh) =>
        new SceneObject("Model").With(new MeshRenderer { Mesh = mesh, Material = Material.Character });

    /// <summary>
    /// Builds hull and fins at one size and scales both alike: the hull is 1.2 long at scale 1 and
    /// 0.9 at 0.75.
    /// </summary>
    private static Mesh Finned(Paint hull, Paint trim, float scale) => ModelBuilder.Define(model =>
    {
        model.Lathe(
            hull, 7, (0, -0.5f), (0.15f, -0.55f), (0.11f, -0.4f), (0.17f, -0.25f), (0.17f, 0.25f), (0.12f, 0.45f), (0, 0.65f))
            .Band(Iron, 0, 1).Band(trim, 4, 5).Turn(pitch: 90).Scale(scale);
        // The copies must be made before the turn. Radial spreads them round the upright axis, and
        // the pitch then lays them along z with the hull.
        model.Fin(trim, 0.04f, (0.15f, -0.05f), (0.38f, -0.4f), (0.38f, -0.58f), (0.15f, -0.4f)).Radial(4).Turn(pitch: 90)
            .Scale(scale);
    });
}
