namespace Grovemark.Net.Objects;

/// <summary>
/// A component that takes part in a session through the <see cref="NetworkObject"/> on or above its object. With no
/// session it is a plain component: none of the hooks here run.
/// </summary>
public abstract partial class NetworkBehaviour : Component
{
    public NetworkObject Object => Owner ?? GetComponentInParent<NetworkObject>()
        ?? throw new InvalidOperationException($"{this} is not part of a networked object.");

    /// <summary>The session's runner, from the before-spawn hook on. It stays readable after the despawn.</summary>
    public NetworkRunner Runner => Object.Runner;

    /// <summary>True from the before-spawn hook until the despawn callbacks have run.</summary>
    public bool IsSpawned => Owner is { IsValid: true };

    public bool HasStateAuthority => Owner is { HasStateAuthority: true };

    public bool HasInputAuthority => Owner is { HasInputAuthority: true };

    internal NetworkObject? Owner { get; set; }

    /// <summary>The component's place in its object, which is the same on every peer.</summary>
    internal int Index { get; set; }

    /// <summary>Runs on every peer when the object appears there, with its state and its references in place.</summary>
    protected virtual void Spawned()
    {
    }

    /// <summary>Runs on every peer when the object is despawned or the session ends. State is still readable.</summary>
    protected virtual void Despawned()
    {
    }

    /// <summary>The simulation step: 60 times a real second, on the peer that holds the object.</summary>
    protected virtual void Tick()
    {
    }

    /// <summary>Runs once a frame on every peer, after the ticks.</summary>
    protected virtual void Render()
    {
    }

    internal void Notify(NetworkHook hook, PlayerRef player)
    {
        try
        {
            switch (hook)
            {
                case NetworkHook.Spawned: Spawned(); break;
                case NetworkHook.AfterSpawned: (this as IAfterSpawned)?.AfterSpawned(); break;
                case NetworkHook.Despawned: Despawned(); break;
                case NetworkHook.StateAuthorityChanged: (this as IStateAuthorityChanged)?.StateAuthorityChanged(); break;
                case NetworkHook.PlayerLeft: (this as IPlayerLeft)?.PlayerLeft(player); break;
                case var _ when !IsActiveAndEnabled: break;
                case NetworkHook.BeforeUpdate: (this as IBeforeUpdate)?.BeforeUpdate(); break;
                case NetworkHook.BeforeAllTicks: (this as IBeforeAllTicks)?.BeforeAllTicks(); break;
                case NetworkHook.Tick: Tick(); break;
                case NetworkHook.AfterAllTicks: (this as IAfterAllTicks)?.AfterAllTicks(); break;
                case NetworkHook.BeforeCopyPreviousState: (this as IBeforeCopyPreviousState)?.BeforeCopyPreviousState(); break;
                case NetworkHook.Render: Render(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{hook} of {this} failed", exception);
        }
    }
}
