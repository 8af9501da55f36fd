namespace Grovemark.Game.Hud.Markers;

/// <summary>The layer of off-screen markers.</summary>
public sealed class AlertsUiController : Component
{
    public AlertUIController ShowMonsterAlert(KorvalenCharacterController character) => throw new NotImplementedException();

    public AlertUIController ShowDestroySpaceshipAlert(Vector3 position) => throw new NotImplementedException();

    public AlertUIController ShowObjectiveAlert(Vector3 position) => throw new NotImplementedException();

    public AlertUIController WorkingAlert(Vector3 position) => throw new NotImplementedException();

    public AlertUIController ShowStarfuelAlert(Vector3 position) => throw new NotImplementedException();

    public AlertUIController ShowCorpseAlert(Vector3 position) => throw new NotImplementedException();

    public AlertUIController ShowSpaceshipAttackedAlert(Vector3 position) => throw new NotImplementedException();
}
