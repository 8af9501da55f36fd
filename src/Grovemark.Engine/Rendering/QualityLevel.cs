namespace Grovemark.Engine.Rendering;

/// <summary>What one of the five quality levels spends on the picture. The interface is always drawn at full size.</summary>
/// <param name="RenderScale">The world is drawn at this part of the window's width and height.</param>
/// <param name="LightMapSize">Pixels along a side of the light map.</param>
/// <param name="MaxLamps">How many point and spot lights are drawn; spots and the nearest come first.</param>
/// <param name="Bloom">Whether glowing things bleed light.</param>
/// <param name="Samples">Of multisampling; 0 for none.</param>
public sealed record QualityLevel(float RenderScale, int LightMapSize, int MaxLamps, bool Bloom, int Samples)
{
    /// <summary>
    /// Whether characters get an outline, which draws each a second time. Below full size it would only blur them.
    /// </summary>
    public bool Outlines => RenderScale >= 1;

    public static IReadOnlyList<QualityLevel> All { get; } =
    [
        new(RenderScale: 0.5f, LightMapSize: 192, MaxLamps: 24, Bloom: false, Samples: 0),
        new(RenderScale: 0.75f, LightMapSize: 288, MaxLamps: 40, Bloom: false, Samples: 0),
        new(RenderScale: 1, LightMapSize: 512, MaxLamps: 64, Bloom: true, Samples: 0),
        new(RenderScale: 1, LightMapSize: 1024, MaxLamps: 64, Bloom: true, Samples: 4),
        new(RenderScale: 1, LightMapSize: 2048, MaxLamps: 64, Bloom: true, Samples: 8),
    ];
}
