/*
 * Watches walkers over repeated calls of Check and adds a line to Found when one has wanted to
 * move for ten seconds without leaving its place. For each walker it keeps a reference place and
 * the time it was set, and it moves both on whenever the walker gets away or has nowhere to go.
 * This state lasts as long as the instance, so the clock passed in has to run on from call to
 * call.
 */
namespace Grovemark.Playtest.Scenarios.Soak;

/// <summary>Finds the bots and workers that have somewhere to go and yet stay in place.</summary>
public sealed class StuckWatch
{
    private const float PatienceSeconds = 10;
    private const float SamePlace = 0.5f;
    /// <summary>
    /// Used for workers: one without a path still wants to move while its destination is farther
    /// off than this.
    /// </summary>
    private const float ArrivalDistance = 1;

    private readonly Dictionary<KorvalenCharacterController, (Vector3 Place, float Since)> _standing = [];
    private readonly HashSet<KorvalenCharacterController> _reported = [];

    public List<string> Found { get; } = [];

    /// <param name="now">The match's clock.</param>
    public void Check(float now)
    {
        foreach (var walker in CharactersController.GetInstance().GetAllCharacters())
        {
            if (walker is not (PlayerCharacterController or AIWorkerController) || walker.IsDead()
                || walker.GetAgentMovement() is not { } legs)
            {
                continue;
            }

            var place = walker.GetPosition();
            // The distance is taken from the reference place, not from the last check. Slow
            // progress therefore adds up and resets the timer once it exceeds 0.5, while pacing to
            // and fro within 0.5 counts as standing. A place set at 40 s is reported by the first
            // check at 50 s or later.
            if (!_standing.TryGetValue(walker, out var stand) || Vector3.Distance(place, stand.Place) > SamePlace
                || !WantsToMove(walker, legs.Agent))
            {
                _standing[walker] = (place, now);
            }
            else if (now - stand.Since >= PatienceSeconds && _reported.Add(walker))
            {
                // Reached once for each walker, as adding it to _reported a second time returns
                // false.
                var who = $"{walker.SceneObject.Name} ({StageOf(walker)})";
                Found.Add($"{who} at {place:F1} for {legs.Agent.Destination:F1} after {now:F0} s");
            }
        }
    }

    /// <summary>A bot that has lost its path is on its way nowhere, so its stage counts as well as its agent.</summary>
    private static bool WantsToMove(KorvalenCharacterController walker, NavMeshAgent agent) => walker switch
    {
        PlayerCharacterController player when player.GetCollectionController().IsCollecting() => false,
        PlayerCharacterController { Bot: MonsterAIPlayerController { CurrentStage: MonsterAIPlayerController.Stage.HIDE } } =>
            agent.HasPath,
        PlayerCharacterController => true,
        _ => agent.HasPath || Vector3.Distance(agent.Destination.Flat, walker.GetPosition().Flat) > ArrivalDistance,
    };

    private static string StageOf(KorvalenCharacterController walker) => walker switch
    {
        PlayerCharacterController { Bot: HunterAIPlayerController bot } => $"{bot.CurrentStage}",
        PlayerCharacterController { Bot: MonsterAIPlayerController bot } => $"{bot.CurrentStage}",
        WorkerCharacterController worker => $"{worker.GetCurrentState()}",
        _ => "",
    };
}
