namespace Grovemark.Engine.Scenes;

/// <summary>
/// The calls that the engine makes to a component. The three that come every frame are first, as they index lists.
/// </summary>
internal enum Hook
{
    Update,
    LateUpdate,
    FixedUpdate,
    Wake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
    Pause,
    Quit,
}
