namespace Grovemark.Game.Characters.Slots;

// The per-tick event, through which a peer steps the objects that it does not hold.
public abstract partial class PlayerWrapperController : KorvalenNetworkBehaviour
{
    /// <summary>Raised once a tick, by the local person's own slot alone.</summary>
    public static event Action? _onPlayerTick;

    protected static void RaisePlayerTick() => _onPlayerTick?.Invoke();
}
