/*
 * Sets what a meal heals, when corpses may be eaten and how many are left lying. Each reported
 * worker death leads to CheckCorpseLimit, while MonsterEvolved tells the listeners and records the
 * evolution for the completion event. Eating stops once a result is set.
 */
namespace Grovemark.Game.Match.Rules;

// Corpses, meals and evolution.
public abstract partial class GameController
{
    private const float CorpseRemovalDelay = 0.5f;

    private bool _monsterEvolved;

    private event Action? MonsterEvolvedAction;

    public int MonsterEvolvePointsNeeded { get; init; } = 5;

    public bool MonsterCanEatEvolved { get; init; }

    public int CorpseLimit { get; init; } = 4;

    /// <summary>The health that every meal gives, before the share of the maximum.</summary>
    public float WorkerEatenHealBase { get; init; } = 10;

    public float WorkerEatenHeal { get; init; } = 0.115f;

    public float WorkerEatenHealEvolved { get; init; } = 0.1f;

    /// <summary>The share of its maximum health that evolving gives a monster.</summary>
    public float EvolveHeal { get; init; } = 0.3f;

    public int GetPointsNeededForEvolve() => MonsterEvolvePointsNeeded;

    public float GetEvolveHeal() => EvolveHeal;

    /// <summary>
    /// With a maximum of 200, a meal gives 10 + 23 = 33 before evolving and 10 + 20 = 30 after.
    /// </summary>
    public float GetWorkerEatenHeal(float maxHealth, bool evolved) =>
        WorkerEatenHealBase + (maxHealth * (evolved ? WorkerEatenHealEvolved : WorkerEatenHeal));

    public void AddMonsterEvolvedAction(Action listener) => MonsterEvolvedAction += listener;

    public void RemoveMonsterEvolvedAction(Action listener) => MonsterEvolvedAction -= listener;

    public virtual void MonsterEvolved(MonsterPlayerCharacterController monster)
    {
        MonsterEvolvedAction?.Invoke();
        // Once true it stays true, even if a later call brings a monster that is not evolved.
        _monsterEvolved |= monster.IsEvolved();
    }

    public int GetMonstersEvolvedCount() => _monsterPlayers.Count(static slot => slot.IsEvolved());

    /// <summary>
    /// Unless evolved monsters may eat, at least one monster must still be unevolved. A single
    /// evolved monster gives 1 &lt; 1, so its corpses are closed to it.
    /// </summary>
    public virtual bool CanCorpsesBeEaten() =>
        _result == GameResult.NONE && (MonsterCanEatEvolved || GetMonstersEvolvedCount() < _monsterPlayers.Count);

    public virtual bool ShouldAlertWorkerEat() => CanCorpsesBeEaten() && IsLocalPlayerMonster();

    /// <summary>Removes the oldest corpses beyond the limit.</summary>
    protected virtual void CheckCorpseLimit()
    {
        // Sorting puts the oldest first and SkipLast spares the newest: of six corpses with a
        // limit of 4, the two oldest go. At or below the limit nothing is removed. Hunters' bodies
        // count only if eatable.
        var surplus = CharactersController.GetInstance().GetAllCharacters()
            .Where(character => character is HunterPlayerCharacterController && character.IsEatable())
            .Concat(WorkersController.GetInstance().GetDeadWorkers())
            .Where(corpse => corpse.GetState() == CharacterState.DEAD)
            .OrderBy(corpse => corpse.GetDeathTime())
            .SkipLast(CorpseLimit);

        foreach (var corpse in surplus)
        {
            corpse.DestroyCharacterObjectDelayed(CorpseRemovalDelay);
        }
    }
}
