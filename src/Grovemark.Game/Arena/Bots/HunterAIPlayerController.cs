/*
 * Picks what the hunter's bot does on each decision by running the branch for its current stage,
 * and holds the recon and objective stages itself. Recon is the hub: a bot starts there after its
 * first decision, and finished hunts, flights and errands return to it. From recon, a visible
 * enemy leads to a fight and a collectable objective to an errand. The methods that start a stage
 * set _stage together with a destination, so a later call in the same decision overrides an
 * earlier one.
 */
namespace Grovemark.Game.Arena.Bots;

/// <summary>
/// A hunter's bot. It roams in short legs, fights what its torch finds, hunts what slips back into the dark, flees from a
/// lost fight, and walks to its side's objectives.
/// </summary>
public sealed partial class HunterAIPlayerController : AIPlayerController, ICanChangeHealth
{
    private const float EngageRange = KorvalenConstants.VisualRange * 1.25f;
    private const float EngageRangeOnErrand = 13;
    private const float ObjectiveRange = 20;
    private const float ObjectiveReach = 1;
    private const float ObjectiveScatter = 0.5f;
    private const float WorkerGap = 1.25f;
    private const int ChanceToMoveOnWhenStanding = 65;

    private Stage _stage;
    private ICollectable? _objectiveTarget;
    private TickTimer _reconTimer;

    public enum Stage
    {
        /// <summary>
        /// Has to stay first: as the default value it is the stage of a new bot, which the first
        /// decision turns into recon.
        /// </summary>
        IDLE,
        RECON,
        FIGHT,
        FLEE,
        HUNT,
        OBJECTIVE,
    }

    public CollisionConfiguration LookCollision { get; init; } = CollisionConfiguration.AgainstMonsters;

    public Stage CurrentStage => _stage;

    protected override bool IsEnemy(CharacterType type) => type is CharacterType.MONSTER or CharacterType.MONSTER_ALLY;

    protected override void DoDecision()
    {
        switch (_stage)
        {
            case Stage.IDLE:
                StartRecon();
                break;
            case Stage.RECON:
                // Looks around before the update, because a fight that starts there must have the
                // last word on _lookPosition.
                LookAround();
                ReconUpdate();
                break;
            case Stage.FIGHT:
                FightUpdate();
                break;
            case Stage.FLEE:
                FleeUpdate();
                break;
            case Stage.HUNT:
                LookAround();
                HuntUpdate();
                // Comes after HuntUpdate so that an enemy in view overrides its choice, even a
                // return to recon.
                LookForEnemy(EngageRange);
                break;
            case Stage.OBJECTIVE:
                LookAround();
                ObjectiveUpdate();
                break;
        }
    }

    private void StartRecon()
    {
        _stage = Stage.RECON;
        // One draw settles both goal and length: the range picks the place and the last digit the
        // time. A 48 follows a worker for under 3 seconds; with no workers it goes to a point of
        // interest instead.
        var draw = Rng.Range(0, 100);
        SetDestination(draw switch
        {
            > 75 => Places.GetRandomMonsterSpawnPoint(),
            > 50 => Places.GetRandomObjectiveDestination(),
            > 25 when Workers.Count > 0 => Vector3.MoveTowards(Rng.Pick(Workers).GetPosition(), Position, WorkerGap),
            _ => Places.GetRandomPointOfInterest(),
        });

        // Three legs in ten are only a few steps, which makes the course hard to foresee.
        _reconTimer = TickTimer.CreateFromSeconds(Runner, draw % 10 >= 7 ? Rng.Range(0f, 3) : Rng.Range(3f, 10));
    }

    private void ReconUpdate()
    {
        if (LookForEnemy(EngageRange))
        {
            return;
        }

        if (_reconTimer.Expired(Runner) || (!Movement.IsMoving() && Rng.Range(0, 100) < ChanceToMoveOnWhenStanding))
        {
            StartRecon();
        }

        // Runs even after a new leg has begun, and replaces that leg's destination.
        if (LookForObjective(ObjectiveRange) is { } objective)
        {
            StartObjective(objective);
        }
    }

    private ICollectable? LookForObjective(float range)
    {
        ICollectable? nearest = null;
        if (Match.HasCollectableObjectivesHunter())
        {
            foreach (var objective in Match.GetCollectableObjectivesHunter())
            {
                // The range shrinks to each find, so of objectives at 15, 18 and 9 metres the
                // first and then the last are taken.
                if (DistanceTo(objective.GetPosition()) is var distance && distance < range)
                {
                    (nearest, range) = (objective, distance);
                }
            }
        }

        return nearest;
    }

    private void StartObjective(ICollectable objective)
    {
        (_stage, _objectiveTarget) = (Stage.OBJECTIVE, objective);
        SetDestination(Rng.Near(objective.GetApproach(Transform.Position), ObjectiveScatter));
    }

    /// <summary>The bot only has to stand there: the objective starts the collecting.</summary>
    private void ObjectiveUpdate()
    {
        // The errand is not resumed after a fight; recon has to find the objective again.
        if (LookForEnemy(EngageRangeOnErrand))
        {
            return;
        }

        if (_objectiveTarget?.IsValid() != true)
        {
            // An objective that is no longer valid, such as one already gone, sends the bot back
            // to roaming.
            StartRecon();
        }
        else if (!Movement.IsMoving() && DistanceTo(_objectiveTarget.GetApproach(Transform.Position)) > ObjectiveReach)
        {
            StartObjective(_objectiveTarget);
        }
    }
}
