namespace Grovemark.Game.Characters.Hiding;

/// <summary>
/// Something that darkness hides and light reveals. Every peer works out its own percentage, from 1 (hidden) to 0, and
/// hands it to the parts that follow it. The collider that lights look for is on the same object.
/// </summary>
public abstract class HidingController : KorvalenNetworkBehaviour
{
    /// <summary>The change of the percentage in a second.</summary>
    public const float HidingSpeed = 5;

    private const int RevealGraceTicks = 2;
    private const float HiddenAbove = 0.75f;
    private const float RevealedBelow = 0.01f;
    private const float SettledWithin = 0.001f;

    private static readonly List<HidingController> Instances = [];

    private List<ICanLightHide> _hideControllers = [];
    private float _localHideCurrentPercentage = 1;
    private float _localHideTargetPercentage = 1;
    private int _revealedTick;

    /// <summary>The object whose descendants follow the percentage; by default the parent of this one.</summary>
    public SceneObject? HidingParent { get; init; }

    protected bool Disabled { get; private set; }

    public static List<HidingController> GetInstances() => Instances;

    /// <summary>Reveals it until a tick.</summary>
    public virtual void Reveal(int tick) => ShowUntil(tick);

    public virtual void UnReveal() => _localHideTargetPercentage = 1;

    public virtual bool GetIsHidden() => _localHideCurrentPercentage > HiddenAbove;

    public virtual bool IsCompletelyRevealed() => _localHideCurrentPercentage < RevealedBelow;

    public virtual bool CanBeRevealed() => !Disabled && !IsDespawned() && _revealedTick < Runner.Tick;

    public int GetRevealedTick() => _revealedTick;

    public virtual Vector3 GetPosition() => Transform.Position;

    /// <summary>While disabled it is fully shown, and lights pass through it.</summary>
    public virtual void SetDisabled(bool disabled)
    {
        Disabled = disabled;
        GetComponent<Collider>()?.Enabled = !disabled;
        SetLightHidePercentage();
    }

    /// <summary>Whether this peer draws it hidden, or only shows the percentage on indicators.</summary>
    protected virtual bool PerformVisualHide() => true;

    protected override void Wake()
    {
        base.Wake();
        var parent = HidingParent ?? SceneObject.Parent ?? SceneObject;
        _hideControllers = parent.GetComponentsInChildren<ICanLightHide>(includeInactive: true);
    }

    protected override void Spawned()
    {
        base.Spawned();
        Instances.Add(this);
        SetLightHidePercentage();
    }

    protected override void Despawned()
    {
        base.Despawned();
        Instances.Remove(this);
    }

    protected override void Tick()
    {
        if (!IsDespawned())
        {
            CheckForUnreveal();
            CurrentHidePercentageUpdate();
        }
    }

    protected void ShowUntil(int tick)
    {
        _revealedTick = Math.Max(_revealedTick, tick);
        _localHideTargetPercentage = 0;
    }

    protected virtual void CheckForUnreveal()
    {
        if (_localHideTargetPercentage < 1 && Runner.Tick - RevealGraceTicks > _revealedTick)
        {
            UnReveal();
        }
    }

    protected virtual void CurrentHidePercentageUpdate()
    {
        if (MathF.Abs(_localHideCurrentPercentage - _localHideTargetPercentage) >= SettledWithin)
        {
            const float Step = NetworkRunner.DeltaTime * HidingSpeed;
            _localHideCurrentPercentage = Maths.MoveTowards(_localHideCurrentPercentage, _localHideTargetPercentage, Step);
            SetLightHidePercentage();
        }
    }

    protected virtual void SetLightHidePercentage()
    {
        var percentage = Disabled ? 0 : _localHideCurrentPercentage;
        var doHide = PerformVisualHide();
        foreach (var listener in _hideControllers)
        {
            listener.SetHidePercentage(percentage, doHide);
        }
    }
}
