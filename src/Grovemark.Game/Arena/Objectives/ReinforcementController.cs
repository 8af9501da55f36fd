namespace Grovemark.Game.Arena.Objectives;

/// <summary>A drop for one side.</summary>
public sealed partial class ReinforcementController : KorvalenNetworkBehaviour, ICollectable
{
    public void InitNetworkState(bool hunter) => throw new NotImplementedException();

    public bool IsForHunter() => throw new NotImplementedException();

    public void FinishCollecting() => throw new NotImplementedException();

    public void StopCollecting() => throw new NotImplementedException();

    public string GetCollectionAnimation() => throw new NotImplementedException();

    public string GetCollectionName() => throw new NotImplementedException();

    public bool IsValid() => throw new NotImplementedException();

    public Vector3 GetPosition() => throw new NotImplementedException();
}
