/*
 * Holds the workers of a tutorial scene as they register. SpawnWorker only asks the network runner
 * for a worker; the list grows when AddWorker is called, which also tells the GameController.
 * Entries are never taken out, so an index keeps meaning the same worker.
 */
namespace Grovemark.Game.Tutorial.Crew;

/// <summary>A tutorial scene's registry of its scripted workers.</summary>
public sealed class TutorialWorkersController : KorvalenNetworkBehaviour
{
    private static TutorialWorkersController? _instance;
    private readonly List<TutorialWorkerController> _workers = [];

    public required NetworkTemplate WorkerPrefab { get; init; }

    public static TutorialWorkersController GetInstance() =>
        _instance ?? throw new InvalidOperationException("This scene is no tutorial.");

    /// <summary>In the order of their spawns. The dead and the despawned keep their places.</summary>
    public IReadOnlyList<TutorialWorkerController> GetWorkers() => _workers;

    /// <summary>
    /// IsDestroyed is asked first, so that IsDead is never called on a worker that is already
    /// destroyed.
    /// </summary>
    public int GetDeadWorkerCount() => _workers.Count(static worker => worker.IsDestroyed || worker.IsDead());

    public void SpawnWorker(Vector3 position, Quaternion rotation)
    {
        var match = GameController.GetInstance();
        match.Runner.Spawn<TutorialWorkerController>(
            WorkerPrefab, position, rotation, match.Runner.LocalPlayer,
            worker => worker.InitNetworkState(match.GetHunterPlayers()[0]));
    }

    public void AddWorker(TutorialWorkerController worker)
    {
        _workers.Add(worker);
        GameController.GetInstance().WorkerSpawned();
    }

    protected override void Wake() => _instance = this;
}
