/*
 * Gives the character's other methods quick access to its behaviours. Some arrive through init
 * properties when the object is built; Wake searches the object and its children for the others
 * once and keeps the results in fields. Nearly all of them may be null, and the getters pass that
 * null on, so callers have to test for it. The attack listeners are collected here but used by
 * SetAttackDisabled.
 */
namespace Grovemark.Game.Characters.Entities;

// The behaviours that a character is made of: those that its template names, and those that it finds when it wakes.
public abstract partial class KorvalenCharacterController
{
    /// <summary>
    /// Empty until Wake, so SetAttackDisabled reaches nobody before then, and a part added after
    /// Wake is not told.
    /// </summary>
    private List<ICanDisableAttack> _attackDisableListeners = [];
    private ICharacterMovement? _movement;
    private AgentMovementController? _agentMovement;
    private CharacterAnimationsController? _animationsController;
    private CharacterLightHidingController? _hidingController;
    private EatableCharacterTargetController? _eatableCharacterTarget;

    public CharacterIndicatorController? CharacterIndicator { get; init; }

    public HealthbarController? HealthbarController { private get; init; }

    public HealthController? HealthController { private get; init; }

    /// <summary>The object that carries its hit collider.</summary>
    public SceneObject? HitboxObject { get; init; }

    public LightRevealController? FrontLight { private get; init; }

    public LightRevealController? TopLight { private get; init; }

    public bool IgnoredByAi { private get; init; }

    private CharacterAudioVisualController? CharacterAudioVisual { get; set; }

    /// <summary>
    /// Searches anew on each call instead of reading a field filled in Wake, so the answer follows
    /// the weapon that is there now; keep the result when calling often.
    /// </summary>
    public virtual CharacterWeaponController? GetWeaponController() => GetComponentInChildren<CharacterWeaponController>();

    public virtual CharacterAnimationsController? GetAnimationsController() => _animationsController;

    public AgentMovementController? GetAgentMovement() => _agentMovement;

    public ICharacterMovement? GetMovement() => _movement;

    public CharacterAudioVisualController? GetCharacterAudio() => CharacterAudioVisual;

    public bool HasCharacterAudio() => CharacterAudioVisual is not null;

    public bool HasMovement() => _movement is not null;

    public bool HasHidingController() => _hidingController is not null;

    public HealthbarController? GetHealthBar() => HealthbarController;

    public HealthController? GetHealthController() => HealthController;

    public CharacterLightHidingController? GetHidingController() => _hidingController;

    public EatableCharacterTargetController? GetEatableTarget() => _eatableCharacterTarget;

    public LightRevealController? GetFrontLight() => FrontLight;

    public LightRevealController? GetTopLight() => TopLight;

    public bool ShouldBeIgnoredByAi() => IgnoredByAi;

    protected override void Wake()
    {
        base.Wake();
        _attackDisableListeners = GetComponentsInChildren<ICanDisableAttack>();
        _movement = GetComponentInChildren<ICharacterMovement>();
        // Looks on the character's own object only, unlike the searches around it, so an agent
        // movement on a child is not found.
        _agentMovement = GetComponent<AgentMovementController>();
        CharacterAudioVisual = GetComponentInChildren<CharacterAudioVisualController>();
        _animationsController = GetComponentInChildren<CharacterAnimationsController>();
        _hidingController = GetComponentInChildren<CharacterLightHidingController>();
        _eatableCharacterTarget = GetComponentInChildren<EatableCharacterTargetController>();
    }
}
