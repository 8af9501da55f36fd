namespace Grovemark.Desktop.Drawing;

/// <summary>All the light that the surfaces of one picture share.</summary>
internal readonly record struct Lighting(
    RenderSettings Settings, Vector3 DarkVision, List<Sun> Suns, uint LightMap, Vector4 LightArea);
