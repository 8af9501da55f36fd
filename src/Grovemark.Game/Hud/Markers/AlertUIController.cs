namespace Grovemark.Game.Hud.Markers;

/// <summary>One marker.</summary>
public class AlertUIController : Component
{
    public void Hide() => throw new NotImplementedException();
}
