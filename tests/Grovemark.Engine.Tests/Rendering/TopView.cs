namespace Grovemark.Engine.Tests.Rendering;

/// <summary>A camera that looks down on the origin at a slant, as in a match.</summary>
internal static class TopView
{
    public static Camera Add()
    {
        var rig = SceneLoader.Add(new SceneObject { LocalPosition = new(0, 25, -15) });
        rig.Transform.LookAt(Vector3.Zero);
        return rig.Add(new Camera());
    }
}
