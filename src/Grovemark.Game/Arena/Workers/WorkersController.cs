/*
 * Queues workers for each hunter slot, releases them from the slot's ship, and tracks who is
 * living, dead or hunting directly. SpawnAllWorkers and SpawnOneWorker write the number owed into
 * _workersToSpawn and clear _allWorkersSpawned; Tick then releases at most one per slot at a time
 * while the match is being played. Workers are entered and moved between the lists through
 * AddWorker, WorkerDied, WorkerEaten and WorkerDespawned. Spawns and deaths also top up the direct
 * hunters. Wake must have run before GetInstance is called.
 */
namespace Grovemark.Game.Arena.Workers;

/// <summary>
/// The scene's registry of AI workers. Every peer keeps its own lists of the living and the dead, and lets out the workers
/// of the hunter slots that it holds.
/// </summary>
public sealed partial class WorkersController : KorvalenNetworkBehaviour
{
    private static WorkersController? _instance;

    private readonly Dictionary<HunterPlayerWrapperController, int> _workersToSpawn = [];
    private readonly List<AIWorkerController> _aiWorkerControllers = [];
    private readonly List<AIWorkerController> _deadWorkerControllers = [];
    /// <summary>
    /// False tells Tick to look through the slots; true lets it return at once.
    /// </summary>
    private bool _allWorkersSpawned = true;
    private int _workersHuntingDirectly;

    public event Action? WorkerDiedAction;

    public event Action? WorkerSpawnedAction;

    /// <summary>
    /// Gives null where GetInstance would throw, for callers that can run without a registry.
    /// </summary>
    public static WorkersController? Current => _instance.Exists() ? _instance : null;

    public int WorkersPerHunterMax { get; set; } = 2;

    /// <summary>
    /// Written under state authority. Eating a corpse does not lower it, so the numbers in worker
    /// names go on counting the dead.
    /// </summary>
    [Networked]
    private partial ushort DeadWorkers { get; set; }

    public static WorkersController GetInstance() =>
        _instance ?? throw new InvalidOperationException("This scene has no workers.");

    /// <summary>The living, oldest first. Callers must not change it.</summary>
    public List<AIWorkerController> GetWorkers() => _aiWorkerControllers;

    /// <summary>The corpses that are neither eaten nor despawned, oldest first. Callers must not change it.</summary>
    public List<AIWorkerController> GetDeadWorkers() => _deadWorkerControllers;

    public int GetWorkerCount() => _aiWorkerControllers.Count;

    public int GetWorkerCountPlayer(HunterPlayerWrapperController slot) =>
        _aiWorkerControllers.Count(worker => worker.GetOwnerPlayer() == slot);

    public void AddWorkerMaxSpawnedCount() => WorkersPerHunterMax++;

    public int GetWorkerMaxSpawnedCount() => WorkersPerHunterMax;

    public void SpawnAllWorkers(HunterPlayerWrapperController slot)
    {
        // Replaces what was pending instead of adding to it: with a limit of 2 and one living
        // worker, one is owed.
        _workersToSpawn[slot] = VacanciesOf(slot);
        _allWorkersSpawned = false;
    }

    public void SpawnOneWorker(HunterPlayerWrapperController slot)
    {
        _allWorkersSpawned = false;
        // A slot without an entry counts as 0. Pending workers are not in the living list yet, so
        // they are held against the vacancies: a limit of 2 with one living and one pending leaves
        // no room for another.
        if (_workersToSpawn.GetValueOrDefault(slot) is var pending && pending < VacanciesOf(slot))
        {
            _workersToSpawn[slot] = pending + 1;
        }
    }

    public void AddWorker(AIWorkerController worker)
    {
        _aiWorkerControllers.Add(worker);
        GameController.GetInstance().WorkerSpawned();
        CheckDirectHunting();
        WorkerSpawnedAction?.Invoke();
    }

    public void WorkerDied(AIWorkerController worker)
    {
        // The count and the living list are both updated before CheckDirectHunting runs below, so
        // that it can see the gap and cannot appoint the worker that just died.
        if (worker.IsHuntingDirectly())
        {
            _workersHuntingDirectly = Math.Max(0, _workersHuntingDirectly - 1);
        }

        _aiWorkerControllers.Remove(worker);
        _deadWorkerControllers.Add(worker);
        if (HasStateAuthority)
        {
            DeadWorkers++;
        }

        GameController.GetInstance().WorkerDied();
        CheckDirectHunting();
        WorkerDiedAction?.Invoke();
    }

    public void WorkerEaten(AIWorkerController worker) => _deadWorkerControllers.Remove(worker);

    public void WorkerDespawned(AIWorkerController worker)
    {
        _aiWorkerControllers.Remove(worker);
        _deadWorkerControllers.Remove(worker);
    }

    protected override void Wake() => _instance = this;

    protected override void Tick()
    {
        if (_allWorkersSpawned || GameController.Current is not { } match
            || match.GetResult() != GameController.GameResult.NONE || match.GetStage() != GameController.GameStage.PLAYING)
        {
            return;
        }

        // Takes this pass to be the last; a release below clears the flag again, so the next tick
        // looks for more.
        _allWorkersSpawned = true;
        foreach (var slot in match.GetHunterPlayers())
        {
            // Only the peer with authority over the slot releases its workers; otherwise several
            // peers would spawn the same one.
            if (slot.HasStateAuthority && slot.Spaceship is { } ship && ship.CanSpawn()
                && _workersToSpawn.GetValueOrDefault(slot) > 0)
            {
                Release(ship);
                _workersToSpawn[slot]--;
                _allWorkersSpawned = false;
            }
        }
    }

    private int VacanciesOf(HunterPlayerWrapperController slot) => GetWorkerMaxSpawnedCount() - GetWorkerCountPlayer(slot);

    private void Release(SpaceshipController ship)
    {
        var (template, place) = (CharacterTable.GetInstance().GetWorker().CharacterPrefab, ship.GetSpawnPoint());
        Runner.Spawn<AIWorkerController>(template, place.Position, place.Rotation, Runner.LocalPlayer, worker =>
        {
            // With three living and two dead, the name is Worker6.
            worker.SceneObject.Name = $"Worker{_aiWorkerControllers.Count + DeadWorkers + 1}";
            worker.InitNetworkState(ship.GetOwnerPlayer());
        });
    }

    private void CheckDirectHunting()
    {
        // Appoints at most one scout per call: the oldest living worker that does not hunt
        // directly yet.
        if (_workersHuntingDirectly < GameController.GetInstance().WorkerCountShouldBeHuntingDirectly()
            && _aiWorkerControllers.Find(static worker => !worker.IsHuntingDirectly()) is { } scout)
        {
            scout.SetHuntDirectly(true);
            _workersHuntingDirectly++;
        }
    }
}
