/*
 * Puts markers into the HUD layer and hands each to its caller. Those placed by position go
 * through Show, which instantiates a template under this object and then initialises the marker.
 * The monster marker starts from a character instead, and the marker for an attacked spaceship is
 * one lasting instance that is started anew. HideAlerts deactivates the shared parent, and with it
 * the markers beneath; no method here activates it again.
 */
namespace Grovemark.Game.Hud.Markers;

/// <summary>The layer that markers stand on, and whose edges they slide along. Its caller keeps the marker it is given.</summary>
public sealed class AlertsUiController : Component
{
    public required Template<EnemyAlertUIController> MonsterAlert { get; init; }

    public required Template<CollectAlertUIController> CorpseAlert { get; init; }

    public required Template<CollectAlertUIController> StarfuelAlert { get; init; }

    public required Template<AlertUIController> ObjectiveAlert { get; init; }

    public required Template<AlertUIController> WorkAlert { get; init; }

    public required Template<AlertUIController> DestroySpaceshipAlert { get; init; }

    /// <summary>There is only this one, so it must not be destroyed at its end.</summary>
    public required AlertUIController SpaceshipAttackedAlert { get; init; }

    public EnemyAlertUIController ShowMonsterAlert(KorvalenCharacterController character)
    {
        var marker = MonsterAlert.Instantiate(SceneObject);
        // This sets the target and the icon before it runs Initialise, which reads the icon;
        // Initialise alone would leave no monster to watch.
        marker.InitialiseEnemyAlert(character);
        return marker;
    }

    public CollectAlertUIController ShowCorpseAlert(Vector3 position) => Show(CorpseAlert, position);

    public CollectAlertUIController ShowStarfuelAlert(Vector3 position) => Show(StarfuelAlert, position);

    public AlertUIController ShowObjectiveAlert(Vector3 position) => Show(ObjectiveAlert, position);

    public AlertUIController WorkingAlert(Vector3 position) => Show(WorkAlert, position);

    public AlertUIController ShowDestroySpaceshipAlert(Vector3 position) => Show(DestroySpaceshipAlert, position);

    public AlertUIController ShowSpaceshipAttackedAlert(Vector3 position)
    {
        // A call while the marker is still up moves it and begins its countdown again, because
        // Initialise cancels pending calls first.
        SpaceshipAttackedAlert.Initialise(position);
        return SpaceshipAttackedAlert;
    }

    public void HideAlerts() => SceneObject.SetActive(false);

    private T Show<T>(Template<T> template, Vector3 position)
        where T : AlertUIController
    {
        var marker = template.Instantiate(SceneObject);
        marker.Initialise(position);
        return marker;
    }
}
