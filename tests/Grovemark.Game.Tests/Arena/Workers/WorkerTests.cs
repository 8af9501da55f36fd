/*
 * Drives AI workers in a settled duel and reads the state they choose: patrolling, fleeing,
 * fighting, or lying dead until eaten. The tests spawn workers around the stage's open spot, place
 * the monster with Put where it matters, and step the game so that the workers can react before
 * their state is read.
 */
using static Grovemark.Game.Arena.Workers.WorkerCharacterController;
using static Grovemark.Playtest.Driving.QuietMatch;

namespace Grovemark.Game.Tests.Arena.Workers;

public sealed class WorkerTests : IDisposable
{
    private QuietMatch? _stage;

    /// <summary>
    /// Built on first use and then kept. Dispose reads the field instead, so ending a test never
    /// builds a match just to throw it away.
    /// </summary>
    private QuietMatch Stage => _stage ??= new QuietMatch(MatchPlan.Duel, Gnash).Settle();

    private GameDriver Game => Stage.Game;

    public void Dispose() => _stage?.Dispose();

    [IsolatedFact]
    public void A_worker_patrols_and_flees_when_hurt_but_not_twice_running()
    {
        var worker = SpawnWorker(Stage.Open);
        Game.StepSeconds(1.2f);
        Assert.Equal((WorkerState.Recon, true), (worker.GetCurrentState(), worker.GetMovementController().IsMoving()));

        Hurt(worker);
        Assert.Equal(WorkerState.Scared, worker.GetCurrentState());
        Assert.Equal(worker.GetMovementController().RunSpeed, worker.RequireComponent<NavMeshAgent>().Speed);
        // The flight is over within 2.1 seconds, when the agent is back at walking speed, yet a
        // second hit so soon does not scare the worker again.
        Game.StepSeconds(2.1f);
        Assert.Equal(worker.GetMovementController().WalkSpeed, worker.RequireComponent<NavMeshAgent>().Speed);

        Hurt(worker);
        Assert.Equal(WorkerState.Recon, worker.GetCurrentState());
    }

    /// <summary>
    /// The first two rows put the reach between 12.5 and 13.5 units, and the third shows that an
    /// unlit monster is left alone even within it.
    /// </summary>
    [IsolatedTheory]
    [InlineData(12.5f, true, true)]
    [InlineData(13.5f, true, false)]
    [InlineData(12.5f, false, false)]
    public void A_fight_starts_with_a_lit_monster_within_reach(float distance, bool isLit, bool fights)
    {
        Put(Stage.Monster, Stage.Open);
        Game.StepSeconds(2);
        Stage.Monster.Reveal(isLit ? 600 : -600);
        // Tries 36 directions, ten degrees apart, for a spot at that distance that lies on the
        // navigation mesh; First throws if there is none.
        var place = Enumerable.Range(0, 36)
            .Select(step => Stage.Open + (Quaternion.FromYaw(step * 10) * Vector3.Forward * distance))
            .First(point => NavMesh.SamplePosition(point, 0.01f, out _));

        var worker = SpawnWorker(place);
        Game.Step(4);

        Assert.Equal(fights, worker.GetCurrentState() == WorkerState.Fight);
    }

    [IsolatedFact]
    public void A_worker_stands_and_shoots_until_the_monster_is_on_top_of_it()
    {
        Put(Stage.Monster, Stage.Open + (Vector3.Forward * 2));
        var worker = SpawnWorker(Stage.Open - (Vector3.Forward * 3));

        Game.StepUntil(() => Stage.Monster.Health.GetHealthPercentage() < 1, limitSeconds: 3);
        Game.StepSeconds(1.5f);
        // A hit does not scare a worker that is already fighting a monster some five units away.
        Hurt(worker);
        Assert.Equal((WorkerState.Fight, false), (worker.GetCurrentState(), worker.GetMovementController().IsMoving()));

        Put(Stage.Monster, worker.GetPosition() + (Vector3.Forward * 0.5f));
        Game.StepSeconds(1.5f);
        Assert.Equal(WorkerState.Scared, worker.GetCurrentState());
        Assert.True(Vector3.Distance(worker.GetPosition(), Stage.Monster.GetPosition()) > 3);
    }

    [IsolatedFact]
    public void Workers_who_are_sent_to_one_place_keep_apart()
    {
        var (first, second) = (SpawnWorker(Stage.Open - Vector3.Right), SpawnWorker(Stage.Open + Vector3.Right));

        first.GetMovementController().GoToAiDestination(Stage.Open);
        second.GetMovementController().GoToAiDestination(Stage.Open);

        // The first order has already claimed the place, so the second worker is sent three units
        // to the right of it.
        Assert.Equal(Stage.Open + (Vector3.Right * 3), second.RequireComponent<NavMeshAgent>().Destination);
    }

    [IsolatedFact]
    public void A_corpse_waits_to_be_eaten_until_no_monster_can()
    {
        var (meal, leftover) = (SpawnWorker(Stage.Open), SpawnWorker(Stage.Open + (Vector3.Right * 4)));
        var corpses = WorkersController.GetInstance().GetDeadWorkers();
        meal.KillCharacter();
        leftover.KillCharacter();
        // Longer than the 13.5 seconds within which the leftover vanishes further down, so the
        // wait does not run out while a monster can still eat.
        Game.StepSeconds(15);
        Assert.Equal([meal, leftover], corpses);

        Put(Stage.Monster, meal.GetPosition());
        Game.StepUntil(() => corpses.Count == 1, limitSeconds: 4);
        Assert.Equal((true, 1), (meal.GetEaten(), Stage.Monster.Slot.ProgressPoints));

        ((MonsterPlayerCharacterController)Stage.Monster).SetEvolved();
        // With the monster evolved, the leftover is removed between 12.5 and 13.5 seconds later,
        // and has stopped being eatable before that.
        Game.StepSeconds(12.5f);
        Assert.False(leftover.IsEatable() || leftover.IsDespawned());
        Game.StepSeconds(1);
        Assert.True(leftover.IsDespawned());
        Assert.Empty(corpses);
    }

    [IsolatedFact]
    public void In_a_quiet_match_one_worker_at_a_time_goes_for_the_monster()
    {
        // A worker spawned at the start does not go hunting; it is killed so that it cannot take
        // the part after the quiet minute.
        var early = SpawnWorker(Stage.Open);
        Assert.False(early.IsHuntingDirectly());
        early.KillCharacter();
        Game.StepSeconds(60);

        var (first, second) = (SpawnWorker(Stage.Open), SpawnWorker(Stage.Open + (Vector3.Right * 3)));
        Assert.Equal((true, false), (first.IsHuntingDirectly(), second.IsHuntingDirectly()));
        first.KillCharacter();

        // The part passes to the survivor within 50 seconds of the first one's death.
        Game.StepUntil(() => second.IsHuntingDirectly() && second.GetCurrentState() == WorkerState.Fight, limitSeconds: 50);
    }

    private AIWorkerController SpawnWorker(Vector3 place) => Stage.Spawn<AIWorkerController>("character.worker", place);

    /// <summary>
    /// Deals one point of damage credited to the monster, then steps three times so that the
    /// worker's state can react before it is read.
    /// </summary>
    private void Hurt(AIWorkerController worker)
    {
        worker.GetHealthController()!.Hit(1, Stage.Monster.Slot);
        Game.Step(3);
    }
}
