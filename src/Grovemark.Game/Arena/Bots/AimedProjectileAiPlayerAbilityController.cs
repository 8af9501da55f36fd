namespace Grovemark.Game.Arena.Bots;

/// <summary>
/// Decides as its base does, and aims at the nearest visible enemy before it casts. With none, it holds the cast.
/// </summary>
public sealed class AimedProjectileAiPlayerAbilityController : ProjectileAiPlayerAbilityController
{
    private const float RangeAllowance = 1.25f;
    private const float AimError = 0.5f;

    /// <summary>When set, the target must be in a clear line.</summary>
    public CollisionConfiguration? AimCollision { get; init; }

    protected override void CastAbility(PlayerAbilityController ability)
    {
        if (Bot.GetEnemyCharacters().Where(IsTarget).MinBy(DistanceTo) is { } target)
        {
            ((AimedPlayerAbilityController)ability).AimAbilityAI(Rng.Near(target.GetPosition(), AimError));
            base.CastAbility(ability);
        }
    }

    private bool IsTarget(KorvalenCharacterController enemy)
    {
        var range = MaxEnemyDistance * RangeAllowance;
        return IsVisible(enemy) && (!IsSet(range) || DistanceTo(enemy) <= range)
            && (AimCollision is null || KorvalenHelper.IsValidUncoveredTarget(Position, range, enemy, AimCollision));
    }
}
