namespace Grovemark.Game.Characters.Hiding;

/// <summary>A light that reveals what it falls on.</summary>
public sealed partial class LightRevealController : KorvalenNetworkBehaviour
{
    public float GetRange() => throw new NotImplementedException();

    public void SetRange(float range) => throw new NotImplementedException();

    public void SetLightEnabled(bool enabled) => throw new NotImplementedException();
}
