namespace Grovemark.Engine.Rendering;

/// <summary>What a camera does to its finished picture.</summary>
public sealed record PostProcessProfile
{
    /// <summary>How strongly glowing things bleed light, at the quality levels that have bloom.</summary>
    public float Bloom { get; init; } = 1;

    /// <summary>How much the corners darken, 0 to 1.</summary>
    public float Vignette { get; init; } = 0.5f;
}
