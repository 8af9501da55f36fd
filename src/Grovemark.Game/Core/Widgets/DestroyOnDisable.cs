namespace Grovemark.Game.Core.Widgets;

/// <summary>Destroys its object when it is hidden, so that a passing effect does not come back with its panel.</summary>
public sealed class DestroyOnDisable : Component
{
    protected override void OnDisable() => SceneObject.Destroy();
}
