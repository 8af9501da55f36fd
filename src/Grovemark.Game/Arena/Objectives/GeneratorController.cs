namespace Grovemark.Game.Arena.Objectives;

/// <summary>A generator that a hunter switches on.</summary>
public sealed partial class GeneratorController : KorvalenNetworkBehaviour, ICollectable
{
    public void FinishCollecting() => throw new NotImplementedException();

    public void StopCollecting() => throw new NotImplementedException();

    public string GetCollectionAnimation() => throw new NotImplementedException();

    public string GetCollectionName() => throw new NotImplementedException();

    public bool IsValid() => throw new NotImplementedException();

    public Vector3 GetPosition() => throw new NotImplementedException();
}
