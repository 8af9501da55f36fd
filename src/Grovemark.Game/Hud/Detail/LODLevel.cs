namespace Grovemark.Game.Hud.Detail;

/// <summary>The graphics quality. The values are stored on the device, and are the engine's quality levels.</summary>
public enum LODLevel
{
    HORRIBLE,
    LOW,
    MEDIUM,
    HIGH,
    ULTRA,
}
