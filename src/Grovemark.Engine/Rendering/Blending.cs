namespace Grovemark.Engine.Rendering;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
