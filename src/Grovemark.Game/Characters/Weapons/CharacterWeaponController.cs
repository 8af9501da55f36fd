namespace Grovemark.Game.Characters.Weapons;

/// <summary>
/// The road of a shot. The state authority alone decides that a shot happens and whom it hits, and counts both. Every peer
/// replays the two counters, a step a tick: a fired step shows a shot, and a landed step deals its damage.
/// </summary>
public abstract partial class CharacterWeaponController : KorvalenNetworkBehaviour, ICanSetCharacter, ICanDie, ICanDisableAttack
{
    /// <summary>Bridges the gap between a cooldown's end and the next shot of a held trigger.</summary>
    private const int ShootingGraceTicks = 2;

    private KorvalenCharacterController? _character;
    private ReplayCursor _shotsFiredLocal;
    private ReplayCursor _shotsLandedLocal;
    private TickTimer _weaponFireCooldown;
    private float _damageModifier = 1;
    private float _attackSpeedModifier = 1;
    private float _rangeModifier = 1;
    private bool _attackDisabled;
    private bool _dead;

    [Networked]
    public partial ushort ShotsFired { get; private set; }

    [Networked]
    public partial ushort ShotsLanded { get; private set; }

    [Networked]
    public partial KorvalenCharacterController? LastShotTarget { get; private set; }

    public float Range { get; init; } = 20;

    /// <summary>Seconds between shots. A shot deals this many seconds' worth of the character's damage.</summary>
    public float FireCooldown { get; init; } = 0.5f;

    public float DamageModifier { get => _damageModifier; init => _damageModifier = value; }

    public IReadOnlyList<OnHitEffect> OnHitEffect { get; init; } = [];

    public required CollisionConfiguration CollisionConfiguration { get; init; }

    protected KorvalenCharacterController Character =>
        _character ?? throw new InvalidOperationException($"{this} has no character yet.");

    protected bool IsLocalPlayers => Character.GetSide() == CharacterSide.PLAYER;

    /// <summary>The character's place, at the height at which shots run.</summary>
    protected Vector3 ShotOrigin => Character.GetPosition().AtShotHeight;

    private float CurrentCooldown => FireCooldown / _attackSpeedModifier;

    public static Vector3 RotateDirectionByVerticalAxis(Vector3 direction, float angle) => Quaternion.FromYaw(angle) * direction;

    public void SetCharacter(KorvalenCharacterController character) => _character = character;

    /// <summary>Only ever true on the state authority, where the cooldown runs.</summary>
    public bool IsShooting() =>
        _weaponFireCooldown.IsRunning && Runner.Tick < _weaponFireCooldown.TargetTick + ShootingGraceTicks;

    public virtual bool CanAttack() => !_attackDisabled && _weaponFireCooldown.ExpiredOrNotRunning(Runner);

    public virtual bool IsReloading() => false;

    public float GetRange() => Range * _rangeModifier;

    public CollisionConfiguration GetCollisionConfiguration() => CollisionConfiguration;

    public bool GetAttackDisabled() => _attackDisabled;

    public void SetAttackDisabled(bool disabled) => _attackDisabled = disabled || _dead;

    public void SetAttackSpeedModifier(float modifier) => _attackSpeedModifier = modifier;

    public void SetDamageModifier(float modifier) => _damageModifier = modifier;

    public virtual void SetRangeModifier(float modifier) => _rangeModifier = modifier;

    public void SetFireCooldown() => _weaponFireCooldown = TickTimer.CreateFromSeconds(Runner, CurrentCooldown);

    public virtual float GetAppliedDamage(KorvalenCharacterController target) =>
        Character.GetDamage() * FireCooldown * _damageModifier;

    public virtual void Die()
    {
        _dead = true;
        SetAttackDisabled(true);
    }

    protected abstract bool ShouldShoot();

    /// <summary>
    /// Where the shot ends. It runs on every peer, but only the state authority's <paramref name="root"/> is hit.
    /// </summary>
    protected abstract RaycastHit CalculateBulletTarget(out KorvalenCharacterController? root);

    protected override void Spawned()
    {
        base.Spawned();
        (_shotsFiredLocal, _shotsLandedLocal) = (new(ShotsFired), new(ShotsLanded));
    }

    protected override void Tick()
    {
        if (GameController.Current?.IsPaused() == false)
        {
            TryInitiateShoot();
        }

        if (_shotsLandedLocal.TryAdvance(ShotsLanded) && LastShotTarget is { } target)
        {
            target.GetHealthController()?.HitByCharacter(GetAppliedDamage(target), Character);
            OnHitEffect.ApplyTo(target, Character.GetOwnerPlayer());
        }

        if (_shotsFiredLocal.TryAdvance(ShotsFired))
        {
            Shoot();
        }
    }

    protected virtual void Shoot()
    {
        var hit = CalculateBulletTarget(out var root);
        if (HasStateAuthority && root is not null)
        {
            ShotLanded(root);
        }

        DoShootEffect(hit);
        Character.Reveal((int)(CurrentCooldown * NetworkRunner.TickRate) + 1);
        Character.Attacked();
    }

    protected virtual void ShotLanded(KorvalenCharacterController target)
    {
        LastShotTarget = target;
        ShotsLanded++;
    }

    /// <summary>Makes the next random draws the same on every peer that plays this shot.</summary>
    protected void SeedForShot() => Rng.Reseed((long)Object.Id.GetHashCode() + ShotsFired);

    /// <summary>Casts a ray against what stops this weapon. One that meets nothing gives a record of its far end.</summary>
    protected RaycastHit CastRay(Vector3 origin, Vector3 direction, float length) =>
        Physics.Raycast(origin, direction, out var hit, length, CollisionConfiguration.CollideLayer)
            ? hit
            : new RaycastHit(origin + (direction.Normalized * length));

    /// <summary>The character that a ray hit, if this weapon can hurt it.</summary>
    protected KorvalenCharacterController? VictimOf(in RaycastHit hit) => CollisionConfiguration.VictimOf(hit);

    private void TryInitiateShoot()
    {
        if (HasStateAuthority && CanAttack() && ShouldShoot())
        {
            InitiateShoot();
        }
    }

    private void InitiateShoot()
    {
        SetFireCooldown();
        ShotsFired++;
    }
}
