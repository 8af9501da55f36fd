namespace Grovemark.Game.Characters.Slots;

/// <summary>A hunter's seat, with its spaceship.</summary>
public sealed partial class HunterPlayerWrapperController : PlayerWrapperController
{
    public SpaceshipController? Spaceship => throw new NotImplementedException();

    public HunterPlayerCharacterController? GetHunterPlayerCharacter() => throw new NotImplementedException();

    public void SpawnSpaceship() => throw new NotImplementedException();

    public void SpawnHunter() => throw new NotImplementedException();

    public Vector3 ResetHunterSpawn() => throw new NotImplementedException();

    public void SpaceshipSpawned(SpaceshipController spaceship) => throw new NotImplementedException();
}
