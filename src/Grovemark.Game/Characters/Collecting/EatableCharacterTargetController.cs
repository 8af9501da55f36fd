namespace Grovemark.Game.Characters.Collecting;

/// <summary>A corpse as a meal.</summary>
public sealed partial class EatableCharacterTargetController : KorvalenNetworkBehaviour, ICollectable
{
    public void Eaten() => throw new NotImplementedException();

    public void Disable() => throw new NotImplementedException();

    public void FinishCollecting() => throw new NotImplementedException();

    public void StopCollecting() => throw new NotImplementedException();

    public string GetCollectionAnimation() => throw new NotImplementedException();

    public string GetCollectionName() => throw new NotImplementedException();

    public bool IsValid() => throw new NotImplementedException();

    public Vector3 GetPosition() => throw new NotImplementedException();
}
