namespace Grovemark.Game.Match.Modes;

/// <summary>
/// Sends each landed spaceship back to orbit after a stay. Every peer keeps the timers; the ship's holder acts on them.
/// </summary>
internal sealed class AscentTimers(float staySeconds)
{
    private readonly Dictionary<SpaceshipController, TickTimer> _timers = [];

    public void Landed(SpaceshipController spaceship) =>
        _timers[spaceship] = TickTimer.CreateFromSeconds(spaceship.Runner, staySeconds);

    public void Tick()
    {
        foreach (var (spaceship, timer) in _timers)
        {
            if (spaceship.IsDespawned() || spaceship.GetStage() != SpaceshipController.Stage.LANDED)
            {
                _timers.Remove(spaceship);
            }
            else if (spaceship.HasStateAuthority && timer.ExpiredOrNotRunning(spaceship.Runner))
            {
                spaceship.StartAscending();
                _timers.Remove(spaceship);
            }
        }
    }
}
