namespace Grovemark.Game.Characters.Vitality;

/// <summary>The bar above a character.</summary>
public sealed partial class HealthbarController : Component
{
    public void SetHidden(bool hidden) => throw new NotImplementedException();
}
