namespace Grovemark.Game.Hud.Status;

/// <summary>The countdown at the place where a hunter will return.</summary>
public sealed class RespawnTimerController : Component
{
    public void Initialise(PlayerCharacter character, Vector3 position, TickTimer timer, SpaceshipController? spaceship) => throw new NotImplementedException();
}
