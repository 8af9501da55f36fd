namespace Grovemark.Game.Arena.Workers;

/// <summary>One of the hunters' workers.</summary>
public abstract partial class WorkerCharacterController : KorvalenCharacterController
{
    public override Character GetCharacter() => throw new NotImplementedException();
}
