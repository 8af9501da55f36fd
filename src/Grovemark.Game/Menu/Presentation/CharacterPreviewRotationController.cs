/*
 * Turns sideways drags into a yaw of the character on the menu's stage. OnDrag only sets a speed;
 * Update applies it, brakes it and, once it has nearly died and the drag is over, turns the
 * character back to its identity rotation. Pressing down resets the pixels travelled, and their
 * sum at release decides whether the press was a tap.
 */
namespace Grovemark.Game.Menu.Presentation;

/// <summary>Turns the menu's character by dragging, lets it coast and turn back, and takes a short tap for a click.</summary>
public sealed class CharacterPreviewRotationController : Component, IPressListener, IDragListener
{
    private const float DegreesPerPixel = -0.5f;
    private const float TopSpeed = 8.5f;
    private const float RestingSpeed = 0.01f;
    private const float Friction = 13;
    private const float ReturnDegreesPerSecond = 25;
    /// <summary>
    /// Compared with the quaternion's Y component, not with degrees: for a pure yaw that is the
    /// sine of half the angle, so the turn back ends about 1.1 degrees from the front.
    /// </summary>
    private const float RestingTurn = 0.01f;
    private const float TapPixels = 10;
    private const float TunedFrameRate = 60;

    private bool _rotating;
    private float _totalRotation;

    // In degrees a frame.
    private float _rotationSpeed;

    public bool Clickable { get; init; } = true;

    private MenuCharacterController MenuCharacter => field ??= MenuCharacterController.Find();

    public void Clicked() => MenuCharacter.Clicked();

    public void OnPointerDown(PointerEvent pointer) => _totalRotation = 0;

    public void OnDrag(PointerEvent pointer)
    {
        _rotating = true;
        // At 60 frames a second the time factor is 1: from rest, 10 pixels to the right give -5
        // degrees a frame, and 20 pixels give -10, which is clamped to -8.5.
        var speed = (_rotationSpeed + pointer.Delta.X * DegreesPerPixel) * Time.Delta * TunedFrameRate;
        _rotationSpeed = Math.Clamp(speed, -TopSpeed, TopSpeed);
        // Absolute distances, so a drag to the right and back again still adds up and does not
        // pass for a tap.
        _totalRotation += Math.Abs(pointer.Delta.X);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _rotating = false;
        if (Clickable && _totalRotation < TapPixels)
        {
            Clicked();
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    /// <summary>
    /// A drag cut short by disabling may get no pointer-up, and a flag left set would keep the
    /// character from turning back.
    /// </summary>
    protected override void OnDisable() => _rotating = false;

    protected override void Update()
    {
        // There is no stage until MenuCharacterController has shown its first character.
        if (MenuCharacter.GetCharacter()?.GetCharacterObject()?.Transform is not { } visual)
        {
            return;
        }

        // At 60 frames a second a frame keeps 1 - 13/60 of the speed, about 78%, so even the top
        // speed comes to rest within some 28 frames.
        if (Math.Abs(_rotationSpeed) > RestingSpeed)
        {
            visual.LocalRotation = Quaternion.FromYaw(visual.LocalRotation.EulerAngles.Y + _rotationSpeed);

            // Without the floor, a slow frame would turn the speed round and make it grow.
            _rotationSpeed *= Math.Max(0, 1 - Friction * Time.Delta);
        }
        else if (!_rotating && Math.Abs(visual.LocalRotation.Y) > RestingTurn)
        {
            visual.LocalRotation =
                Quaternion.RotateTowards(visual.LocalRotation, Quaternion.Identity, ReturnDegreesPerSecond * Time.Delta);
        }
    }
}
