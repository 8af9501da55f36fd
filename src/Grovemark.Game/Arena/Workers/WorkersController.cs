namespace Grovemark.Game.Arena.Workers;

/// <summary>
/// The scene's registry of AI workers. Every peer keeps its own lists of the living and the dead, and lets out the workers
/// of the hunter slots that it holds.
/// </summary>
public sealed partial class WorkersController : KorvalenNetworkBehaviour
{
    private static WorkersController? _instance;

    private readonly Dictionary<HunterPlayerWrapperController, int> _workersToSpawn = [];
    private readonly List<AIWorkerController> _living = [];
    private readonly List<AIWorkerController> _corpses = [];
    private bool _allWorkersSpawned = true;
    private int _workersHuntingDirectly;

    public event Action? OnWorkerDied;

    public event Action? OnWorkerSpawned;

    public static WorkersController? Current => _instance.Exists() ? _instance : null;

    public int WorkersPerHunterMax { get; set; } = 2;

    [Networked]
    private partial ushort DeadWorkers { get; set; }

    public static WorkersController GetInstance() =>
        _instance ?? throw new InvalidOperationException("This scene has no workers.");

    /// <summary>The living, oldest first. Callers must not change it.</summary>
    public List<AIWorkerController> GetWorkers() => _living;

    /// <summary>The corpses that are neither eaten nor despawned, oldest first. Callers must not change it.</summary>
    public List<AIWorkerController> GetDeadWorkers() => _corpses;

    public int GetWorkerCount() => _living.Count;

    public int GetWorkerCountPlayer(HunterPlayerWrapperController slot) =>
        _living.Count(worker => worker.GetOwnerPlayer() == slot);

    public void AddWorkerMaxSpawnedCount() => WorkersPerHunterMax++;

    public void SpawnAllWorkers(HunterPlayerWrapperController slot)
    {
        _workersToSpawn[slot] = VacanciesOf(slot);
        _allWorkersSpawned = false;
    }

    public void SpawnOneWorker(HunterPlayerWrapperController slot)
    {
        _allWorkersSpawned = false;
        if (_workersToSpawn.GetValueOrDefault(slot) is var pending && pending < VacanciesOf(slot))
        {
            _workersToSpawn[slot] = pending + 1;
        }
    }

    public void AddWorker(AIWorkerController worker)
    {
        _living.Add(worker);
        GameController.GetInstance().WorkerSpawned();
        CheckDirectHunting();
        OnWorkerSpawned?.Invoke();
    }

    public void WorkerDied(AIWorkerController worker)
    {
        if (worker.IsHuntingDirectly())
        {
            _workersHuntingDirectly = Math.Max(0, _workersHuntingDirectly - 1);
        }

        _living.Remove(worker);
        _corpses.Add(worker);
        if (HasStateAuthority)
        {
            DeadWorkers++;
        }

        GameController.GetInstance().WorkerDied();
        CheckDirectHunting();
        OnWorkerDied?.Invoke();
    }

    public void WorkerEaten(AIWorkerController worker) => _corpses.Remove(worker);

    public void WorkerDespawned(AIWorkerController worker)
    {
        _living.Remove(worker);
        _corpses.Remove(worker);
    }

    protected override void Wake() => _instance = this;

    protected override void Tick()
    {
        if (_allWorkersSpawned || GameController.Current is not { } match
            || match.GetResult() != GameController.GameResult.NONE || match.GetStage() != GameController.GameStage.PLAYING)
        {
            return;
        }

        _allWorkersSpawned = true;
        foreach (var slot in match.GetHunterPlayers())
        {
            if (slot.HasStateAuthority && slot.Spaceship is { } ship && ship.CanSpawn()
                && _workersToSpawn.GetValueOrDefault(slot) > 0)
            {
                Release(ship);
                _workersToSpawn[slot]--;
                _allWorkersSpawned = false;
            }
        }
    }

    private int VacanciesOf(HunterPlayerWrapperController slot) => WorkersPerHunterMax - GetWorkerCountPlayer(slot);

    private void Release(SpaceshipController ship)
    {
        var (template, place) = (CharacterTable.GetInstance().GetWorker().CharacterPrefab, ship.GetSpawnPoint());
        Runner.Spawn<AIWorkerController>(template, place.Position, place.Rotation, Runner.LocalPlayer, worker =>
        {
            worker.SceneObject.Name = $"Worker{_living.Count + DeadWorkers + 1}";
            worker.InitNetworkState(ship.GetOwnerPlayer());
        });
    }

    private void CheckDirectHunting()
    {
        if (_workersHuntingDirectly < GameController.GetInstance().WorkerCountShouldBeHuntingDirectly()
            && _living.Find(static worker => !worker.IsHuntingDirectly()) is { } scout)
        {
            scout.SetHuntDirectly(true);
            _workersHuntingDirectly++;
        }
    }
}
