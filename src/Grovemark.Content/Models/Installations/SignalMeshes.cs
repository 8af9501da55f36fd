namespace Grovemark.Content.Models.Installations;

/// <summary>Shapes made of light, all white and tinted where they are used.</summary>
internal static class SignalMeshes
{
    public const int Dashes = 14;

    private static readonly Paint White = Paint.Matte(0xFFFFFF);

    /// <summary>Points down at its origin.</summary>
    public static Mesh Pointer { get; } = ModelBuilder.Define(model =>
        model.Lathe(White, 4, (0, 0), (0.36f, 0.55f), (0, 0.75f)).Band(White.Shade(0.8f), 1));

    /// <summary>Of radius 1, on the ground.</summary>
    public static Mesh DashedRing { get; } = ModelBuilder.Define(model =>
        model.Box(White, 0.28f, 0.005f, 0.08f, 0).At(0, 0, 1).Radial(Dashes));

    /// <summary>A sight of radius 1 on the ground.</summary>
    public static Mesh Reticle { get; } = ModelBuilder.Define(model =>
    {
        model.Hoop(White, 1, 0.035f, 0.005f, 32);
        model.Slab(White, 0.005f, (0, 0.68f), (0.1f, 0.93f), (-0.1f, 0.93f)).Radial(4);
        model.Box(White, 0.2f, 0.005f, 0.05f, 0).At(0, 0, 1.1f).Turn(yaw: 15).Radial(12);
    });

    /// <summary>A shaft of radius 1 and height 1 that fades out toward its top.</summary>
    public static Mesh Shaft { get; } = ModelBuilder.Define(model =>
        model.Tube(White, 16, (0, 0, 0, 1), (0, 0.5f, 0, 0.8f), (0, 1, 0, 0.6f))
            .Fade(White with { Color = Color.White.WithAlpha(0) }));

    /// <summary>A faint sheet with bright bars, 1 wide along x and 1 high.</summary>
    public static Mesh Lattice { get; } = ModelBuilder.Define(model =>
    {
        model.Box(White with { Color = Color.White.WithAlpha(0.25f) }, 1, 1, 0.04f, 0).At(0, 0.5f, 0);
        model.Box(White, 1, 0.035f, 0.14f, 0).At(0, 0.2f, 0).Row(4, 0, 0.26f, 0);
    });
}
