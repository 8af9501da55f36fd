/*
 * Uses one channelled ability for both jobs: DoDecision casts it to lay or to escape, depending on
 * the timer and on whether it is channelling.
 */
namespace Grovemark.Game.Arena.Bots;

/// <summary>Lays a beacon while no enemy is near, and returns to it from a fight that is going badly.</summary>
public sealed class TeleporterAiPlayerAbilityController : AiPlayerAbilityController
{
    private const float SafeToLayDistance = 15;
    private const float EscapeDistance = 5;
    private const float EscapeHealth = 0.65f;

    private TickTimer _layDownTimer;

    protected override void Spawned()
    {
        base.Spawned();
        _layDownTimer = TickTimer.CreateFromSeconds(Runner, Rng.Range(1f, 10));
    }

    protected override void DoDecision(PlayerAbilityController ability)
    {
        var mayLay = _layDownTimer.Expired(Runner) && !((ChanneledPlayerAbilityController)ability).IsChanneling();
        var distance = DistanceToNearestVisibleEnemy();
        var isLosing = distance <= EscapeDistance && HealthShare(Self) <= EscapeHealth && !IsAnyEnemyPlayerWeaker();
        // With the timer expired and no channel, distance alone decides: at 16 it casts, at 4 it
        // does not, however low the health.
        if (mayLay ? distance > SafeToLayDistance : isLosing)
        {
            CastAbility(ability);
        }
    }
}
