namespace Grovemark.Game.Arena.Bots;

/// <summary>Casts when the bot is hurt and an enemy is near.</summary>
public sealed class DefensiveAiPlayerAbilityController : AiPlayerAbilityController
{
    /// <summary>An enemy must be within this distance.</summary>
    public float MinEnemyDistance { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float MaxHealthPercentage { get; init; }

    public bool DoNotCastIfEnemyHealthLower { get; init; }

    protected override void DoDecision(PlayerAbilityController ability)
    {
        if ((!IsSet(MaxHealthPercentage) || HealthShare(Self) <= MaxHealthPercentage)
            && (!IsSet(MinEnemyDistance) || DistanceToNearestVisibleEnemy() < MinEnemyDistance)
            && !(DoNotCastIfEnemyHealthLower && IsAnyEnemyPlayerWeaker()))
        {
            CastAbility(ability);
        }
    }
}
