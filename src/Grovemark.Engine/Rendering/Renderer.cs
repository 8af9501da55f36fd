namespace Grovemark.Engine.Rendering;

/// <summary>Something that is drawn in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>1 is as its material has it; 0 is not drawn.</summary>
    public float Opacity { get; set; } = 1;

    internal bool IsShownBy(Camera camera) => Opacity > 0.001f && (camera.CullingMask & 1 << SceneObject.Layer) != 0;
}
