/*
 * Weighs up whether the monster's bot should fight, and keeps a fight going only while the answer
 * stays yes. FindFight ranks the visible enemies and scores the best one; StartFight uses it to
 * enter the stage, and FightUpdate asks again on every decision before it moves.
 */
namespace Grovemark.Game.Arena.Bots;

// Whether a fight is worth taking.
public partial class MonsterAIPlayerController
{
    /// <summary>A worker counts as this much further away than it is, so that a hunter is fought first.</summary>
    private const float WorkerRankPenalty = 7;

    private const float AbsentHunterBonus = 0.5f;
    private const float EvolvedBonus = 0.75f;

    /// <summary>The nearest visible enemy, if the bot likes its chances against it.</summary>
    protected KorvalenCharacterController? FindFight() =>
        TryGetFightTarget() is { } target && ShouldFight(target) ? target : null;

    /// <summary>
    /// The order of the arms matters: 40 metres must meet the test for 35 before the one for 25.
    /// </summary>
    private static float ClosenessBonus(float distance) => distance switch
    {
        < 8 => 0.25f,
        < 13 => 0.1f,
        > 35 => -0.3f,
        > 25 => -0.1f,
        _ => 0,
    };

    /// <summary>
    /// Workers within 13 metres count in both terms: one at 10 and one at 20 cost 0.21 + 0.09 =
    /// 0.3.
    /// </summary>
    private static float EscortPenalty(Vector3 target) =>
        (0.12f * CountWorkersNear(target, 13)) + (0.09f * CountWorkersNear(target, 23));

    private KorvalenCharacterController? TryGetFightTarget()
    {
        (KorvalenCharacterController? Target, float Rank) best = (null, float.MaxValue);
        foreach (var enemy in GetEnemyCharacters())
        {
            // A hunter at 12 metres outranks a worker at 6, who counts as 13.
            var rank = DistanceTo(enemy) + (IsPlayable(enemy) ? 0 : WorkerRankPenalty);
            if (IsVisible(enemy) && rank < best.Rank)
            {
                best = (enemy, rank);
            }
        }

        return best.Target;
    }

    private bool ShouldFight(KorvalenCharacterController target)
    {
        var score = ((HealthShare(Self) - HealthShare(target)) * 2) + 0.5f
            + (AbsentHunterBonus * Match.GetHunterPlayers().Count(static slot => !slot.IsCharacterSpawned()))
            + (IsEvolved ? EvolvedBonus : 0)
            + Match.GetAiPlayerAggresivityBonus(monster: true)
            + ClosenessBonus(DistanceTo(target))
            - EscortPenalty(target.GetPosition());
        // With equal health, a target at 10 metres and no other bonus or penalty, the score is
        // 0.6, so an aggressivity of 0.5 fights and 0.35 does not.
        return score > 1 - GetAggressivity();
    }

    private bool StartFight()
    {
        // Sets no destination; FightUpdate does that on the next decision.
        var found = FindFight() is not null;
        _stage = found ? Stage.FIGHT : _stage;
        return found;
    }

    private void FightUpdate()
    {
        if (FindFight() is { } target)
        {
            SetDestination(Rng.Near(target.GetPosition(), 1));
        }
        else if (!Match.AllHuntersDead())
        {
            StartHiding();
        }
        else if (!StartEating(withinRange: float.MaxValue))
        {
            StopEating();
        }
    }
}
