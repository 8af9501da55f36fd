namespace Grovemark.Game.Arena.Places;

/// <summary>Lights the map for the local player's side.</summary>
public sealed class LightingController : Component
{
    public enum LightMode
    {
        HUNTER,
        MONSTER,
    }

    public static void SetLightMode(LightMode mode) => throw new NotImplementedException();
}
