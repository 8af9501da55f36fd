namespace Grovemark.Game.Characters.Projectiles;

/// <summary>The base of whatever an ability puts into the world.</summary>
public partial class ProjectileController : KorvalenEntityController
{
    public virtual void InitNetworkState(PlayerWrapperController? owner) => throw new NotImplementedException();
}
