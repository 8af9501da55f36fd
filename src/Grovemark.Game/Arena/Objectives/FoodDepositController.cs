namespace Grovemark.Game.Arena.Objectives;

/// <summary>Food that grows back.</summary>
public sealed partial class FoodDepositController : KorvalenNetworkBehaviour, ICollectable
{
    public void FinishCollecting() => throw new NotImplementedException();

    public void StopCollecting() => throw new NotImplementedException();

    public string GetCollectionAnimation() => throw new NotImplementedException();

    public string GetCollectionName() => throw new NotImplementedException();

    public bool IsValid() => throw new NotImplementedException();

    public Vector3 GetPosition() => throw new NotImplementedException();
}
