namespace Grovemark.Game.Match.Modes;

/// <summary>
/// Something that the station sends after a monster. Each peer moves its own copy, which stays put once its target is gone.
/// </summary>
public abstract partial class MonsterPursuer : KorvalenNetworkBehaviour
{
    [Networked]
    protected partial KorvalenCharacterController? Target { get; set; }

    public void InitNetworkState(KorvalenCharacterController target) => Target = target;
}
