namespace Grovemark.Game.Characters.Abilities;

/// <summary>An ability that lasts a while.</summary>
public abstract partial class ChanneledPlayerAbilityController : PlayerAbilityController
{
    public bool IsChanneling() => throw new NotImplementedException();
}
