namespace Grovemark.Game.Characters.Visuals;

/// <summary>
/// Turns a character's state into the parameters of its animator. The holder sets the speed, and a synchroniser beside the
/// animator carries it to the other peers.
/// </summary>
public partial class CharacterAnimationsController : KorvalenNetworkBehaviour, ICanDie, ICanSetCharacter
{
    private const float SpeedUpRate = 8;
    private const float StopRate = 16;

    private NavMeshAgent? _navmeshAgent;
    private bool _dead;
    private bool _beingEatenHere;
    private bool _beingEatenLocal;

    public required Animator Animator { get; init; }

    public NetworkAnimator? NetworkAnimator { get; init; }

    /// <summary>The number of attack animations.</summary>
    public int AttackTypes { get; init; } = 1;

    /// <summary>Whether it drives "speed" itself.</summary>
    public bool SetsSpeed { get; init; } = true;

    public ParticleEmitter? EatenParticles { get; init; }

    [Networked]
    private partial bool BeingEaten { get; set; }

    public virtual void SetCharacter(KorvalenCharacterController character) =>
        _navmeshAgent = character.GetComponent<NavMeshAgent>();

    public virtual void Die() => _dead = true;

    public void SetDead(bool dead) => Animator.SetBool(AnimationParameters.Dead, dead);

    /// <summary>Lets the body start sinking into the ground after some seconds.</summary>
    public void SinkBody(float delay) => CallLater(Sink, delay);

    public void TriggerAttack(int variant)
    {
        Animator.SetTrigger(AnimationParameters.Attack);
        if (AttackTypes > 1)
        {
            Animator.SetInteger(AnimationParameters.AttackType, variant % AttackTypes);
        }
    }

    public virtual void SetAiming(bool aiming) => Animator.SetBool(AnimationParameters.Aiming, aiming);

    public void Reload(bool reloading) => Animator.SetBool(AnimationParameters.Reloading, reloading);

    public void SetCollectingBool(bool collecting, string suffix) =>
        Animator.SetBool(AnimationParameters.Collecting + suffix, collecting);

    /// <summary>The eater's peer seldom holds the corpse, so its own word is kept beside the networked flag.</summary>
    public void SetBeingEaten(bool beingEaten)
    {
        _beingEatenHere = beingEaten;
        if (HasStateAuthority)
        {
            BeingEaten = beingEaten;
        }
    }

    public void SetRunSpeed(float target) => Approach(AnimationParameters.Speed, target);

    public void SetRunSpeed2(float target) => Approach(AnimationParameters.Speed2, target);

    protected virtual void SetSpeed() => SetRunSpeed(CalculateCurrentSpeed());

    protected virtual float CalculateCurrentSpeed() => _navmeshAgent?.DesiredVelocity.Length() ?? 0;

    protected override void Update()
    {
        if (SetsSpeed && !_dead && HasStateAuthority)
        {
            SetSpeed();
        }

        if (IsSpawned && (BeingEaten || _beingEatenHere) != _beingEatenLocal)
        {
            ToggleEatenEffect();
        }
    }

    private void ToggleEatenEffect()
    {
        _beingEatenLocal = !_beingEatenLocal;
        if (_beingEatenLocal)
        {
            EatenParticles?.Play();
        }
        else
        {
            EatenParticles?.Stop();
        }
    }

    private void Approach(string parameter, float target)
    {
        var current = Animator.GetFloat(parameter);
        var rate = target != 0 && (current > 0) == (target > 0) ? SpeedUpRate : StopRate;
        Animator.SetFloat(parameter, Maths.MoveTowards(current, target, rate * Time.Delta));
    }

    private void Sink() => Animator.SetBool(AnimationParameters.Sink, true);
}
