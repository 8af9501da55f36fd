namespace Grovemark.Game.Characters.Collecting;

/// <summary>A character's timed collecting.</summary>
public sealed partial class PlayerCollectionController : KorvalenNetworkBehaviour
{
    public static List<PlayerCollectionController> GetInstances() => throw new NotImplementedException();

    public void StartCollecting(float seconds, ICollectable collectable) => throw new NotImplementedException();

    public bool IsCollecting() => throw new NotImplementedException();

    public bool IsDistracted() => throw new NotImplementedException();

    public bool IsEnabled() => throw new NotImplementedException();

    public void SetDisabled(bool disabled) => throw new NotImplementedException();

    public KorvalenCharacterController GetCharacterController() => throw new NotImplementedException();
}
