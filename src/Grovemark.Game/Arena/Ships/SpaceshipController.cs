namespace Grovemark.Game.Arena.Ships;

/// <summary>A hunter's spaceship.</summary>
public sealed partial class SpaceshipController : KorvalenCharacterController
{
    public enum Stage
    {
        ORBIT,
        LANDING,
        FINISHING_LANDING,
        LANDED,
        ASCENDING,
    }

    public int LastDamagedTick => throw new NotImplementedException();

    public override Character GetCharacter() => throw new NotImplementedException();

    public void InitNetworkState(PlayerWrapperController owner, Vector3 landingPoint) => throw new NotImplementedException();

    public void StartLanding() => throw new NotImplementedException();

    public void StartLandingForce() => throw new NotImplementedException();

    public void StartAscending() => throw new NotImplementedException();

    public void SetLanded() => throw new NotImplementedException();

    public Stage GetStage() => throw new NotImplementedException();

    public bool CanSpawn() => throw new NotImplementedException();

    public Transform GetSpawnPoint() => throw new NotImplementedException();

    public Transform GetCameraTarget() => throw new NotImplementedException();
}
