namespace Grovemark.Game.Characters.Entities;

// From the death notice to the despawn. Every peer runs this by itself; only the holder despawns.
public abstract partial class KorvalenCharacterController
{
    /// <summary>Seconds that a body is given to sink out of sight.</summary>
    protected const float SinkTime = 5;

    private const float InheritedDespawnDelay = 0.5f;

    private CharacterState _localState;
    private Action<KorvalenCharacterController>? _onDeathAction;
    private int _deathTime;
    private float _despawnDelay;

    public bool HideCharIndicatorOnDeath { get; init; }

    /// <summary>Seconds from its death until the body starts to sink.</summary>
    public float DespawnDelay { get => _despawnDelay; init => _despawnDelay = value; }

    [Networked]
    public partial bool BeingDestroyed { get; private set; }

    public CharacterState GetState() => _localState;

    /// <summary>The tick at which this peer saw it die.</summary>
    public int GetDeathTime() => _deathTime;

    public bool IsDead() => _localState != CharacterState.ALIVE;

    public void AddOnDeathAction(Action<KorvalenCharacterController> action) => _onDeathAction += action;

    public void RemoveOnDeathAction(Action<KorvalenCharacterController> action) => _onDeathAction -= action;

    public void SetDespawnDelay(float delay) => _despawnDelay = delay;

    public void KillCharacter()
    {
        if (IsDead())
        {
            return;
        }

        if (HealthController is { } health)
        {
            health.Kill(PlayerRef.None);
        }
        else
        {
            InvokeDeath(PlayerRef.None);
        }
    }

    /// <summary>Tells every part of the character, itself included, that it has died.</summary>
    public virtual void InvokeDeath(PlayerRef source)
    {
        if (IsDead())
        {
            Log.Error(SceneObject.Name + " already died.");
            return;
        }

        Log.Info(SceneObject.Name + " died.");
        foreach (var part in GetComponentsInChildren<ICanDie>(includeInactive: true))
        {
            part.Die();
        }
    }

    public virtual void Die()
    {
        MarkDead();
        _animationsController?.SetDead(true);
        DeathDespawn();
        _onDeathAction?.Invoke(this);
        if (HideCharIndicatorOnDeath)
        {
            CharacterIndicator?.SetDisabled(true);
        }

        AudioSystem.PlayOneShot(GetCharacter().DeathAudio, Transform.Position);
    }

    /// <summary>Starts the countdown to the despawn, in scaled seconds. The first countdown stands.</summary>
    public virtual void DestroyCharacterObjectDelayed(float delay)
    {
        if (_localState is CharacterState.DESTROYING or CharacterState.DESPAWNED)
        {
            return;
        }

        _localState = CharacterState.DESTROYING;
        if (HasStateAuthority)
        {
            BeingDestroyed = true;
        }

        CharacterIndicator?.SetDisabled(true);
        CallLater(DestroyCharacterObject, delay);
    }

    public void DestroyCharacterObject()
    {
        if (IsDespawned())
        {
            return;
        }

        _localState = CharacterState.DESTROYING;
        if (HasStateAuthority)
        {
            Log.Info("Despawn character " + SceneObject.Name);
            Runner.Despawn(Object);
        }
    }

    public override void StateAuthorityChanged()
    {
        base.StateAuthorityChanged();
        if (HasStateAuthority && BeingDestroyed)
        {
            CallLater(DestroyCharacterObject, InheritedDespawnDelay);
        }
    }

    protected void MarkDead() => (_localState, _deathTime) = (CharacterState.DEAD, Runner.Tick);

    protected virtual void DeathDespawn()
    {
        var delay = MathF.Max(_despawnDelay, 0);
        _animationsController?.SinkBody(delay);
        DestroyCharacterObjectDelayed(delay + SinkTime);
    }
}
