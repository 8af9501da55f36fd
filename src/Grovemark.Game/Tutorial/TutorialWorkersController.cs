/*
 * Declares how tutorial code reaches its workers: one shared instance that lists them, spawns
 * another at a given position and rotation, and counts the dead.
 */
namespace Grovemark.Game.Tutorial;

/// <summary>The tutorial's workers.</summary>
public sealed partial class TutorialWorkersController : KorvalenNetworkBehaviour
{
    public IReadOnlyList<WorkerCharacterController> Workers => throw new NotImplementedException();

    public static TutorialWorkersController GetInstance() => throw new NotImplementedException();

    public void SpawnWorker(Vector3 position, Quaternion rotation) => throw new NotImplementedException();

    public int GetDeadWorkerCount() => throw new NotImplementedException();
}
