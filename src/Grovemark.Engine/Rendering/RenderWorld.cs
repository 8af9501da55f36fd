namespace Grovemark.Engine.Rendering;

/// <summary>Everything that is enabled to be drawn or to give light.</summary>
internal static class RenderWorld
{
    public static HashSet<MeshRenderer> Meshes { get; } = [];

    public static HashSet<EffectRenderer> Effects { get; } = [];

    public static HashSet<Light> Lights { get; } = [];
}
