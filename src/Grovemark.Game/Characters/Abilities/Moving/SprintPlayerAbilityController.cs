namespace Grovemark.Game.Characters.Abilities.Moving;

/// <summary>A burst of speed that also spawns a projectile, such as a trail.</summary>
public sealed class SprintPlayerAbilityController : ProjectilePlayerAbilityController
{
    public float SpeedModifier { get; init; } = 1.5f;

    public float Duration { get; init; } = 5;

    public override void DoAbility()
    {
        base.DoAbility();
        GetPlayerMovement().AddSpeedModifier(SpeedModifier, Duration, priority: 1);
    }
}
