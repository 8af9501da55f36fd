namespace Grovemark.Game.Hud.Detail;

/// <summary>Switches its object off some seconds after each time that it is shown.</summary>
public sealed class ObjectDelayedDisableController : Component
{
    private float _disableTime;

    public float DisableDelay { get; init; } = 7;

    protected override void OnEnable() => _disableTime = Time.SinceSceneLoad + DisableDelay;

    protected override void Update()
    {
        if (Time.SinceSceneLoad >= _disableTime)
        {
            SceneObject.SetActive(false);
        }
    }
}
