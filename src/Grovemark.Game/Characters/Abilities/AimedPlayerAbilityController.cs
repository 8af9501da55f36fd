namespace Grovemark.Game.Characters.Abilities;

/// <summary>An ability that is aimed before it is cast.</summary>
public partial class AimedPlayerAbilityController : PlayerAbilityController
{
    public void AimAbilityAI(Vector3 point) => throw new NotImplementedException();

    public void ForceAimDirection(Vector3 direction) => throw new NotImplementedException();
}
