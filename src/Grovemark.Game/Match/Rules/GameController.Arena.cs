/*
 * Supplies the defaults that a game mode overrides for workers, spaceships and objectives.
 * Deposits and reinforcements report themselves to the lists kept here, and a revealed monster
 * stamps the tick from which WorkerCountShouldBeHuntingDirectly measures the quiet time. Times are
 * given in seconds and compared in ticks, through NetworkRunner.TickRate.
 */
namespace Grovemark.Game.Match.Rules;

// What workers, spaceships, bots and the HUD ask about the rules, and what they report.
public abstract partial class GameController
{
    private readonly List<FoodDepositController> _foodDepositControllers = [];
    private int _lastMonsterRevealedTick;

    /// <summary>Seconds of play before a worker may go looking for a monster.</summary>
    public float WorkerHuntDirectlyInitialDelay { get; init; } = 60;

    /// <summary>Seconds without a sighting after which one does.</summary>
    public float WorkerHuntDirectlyInactivityTime { get; init; } = 20;

    protected List<ReinforcementController> Reinforcements { get; } = [];

    public void MonsterRevealed(MonsterPlayerCharacterController monster) => _lastMonsterRevealedTick = Runner.Tick;

    /// <summary>
    /// Both waits must be over. At 30 ticks a second, with the scene started at tick 300 and a
    /// monster revealed at tick 2000, the first ends at 2100 and the second after 2600, so a worker
    /// hunts from tick 2601.
    /// </summary>
    public virtual int WorkerCountShouldBeHuntingDirectly() =>
        Runner.Tick >= _gameSceneStartedTick + (WorkerHuntDirectlyInitialDelay * NetworkRunner.TickRate)
        && Runner.Tick > _lastMonsterRevealedTick + (WorkerHuntDirectlyInactivityTime * NetworkRunner.TickRate) ? 1 : 0;

    public virtual void WorkerSpawned()
    {
    }

    /// <summary>
    /// An override that leaves out the base call also leaves out the trimming of old corpses.
    /// </summary>
    public virtual void WorkerDied() => CheckCorpseLimit();

    public virtual void WorkerWorkingFinished(AIWorkerController worker)
    {
    }

    public virtual void WorkerCarryingFinished(AIWorkerController worker)
    {
    }

    public virtual void WorkerCarryingDrop(AIWorkerController worker)
    {
    }

    public virtual int GetWorkerAliveCount() => WorkersController.GetInstance().GetWorkers().Count;

    /// <summary>
    /// Worked out from the spawn figure, not by counting bodies, so removing a corpse does not
    /// itself change it. The floor keeps it from going negative when more are alive than that
    /// figure.
    /// </summary>
    public virtual int GetWorkerDeadCount() =>
        Math.Max(0, WorkersController.GetInstance().GetWorkerMaxSpawnedCount() - GetWorkerAliveCount());

    public virtual float GetAfterSpawnInvulnerabilityTime() => 0;

    public virtual bool SpaceshipCanBeDamaged() => false;

    /// <summary>
    /// True if at least one hunter's ship was hit within the given time. At 30 ticks a second and 5
    /// seconds, a hit at tick 1000 counts up to tick 1149. A slot without a ship is passed over.
    /// </summary>
    public virtual bool SpaceshipRecentlyAttacked(float seconds)
    {
        foreach (var slot in _hunterPlayers)
        {
            // Tick 0 means never.
            if (DoSpawnSpaceship() && slot.Spaceship?.GetLastDamagedTick() is > 0 and var tick
                && tick + (seconds * NetworkRunner.TickRate) > Runner.Tick)
            {
                return true;
            }
        }

        return false;
    }

    public void FoodDepositSpawned(FoodDepositController deposit) => _foodDepositControllers.Add(deposit);

    public void ReinforcementSpawned(ReinforcementController drop) => Reinforcements.Add(drop);

    public void ReinforcementDespawned(ReinforcementController drop) => Reinforcements.Remove(drop);

    public virtual bool HasCollectableObjectivesHunter() => false;

    public virtual List<ICollectable> GetCollectableObjectivesHunter() => [];

    public virtual bool HasCollectableObjectivesMonster() => _foodDepositControllers.Count > 0;

    /// <summary>
    /// Validity is checked at each request, so the list can be empty even while
    /// HasCollectableObjectivesMonster is true.
    /// </summary>
    public virtual List<ICollectable> GetCollectableObjectivesMonster() =>
        [.. _foodDepositControllers.Where(deposit => deposit.IsValid())];

    public virtual bool HasObjectives() => false;

    public virtual bool HasSecondaryObjective() => false;

    /// <summary>
    /// Ask HasObjectives first: a mode that leaves it false has no text to give, and this throws.
    /// </summary>
    public virtual string GetMainObjective() => throw new NotImplementedException("This mode has no objectives.");

    public virtual string GetSecondaryObjective() => throw new NotImplementedException("This mode has no second objective.");

    public virtual List<ObjectiveProgress> GetObjectiveProgressList() => [];

    /// <summary>
    /// {count} is literal text in the translation, not interpolation here. A translation without it
    /// comes back unchanged.
    /// </summary>
    protected static string CountedObjective(string key, int count) =>
        LocalizationManager.Instance.GetLocalizedValue(key).Replace("{count}", $"{count}");
}
