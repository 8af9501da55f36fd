using static Grovemark.Content.Models.Hunters.Livery;
using static Grovemark.Content.Models.Installations.StationMeshes;

namespace Grovemark.Content.Models.Installations;

/// <summary>A sliding door. It has no lintel, which would hide whoever walks through.</summary>
internal static class DoorMeshes
{
    public const float Height = 2.3f;

    public static Mesh Post { get; } = ModelBuilder.Define(model =>
    {
        model.Box(Iron, 0.6f, 0.5f, 1.3f).Taper(0.9f, 0.8f).At(0, 0.25f, 0);
        model.Box(Casing, 0.5f, 2.3f, 0.95f).Taper(1, 0.8f).At(0, 1.5f, 0);
        model.Box(Hazard, 0.54f, 0.25f, 0.94f).At(0, 1.2f, 0);
        model.Box(Black, 0.36f, 0.1f, 0.6f).At(0, 2.67f, 0);
    });

    /// <summary>One metre wide, from its post at x = 0.</summary>
    public static Mesh Leaf { get; } = ModelBuilder.Define(model =>
    {
        model.Box(Steel, 0.9f, Height, 0.3f, 0.1f).Top(Casing).At(0.45f, Height / 2, 0);
        model.Box(Hazard, 0.1f, Height + 0.04f, 0.38f, 0.1f).At(0.945f, Height / 2, 0);
        model.Box(Iron, 0.66f, 0.5f, 0.38f, 0.1f).At(0.46f, 0.45f, 0).Row(2, 0, 0.65f, 0);
        model.Box(Paint.Glowing(0xFFB347, 0.8f), 0.55f, 0.16f, 0.34f, 0).At(0.46f, 1.8f, 0);
    });

    /// <summary>One metre wide, about the origin.</summary>
    public static Mesh Sill { get; } = ModelBuilder.Define(model =>
    {
        model.Box(Black, 1, 0.04f, 0.5f, 0).At(0, 0.02f, 0);
        model.Box(Hazard, 0.06f, 0.03f, 0.22f, 0).At(-0.42f, 0.02f, 0.42f).Row(8, 0.12f, 0, 0).Radial(2);
    });
}
