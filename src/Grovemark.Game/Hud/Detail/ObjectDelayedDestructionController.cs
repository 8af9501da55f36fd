namespace Grovemark.Game.Hud.Detail;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class ObjectDelayedDestructionController : Component
{
    public float DestructionDelay { get; init; } = 7;

    protected override void Start() => SceneObject.DestroyAfter(DestructionDelay);
}
