namespace Grovemark.Game.Arena.Workers;

/// <summary>Spawns and lists the hunters' workers.</summary>
public sealed partial class WorkersController : KorvalenNetworkBehaviour
{
    public static WorkersController? Current => null;

    public IReadOnlyList<AIWorkerController> AiWorkerControllers => throw new NotImplementedException();

    public IReadOnlyList<AIWorkerController> DeadWorkerControllers => throw new NotImplementedException();

    public int WorkersPerHunterMax => throw new NotImplementedException();

    public static WorkersController GetInstance() => throw new NotImplementedException();

    public void SpawnAllWorkers(HunterPlayerWrapperController slot) => throw new NotImplementedException();
}
