namespace Grovemark.Game.Characters.Entities;

/// <summary>A networked thing that chooses which peer simulates it.</summary>
public abstract partial class KorvalenEntityController : KorvalenNetworkBehaviour
{
    public virtual bool ShouldHaveStateAuthority() => throw new NotImplementedException();
}
