namespace Grovemark.Engine.Rendering;

/// <summary>The bits of <see cref="MeshRenderer.RenderingLayerMask"/>: how light and darkness treat a mesh.</summary>
public static class RenderingLayers
{
    /// <summary>Lamps and torches light it.</summary>
    public const uint Default = 1;

    /// <summary>It can be made out in the dark, as food can by a monster.</summary>
    public const uint SeenInDark = 2;

    /// <summary>Its shape shows through the scenery in front of it.</summary>
    public const uint Silhouette = 4;
}
