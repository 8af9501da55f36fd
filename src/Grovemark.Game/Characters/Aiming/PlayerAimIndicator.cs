/*
 * Draws the aim as a box, a circle or a cone under one root that is shown and turned as a whole.
 * ConfigureAim has to come first, as it picks the shape and sets its width; AimAtTarget then
 * changes only the length and the wanted rotation. That rotation waits in a field until LateUpdate
 * applies it. The cone builds its own mesh, so it is only told its width, length and charge, while
 * the box and the circle are scaled and moved here.
 */
namespace Grovemark.Game.Characters.Aiming;

/// <summary>Shows the local player, on the ground, where a weapon or an ability is aimed. Nothing of it is networked.</summary>
public sealed class PlayerAimIndicator : Component, ICanDie
{
    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, so
    /// rotations less than about 0.16 degrees apart count as the same.
    /// </summary>
    private const float SameRotationDot = 0.999999f;

    private Quaternion _currentAimRotation = Quaternion.Identity;
    private PlayerAimSettings _aimSettings;

    /// <summary>The root of the display, shown while aiming and turned toward the aim.</summary>
    public required Transform AimTransform { get; init; }

    /// <summary>A unit square laid flat, so that its y runs along the aim.</summary>
    public required Transform BoxTransform { get; init; }

    /// <summary>A circle one metre across, laid flat.</summary>
    public required Transform CircleTransform { get; init; }

    public required PlayerAimConeIndicatorController Cone { get; init; }

    /// <summary>The point from which the aim is measured.</summary>
    public required Transform GunExit { get; init; }

    public PlayerAimType Shape => _aimSettings.Type;

    public bool IsShown => AimTransform.SceneObject.ActiveSelf;

    /// <summary>
    /// Calls that only a cone can serve go through here, so that they throw for another shape
    /// instead of changing a hidden cone.
    /// </summary>
    private PlayerAimConeIndicatorController CurrentCone => Shape == PlayerAimType.CONE ? Cone : throw Unsupported();

    public void ConfigureAim(PlayerAimSettings settings, CollisionConfiguration collision)
    {
        _aimSettings = settings;
        BoxTransform.SceneObject.SetActive(Shape == PlayerAimType.BOX);
        CircleTransform.SceneObject.SetActive(Shape == PlayerAimType.CIRCLE);
        Cone.SceneObject.SetActive(Shape == PlayerAimType.CONE);
        switch (Shape)
        {
            case PlayerAimType.BOX:
                BoxTransform.LocalScale = new Vector3(settings.Width, BoxTransform.LocalScale.Y, 1);
                break;
            case PlayerAimType.CIRCLE:
                CircleTransform.LocalScale = new Vector3(settings.Width, settings.Width, 1);
                break;
            // NONE lands here too, and CurrentCone then throws, after the three shapes have been
            // hidden.
            default:
                CurrentCone.Initialise(settings.Width, collision.CollideLayer);
                break;
        }
    }

    public void AimAtTarget(Vector3 target)
    {
        var line = target - GunExit.Position;
        AimTransform.SceneObject.SetActive(true);
        _currentAimRotation = Quaternion.Look(line.Flat.Normalized);
        SetLength(line.Length());
    }

    public void SetAimWidth(float width) => CurrentCone.SetWidth(width);

    public void SetAimCharge(float charge) => CurrentCone.SetCharge(charge);

    public void StopAim() => AimTransform.SceneObject.SetActive(false);

    public void Die() => StopAim();

    protected override void Start() => StopAim();

    protected override void LateUpdate()
    {
        if (IsShown && Quaternion.Dot(AimTransform.Rotation, _currentAimRotation) <= SameRotationDot)
        {
            AimTransform.Rotation = _currentAimRotation;
        }
    }

    private void SetLength(float length)
    {
        switch (Shape)
        {
            case PlayerAimType.BOX:
                BoxTransform.LocalScale = new Vector3(BoxTransform.LocalScale.X, length, 1);
                // The square is scaled about its centre, so moving it by half its length keeps the
                // near edge at the root: a length of 8 puts the centre at 4 and covers 0 to 8.
                BoxTransform.LocalPosition = new Vector3(0, 0, length / 2);
                break;
            case PlayerAimType.CIRCLE:
                CircleTransform.LocalPosition = new Vector3(0, 0, length);
                break;
            default:
                CurrentCone.SetLength(length);
                break;
        }
    }

    private NotSupportedException Unsupported() => new($"This is not implemented for an aim of the shape {Shape}.");
}
