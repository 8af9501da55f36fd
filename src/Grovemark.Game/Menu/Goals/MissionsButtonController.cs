namespace Grovemark.Game.Menu.Goals;

/// <summary>Hides the way to the missions until they have opened, and then flags their news.</summary>
public sealed class MissionsButtonController : Component
{
    public required SceneObject Notification { get; init; }

    protected override void OnEnable()
    {
        var missions = MissionsManager.Instance;
        Notification.SetActive(missions.HasMissionsEnabled() && missions.HasNotification());
        SceneObject.SetActive(missions.HasMissionsEnabled());
    }
}
