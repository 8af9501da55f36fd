namespace Grovemark.Engine.Rendering;

/// <summary>The light and air of the whole scene. Every scene starts with the defaults.</summary>
public sealed class RenderSettings
{
    /// <summary>The <see cref="FullscreenIntensity"/> at which the damage overlay is at its strongest.</summary>
    public const float FullDamageIntensity = 0.004f;

    public static RenderSettings Current { get; internal set; } = new();

    /// <summary>Ambient light on faces that look up.</summary>
    public Color AmbientSky { get; set; } = new(0.5f, 0.55f, 0.68f, 1);

    /// <summary>Ambient light on faces that look sideways.</summary>
    public Color AmbientEquator { get; set; } = new(0.3f, 0.33f, 0.44f, 1);

    /// <summary>Ambient light on faces that look down.</summary>
    public Color AmbientGround { get; set; } = new(0.14f, 0.14f, 0.2f, 1);

    public bool Fog { get; set; }

    public FogMode FogMode { get; set; }

    public Color FogColor { get; set; } = Color.Black;

    public float FogDensity { get; set; } = 0.02f;

    public float FogStartDistance { get; set; } = 30;

    public float FogEndDistance { get; set; } = 120;

    /// <summary>The red overlay of a wounded player, from 0 to <see cref="FullDamageIntensity"/>.</summary>
    public float FullscreenIntensity { get; set; }

    /// <summary>
    /// Where fog begins and where it hides everything. The density modes are drawn as the nearest straight ramp.
    /// </summary>
    public (float Start, float End) FogSpan => FogMode switch
    {
        FogMode.Exponential => (0, 1.9f / MathF.Max(FogDensity, 1e-6f)),
        FogMode.ExponentialSquared => (0.15f / MathF.Max(FogDensity, 1e-6f), 1.55f / MathF.Max(FogDensity, 1e-6f)),
        _ => (FogStartDistance, FogEndDistance),
    };
}
