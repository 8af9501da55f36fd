namespace Grovemark.Game.Arena.Objectives;

/// <summary>A turret of the station's defence system.</summary>
public sealed partial class StationTurretController : KorvalenNetworkBehaviour
{
    public void Activate() => throw new NotImplementedException();
}
