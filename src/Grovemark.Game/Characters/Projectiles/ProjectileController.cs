namespace Grovemark.Game.Characters.Projectiles;

/// <summary>
/// The base of whatever an ability puts into the world. It knows its owner and its start tick, from which every peer ends its
/// life at the same tick. Its spawner calls <see cref="InitNetworkState"/> before the spawn.
/// </summary>
public partial class ProjectileController : KorvalenNetworkBehaviour, ICanDie
{
    private List<ICanDie> _deathListeners = [];
    private float _timeToLive = 5;
    private bool _disabled;

    /// <summary>Raised once, when the projectile dies or despawns.</summary>
    public event Action<ProjectileController>? OnDestroyAction;

    [Networked]
    public partial int InitTick { get; private set; }

    [Networked]
    public partial PlayerWrapperController? OwnerPlayer { get; private set; }

    public float TimeToLive { get => _timeToLive; init => _timeToLive = value; }

    /// <summary>Seconds from the end of its life to the despawn.</summary>
    public float TimeToDespawn { get; init; }

    /// <summary>It is also a character, on the same object, and ends by that character's death.</summary>
    public bool IsCharacter { get; init; }

    /// <summary>It starts at the height <see cref="OverridenAltitude"/>, wherever it was spawned.</summary>
    public bool OverrideAltitude { get; init; }

    public float OverridenAltitude { get; init; }

    public EntityTimerController? Timer { get; init; }

    protected KorvalenCharacterController ProjectileCharacter => field ??= RequireComponent<KorvalenCharacterController>();

    protected bool IsDead { get; private set; }

    protected bool HasLifeEnded { get; private set; }

    /// <summary>The character that the owner has in the arena just now.</summary>
    protected PlayerCharacterController? OwnerCharacter => OwnerPlayer?.LivingCharacter;

    public virtual void InitNetworkState(PlayerWrapperController? owner)
    {
        if (OverrideAltitude)
        {
            Transform.Position = Transform.Position with { Y = OverridenAltitude };
        }

        (OwnerPlayer, InitTick) = (owner, Runner.Tick);
        if (IsCharacter)
        {
            ProjectileCharacter.InitNetworkState(owner);
        }
    }

    public virtual Vector3 GetPosition() => Transform.Position;

    public bool IsDisabled() => _disabled;

    public bool HasLifeExpired() => IsOlderThan(_timeToLive);

    /// <summary>Ends it early: a character at once, anything else at this peer's next tick.</summary>
    public virtual void DestroyProjectile()
    {
        if (IsCharacter)
        {
            ProjectileCharacter.KillCharacter();
            Disable();
        }
        else
        {
            _timeToLive = 0;
        }
    }

    public virtual void Die()
    {
        NotifySpawner();
        IsDead = true;
    }

    // The old authority may have left between the end of life and the despawn, which nobody else could ask for.
    public override void StateAuthorityChanged()
    {
        base.StateAuthorityChanged();
        if (HasStateAuthority && _disabled && !IsDead)
        {
            LifeEnded();
        }
        else if (HasStateAuthority && HasLifeEnded)
        {
            ScheduleDespawn();
        }
    }

    protected override void Wake()
    {
        base.Wake();
        _deathListeners = GetComponentsInChildren<ICanDie>();
    }

    protected override void Spawned()
    {
        base.Spawned();
        if (!IsCharacter && OwnerPlayer?.GetPlayerCharacterController() is { } owner)
        {
            foreach (var part in GetComponentsInChildren<ICanSetCharacter>())
            {
                part.SetCharacter(owner);
            }
        }
    }

    protected override void Despawned()
    {
        NotifySpawner();
        base.Despawned();
    }

    protected override void Tick()
    {
        CheckForLifeEnd();
        if (!_disabled)
        {
            Timer?.SetTime((Runner.Tick - InitTick) * NetworkRunner.DeltaTime, _timeToLive);
        }
    }

    protected virtual void CheckForLifeEnd()
    {
        if (!_disabled && HasLifeExpired())
        {
            LifeEnded();
        }
    }

    protected virtual void LifeEnded()
    {
        (_disabled, HasLifeEnded) = (true, true);
        if (!IsCharacter)
        {
            _deathListeners.ForEach(static listener => listener.Die());
        }
        else if (HasStateAuthority && IsSpawned && !ProjectileCharacter.IsDead())
        {
            ProjectileCharacter.KillCharacter();
        }

        ScheduleDespawn();
    }

    protected void Disable() => _disabled = true;

    protected bool IsOlderThan(float seconds) => Runner.Tick - InitTick > seconds * NetworkRunner.TickRate;

    /// <summary>Hits with a multiple of the owner's damage. It still counts as the owner's when its character is gone.</summary>
    protected void DealDamage(KorvalenCharacterController target, float factor)
    {
        if (OwnerPlayer is not { } owner || target.GetHealthController() is not { } health)
        {
            return;
        }

        if (OwnerCharacter is { } attacker)
        {
            health.HitByCharacter(owner.GetDamage() * factor, attacker);
        }
        else
        {
            health.Hit(owner.GetDamage() * factor, owner);
        }
    }

    /// <summary>Leaves another projectile of the same owner where this one is. For the state authority.</summary>
    protected void SpawnSubProjectile(NetworkTemplate template) => Runner.Spawn<ProjectileController>(
        template, Transform.Position, Quaternion.Identity, Object.StateAuthority, child => child.InitNetworkState(OwnerPlayer));

    private void ScheduleDespawn()
    {
        if (TimeToDespawn > 0)
        {
            CallLater(DespawnOnLifeEnd, TimeToDespawn);
        }
        else
        {
            DespawnOnLifeEnd();
        }
    }

    private void DespawnOnLifeEnd()
    {
        if (!IsDespawned())
        {
            Runner.Despawn(Object);
        }
    }

    private void NotifySpawner()
    {
        var listeners = OnDestroyAction;
        OnDestroyAction = null;
        listeners?.Invoke(this);
    }
}
