namespace Grovemark.Game.Hud.Status;

/// <summary>One icon for each worker, the living first. Icons are never taken away; the surplus ones show as dead.</summary>
public sealed class WorkerCountPanelController : Component
{
    private WorkersController? _workers;

    /// <summary>Each carries an animator with the bool "dead".</summary>
    public required WidgetList Clones { get; init; }

    public void SetWorkerCount(int alive, int dead)
    {
        Clones.Resize(Math.Max(Clones.Count, alive + dead));
        for (var i = 0; i < Clones.Count; i++)
        {
            Clones[i].RequireComponent<Animator>().SetBool("dead", i >= alive);
        }
    }

    protected override void OnEnable()
    {
        _workers = WorkersController.Current;
        _workers?.WorkerDiedAction += RefreshWorkerCount;
        _workers?.WorkerSpawnedAction += RefreshWorkerCount;
        RefreshWorkerCount();
    }

    protected override void OnDisable()
    {
        _workers?.WorkerDiedAction -= RefreshWorkerCount;
        _workers?.WorkerSpawnedAction -= RefreshWorkerCount;
    }

    private void RefreshWorkerCount()
    {
        if (_workers is not null && GameController.Current is { } match)
        {
            SetWorkerCount(match.GetWorkerAliveCount(), match.GetWorkerDeadCount());
        }
    }
}
