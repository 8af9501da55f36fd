namespace Grovemark.Game.Characters.Hiding;

/// <summary>
/// A light that reveals, once a tick and on every peer, whatever hides within its sphere or cone and in its sight.
/// </summary>
public sealed class LightRevealController : KorvalenNetworkBehaviour, ICanDie
{
    private float _range = 20;
    private Light? _light;
    private bool _disabled;
    private bool _dead;

    /// <summary>Metres within which a sphere needs no line of sight.</summary>
    public float SphereAutoRange { get; init; } = 1.5f;

    public Light? Light { private get => _light; init => _light = value; }

    public float Range { private get => _range; init => _range = value; }

    /// <summary>Whether the range of the light in the picture follows <see cref="SetRange"/>.</summary>
    public bool AdjustLightRange { get; init; }

    public bool SphereReveal { get; init; }

    /// <summary>The whole width of the cone, in degrees.</summary>
    public float Angle { get; init; }

    /// <summary>Without one, a sphere shines through walls.</summary>
    public CollisionConfiguration? Collision { get; init; }

    /// <summary>The outline of the cone that the monsters are shown.</summary>
    public VisionIndicatorController? VisionIndicator { get; init; }

    public float GetRange() => _range;

    public void SetRange(float range)
    {
        _range = range;
        (VisionIndicator as VisionConeController)?.ConeDistance = range;
        if (AdjustLightRange)
        {
            _light?.Range = range;
        }
    }

    public Light? GetLight() => _light;

    public void AssignLight(Light light) => _light = light;

    /// <summary>A dead light cannot be switched on again.</summary>
    public void SetLightEnabled(bool enabled)
    {
        if (_dead && enabled)
        {
            return;
        }

        _disabled = !enabled;
        _light?.SceneObject.SetActive(enabled);
        if (GameController.Current?.IsLocalPlayerMonster() == true)
        {
            VisionIndicator?.SceneObject.SetActive(enabled);
        }
    }

    public void Die() => (_dead, _disabled) = (true, true);

    protected override void Start() => SetRange(_range);

    protected override void Tick()
    {
        if (_disabled)
        {
            return;
        }

        var origin = Transform.Position.Flat;
        foreach (var hiding in HidingController.GetInstances())
        {
            if (hiding.CanBeRevealed() && Reaches(origin, hiding))
            {
                hiding.Reveal(Runner.Tick);
            }
        }
    }

    private bool Reaches(Vector3 origin, HidingController target)
    {
        var line = target.GetPosition() - origin;
        var distance = line.Length();
        if (distance > _range)
        {
            return false;
        }

        if (SphereReveal ? distance < SphereAutoRange : !IsInCone(line))
        {
            return SphereReveal;
        }

        return Collision is null || Sees(origin.AtShotHeight, line.Flat, target, Collision);
    }

    private bool IsInCone(Vector3 line) => MathF.Abs(Maths.DeltaAngle(Transform.Forward.Yaw, line.Yaw)) <= Angle / 2;

    /// <summary>Walls and bushes stop the ray. Anything else that hides is switched off for a moment, to look past it.</summary>
    private bool Sees(Vector3 eye, Vector3 direction, HidingController target, CollisionConfiguration collision)
    {
        Physics.Raycast(eye, direction, out var hit, _range, collision.CollideLayer);
        if (hit.Collider is not { } met || !collision.DamageLayer.Contains(met.Layer))
        {
            return false;
        }

        if (met.SceneObject == target.SceneObject)
        {
            return true;
        }

        met.Enabled = false;
        var seen = Sees(eye, direction, target, collision);
        met.Enabled = true;
        return seen;
    }
}
