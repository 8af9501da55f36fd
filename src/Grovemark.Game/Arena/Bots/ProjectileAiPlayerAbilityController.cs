namespace Grovemark.Game.Arena.Bots;

/// <summary>Casts when the nearest visible enemy is at the right distance, or now and then at random.</summary>
public class ProjectileAiPlayerAbilityController : AiPlayerAbilityController
{
    /// <summary>Holds for the random cast only.</summary>
    public bool DoNotUseIfHidden { get; init; }

    /// <inheritdoc cref="DoNotUseIfHidden"/>
    public bool DoNotUseIfRevealed { get; init; }

    public bool DoNotUseIfEnemiesHidden { get; init; }

    public bool DoNotUseIfCollecting { get; init; }

    /// <summary>The free metres that it needs straight ahead.</summary>
    public float MinWallDistance { get; init; }

    /// <summary>The chance in each second.</summary>
    public float RandomCastChance { get; init; }

    public float MinEnemyDistance { get; init; }

    public float MaxEnemyDistance { get; init; }

    protected override void DoDecision(PlayerAbilityController ability)
    {
        if (!(DoNotUseIfCollecting && IsCollecting)
            && (FeelsLikeIt() || (SeesEnemyPlayer() && HasRoomAhead() && IsEnemyInReach())))
        {
            CastAbility(ability);
        }
    }

    private bool FeelsLikeIt() =>
        !(Self.IsLightHidden() ? DoNotUseIfHidden : DoNotUseIfRevealed) && Rng.Value < RandomCastChance * DecisionInterval;

    private bool SeesEnemyPlayer() =>
        !DoNotUseIfEnemiesHidden || Bot.GetEnemyCharacters().Exists(static enemy => IsPlayable(enemy) && !enemy.IsLightHidden());

    private bool HasRoomAhead() => !IsSet(MinWallDistance) || !Physics.Raycast(
        Position + (Vector3.Up * KorvalenConstants.ProjectileAltitude), Self.Transform.Forward, out _,
        MinWallDistance, LayerMask.Of(GameLayers.Wall));

    private bool IsEnemyInReach() =>
        DistanceToNearestVisibleEnemy() is var distance && distance >= MinEnemyDistance
        && (!IsSet(MaxEnemyDistance) || distance < MaxEnemyDistance);
}
