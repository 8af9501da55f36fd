namespace Grovemark.Game.Match.Networking;

/// <summary>
/// The base of the game's networked components. The session ticks an object only on the peer that holds it; this has
/// the local player's slot tick it on all the others, which is how they replay shots and casts from replicated counters.
/// </summary>
public abstract class KorvalenNetworkBehaviour : NetworkBehaviour, IStateAuthorityChanged
{
    private bool _networkDespawned = true;
    private bool _hasProxyTick;

    /// <summary>True before the spawn as well as after the despawn.</summary>
    public bool IsDespawned() => _networkDespawned;

    public virtual bool HasProxyTick() => _hasProxyTick;

    public virtual bool ShouldBeProxySimulated() => true;

    public virtual void StateAuthorityChanged()
    {
        if (!_networkDespawned)
        {
            SetProxyTick(ShouldBeProxySimulated() && !HasStateAuthority);
        }
    }

    protected override void Spawned()
    {
        base.Spawned();
        _networkDespawned = false;
        SetProxyTick(ShouldBeProxySimulated() && !HasStateAuthority);
        if (!HasStateAuthority && Runner.ActivePlayers.Count < 2)
        {
            Log.Info("Retaking object after reconnection + " + SceneObject.Name);
            Object.RequestStateAuthority();
        }
    }

    protected override void Despawned()
    {
        base.Despawned();
        _networkDespawned = true;
        SetProxyTick(false);
    }

    private void SetProxyTick(bool hooked)
    {
        if (hooked == _hasProxyTick)
        {
            return;
        }

        _hasProxyTick = hooked;
        if (hooked)
        {
            PlayerWrapperController._onPlayerTick += ProxyTick;
        }
        else
        {
            PlayerWrapperController._onPlayerTick -= ProxyTick;
        }
    }

    private void ProxyTick()
    {
        if (HasStateAuthority)
        {
            Log.Warning(SceneObject.Name + " already is in simulation");
            SetProxyTick(false);
        }
        else if (_networkDespawned)
        {
            Log.Warning("Calling fixed tick on despawned object " + SceneObject.Name);
        }
        else
        {
            // All proxies share one event, so a failure here would otherwise cost the rest their tick and the slot its heartbeat.
            try
            {
                Tick();
            }
            catch (Exception exception)
            {
                Log.Error($"Tick of {this} failed", exception);
            }
        }
    }
}
