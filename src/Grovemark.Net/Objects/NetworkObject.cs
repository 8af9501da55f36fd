namespace Grovemark.Net.Objects;

/// <summary>
/// Makes its object, with the networked components on and below it, one unit of a session: one id, one holder, one state.
/// A template's root gets one by itself; in a scene, add one to each object that takes part.
/// </summary>
public sealed partial class NetworkObject : Component
{
    private NetworkRunner? _runner;

    public NetworkId Id { get; private set; }

    public NetworkRunner Runner => _runner ?? throw new InvalidOperationException($"{SceneObject.Path} has not been spawned.");

    /// <summary>True from the before-spawn hook until the despawn callbacks have run.</summary>
    public bool IsValid { get; private set; }

    /// <summary>The player who simulates the object; none after its holder has left, until somebody asks for it.</summary>
    public PlayerRef StateAuthority { get; internal set; }

    /// <summary>A replicated label that means nothing to this layer.</summary>
    public PlayerRef InputAuthority { get; private set; }

    public bool HasStateAuthority => IsValid && StateAuthority == Runner.LocalPlayer;

    public bool HasInputAuthority => IsValid && InputAuthority == Runner.LocalPlayer;

    public bool IsSceneObject => Id.SceneLoad != 0;

    /// <summary>
    /// Asks for the object, also from a live holder. The answer comes later, as <see cref="IStateAuthorityChanged"/>;
    /// of several peers that ask at once, one gets it.
    /// </summary>
    public void RequestStateAuthority()
    {
        if (IsValid && !HasStateAuthority && _requestedEpoch != _epoch)
        {
            _requestedEpoch = _epoch;
            Runner.Outbox?.RequestAuthority(Id, _epoch);
        }
    }

    /// <summary>Does nothing on a peer that does not hold the object.</summary>
    public void AssignInputAuthority(PlayerRef player)
    {
        if (HasStateAuthority)
        {
            InputAuthority = player;
            State?.IsStale = true;
        }
    }

    protected override void OnDestroy() => _runner?.ObjectDestroyed(this);
}
