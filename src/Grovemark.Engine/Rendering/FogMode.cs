namespace Grovemark.Engine.Rendering;

/// <summary>Whether fog is given by two distances or by a density.</summary>
public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
