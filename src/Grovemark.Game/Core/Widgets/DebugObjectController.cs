namespace Grovemark.Game.Core.Widgets;

/// <summary>Hides an object that is only there to help whoever authors the scene.</summary>
public sealed class DebugObjectController : Component
{
    protected override void Start() => SceneObject.SetActive(false);
}
