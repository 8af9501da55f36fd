namespace Grovemark.Desktop.Drawing;

/// <summary>All the light that the surfaces of one picture share.</summary>
internal readonly record struct Lighting(
    RenderSettings Settings, Vector3 DarkVision, List<Sun> Suns, uint LightMap, Vector4 LightArea)
{
    /// <summary>Whether this is a hunter's or a monster's view, rather than a stage lit for show.</summary>
    public bool IsNight => DarkVision != Vector3.Zero;
}
