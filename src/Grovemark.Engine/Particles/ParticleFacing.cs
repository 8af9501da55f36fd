namespace Grovemark.Engine.Particles;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Stretched along its flight, as a spark is.</summary>
    Velocity,

    /// <summary>Lying flat, as a shock wave or a puddle does.</summary>
    Ground,
}
