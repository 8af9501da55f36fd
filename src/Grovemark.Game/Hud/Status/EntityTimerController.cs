namespace Grovemark.Game.Hud.Status;

/// <summary>The time that a projectile has left.</summary>
public sealed class EntityTimerController : Component
{
    public void SetTime(float elapsed, float total) => throw new NotImplementedException();
}
