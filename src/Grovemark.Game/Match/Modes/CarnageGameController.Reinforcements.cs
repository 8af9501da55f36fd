/*
 * Runs one timer for each side and drops a reinforcement when it expires. CheckReinforcements has
 * to be called repeatedly for this; it spawns through SpawnReinforcement and then starts the
 * side's timer again with the shorter second interval. Both sides' drops share the Reinforcements
 * list, which limits how many may lie about and feeds the objective queries.
 */
namespace Grovemark.Game.Match.Modes;

// Drops for a side that has gone a while without a kill. Every peer counts down; the controller's holder spawns.
public sealed partial class CarnageGameController
{
    private TickTimer _hunterReinforcementTimer;
    private TickTimer _monsterReinforcementTimer;

    public required NetworkTemplate Reinforcement { get; init; }

    /// <summary>Seconds to the hunters' first drop, counted anew at each kill that they make.</summary>
    public float HunterReinforcementInterval { get; init; } = 45;

    /// <summary>Seconds to the monsters' first drop, counted anew at each kill that they make.</summary>
    public float AlienReinforcementInterval { get; init; } = 60;

    /// <summary>
    /// Seconds between later drops, used once a timer has expired. Without any reset in between,
    /// the hunters' drops fall due at 45, 70 and 95 seconds.
    /// </summary>
    public float HunterReinforcementSecondInterval { get; init; } = 25;

    public float AlienReinforcementSecondInterval { get; init; } = 25;

    /// <summary>
    /// Replaces the running timer, so the time already waited is lost.
    /// </summary>
    public void ResetHunterReinforcement(bool second) =>
        _hunterReinforcementTimer = TickTimer.CreateFromSeconds(
            Runner, second ? HunterReinforcementSecondInterval : HunterReinforcementInterval);

    public void ResetMonsterReinforcement(bool second) =>
        _monsterReinforcementTimer = TickTimer.CreateFromSeconds(
            Runner, second ? AlienReinforcementSecondInterval : AlienReinforcementInterval);

    public override bool HasCollectableObjectivesHunter() => Reinforcements.Count > 0;

    public override bool HasCollectableObjectivesMonster() => Reinforcements.Count > 0;

    /// <summary>
    /// Filters the shared list down to valid drops for this side, in a new list that the caller may
    /// change freely.
    /// </summary>
    public override List<ICollectable> GetCollectableObjectivesHunter() =>
        [.. Reinforcements.Where(drop => drop.IsValid() && drop.IsForHunter())];

    public override List<ICollectable> GetCollectableObjectivesMonster() =>
        [.. Reinforcements.Where(drop => drop.IsValid() && !drop.IsForHunter())];

    /// <summary>
    /// Each timer restarts even when the spawn was refused, as on a peer without authority or with
    /// every destination taken, so the next try comes a full second interval later.
    /// </summary>
    private void CheckReinforcements()
    {
        if (_hunterReinforcementTimer.Expired(Runner))
        {
            SpawnHunterReinforcement();
            ResetHunterReinforcement(second: true);
        }

        if (_monsterReinforcementTimer.Expired(Runner))
        {
            SpawnMonsterReinforcement();
            ResetMonsterReinforcement(second: true);
        }
    }

    private void SpawnHunterReinforcement() => SpawnReinforcement(forHunters: true);

    private void SpawnMonsterReinforcement() => SpawnReinforcement(forHunters: false);

    private void SpawnReinforcement(bool forHunters)
    {
        var places = EnvironmentController.GetInstance();
        // Only the holder of authority spawns, or each peer would add its own drop. The limit
        // counts both sides together: with three destinations and three drops, neither side gets
        // another.
        if (HasStateAuthority && Reinforcements.Count < places.GetObjectiveDestinationCount())
        {
            Log.Info(forHunters ? "Spawn Reiforcement hunter" : "Spawn Reiforcement alien");
            // The positions of all present drops, whichever side they are for, go into the choice
            // of place, to keep the new one away from them.
            var place = places.GetFurthestObjectiveDestination(Reinforcements.ConvertAll(drop => drop.GetPosition()));
            Runner.Spawn<ReinforcementController>(
                Reinforcement, place, Quaternion.Identity, Runner.LocalPlayer, drop => drop.InitNetworkState(forHunters));
        }
    }
}
