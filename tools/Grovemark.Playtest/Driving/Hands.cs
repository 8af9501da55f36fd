namespace Grovemark.Playtest.Driving;

/// <summary>
/// A player's two hands in a match, on keys and mouse or on a pad. They turn wishes about the world into the state of the
/// input devices, which lasts until it is changed; the caller steps the frames.
/// </summary>
public sealed class Hands(bool onPad = false)
{
    /// <summary>A key is held when the heading is within 67.5 degrees of it, which gives eight directions.</summary>
    private const float KeyThreshold = 0.38f;

    private const float CornerReached = 0.3f;
    private const float CursorPixels = 260;

    private static readonly Key[] AbilityKeys = [Key.R, Key.F, Key.V];
    private static readonly PadButton[] AbilityButtons = [PadButton.LeftShoulder, PadButton.RightShoulder, PadButton.LeftTrigger];

    private readonly List<Vector2> _corners = [];

    /// <summary>The local player's character, while it lives.</summary>
    public static PlayerCharacterController? Own =>
        GameController.Current?.GetLocalPlayer() is { } slot && slot.IsCharacterSpawned()
            ? slot.GetPlayerCharacterController()
            : null;

    /// <summary>Steers along the way to a point, and stops within reach of it. True once there.</summary>
    public bool WalkTo(Vector3 point, float reach = 0.6f)
    {
        if (Own?.GetPosition() is not { } position || Vector2.Distance(position.XZ, point.XZ) <= reach)
        {
            Walk(Vector3.Zero);
            return Own is not null;
        }

        _corners.Clear();
        NavMesh.CalculatePath(position, point, _corners);
        _corners.Add(point.XZ);
        var next = _corners.FirstOrDefault(corner => Vector2.Distance(corner, position.XZ) > CornerReached, point.XZ);
        Walk((next - position.XZ).OnGround());
        return false;
    }

    /// <summary>Walks in a direction of the world; zero stands still.</summary>
    public void Walk(Vector3 direction)
    {
        var heading = OnScreen(direction);
        if (onPad)
        {
            InputDevices.Pad.LeftStick = heading;
            return;
        }

        InputDevices.Keyboard.Set(Key.W, heading.Y > KeyThreshold);
        InputDevices.Keyboard.Set(Key.S, heading.Y < -KeyThreshold);
        InputDevices.Keyboard.Set(Key.D, heading.X > KeyThreshold);
        InputDevices.Keyboard.Set(Key.A, heading.X < -KeyThreshold);
    }

    /// <summary>Points the cursor or the right stick toward a point; none lets the stick go.</summary>
    public void AimAt(Vector3? point)
    {
        if (onPad)
        {
            InputDevices.Pad.RightStick = OnScreen(point - Own?.GetPosition() ?? Vector3.Zero);
        }
        else if (point is { } target && Own is { } own && Camera.Main is { } camera)
        {
            // Only the direction counts, so the cursor stays near the character and off the HUD's controls.
            var from = ToPixels(camera, own.GetPosition());
            InputDevices.Mouse.Position = from + (ToPixels(camera, target) - from).ClampedTo(CursorPixels * Screen.Height / 1080);
        }
    }

    public void HoldFire(bool held)
    {
        if (onPad)
        {
            InputDevices.Pad.Set(PadButton.RightTrigger, held);
        }
        else
        {
            InputDevices.Mouse.Set(MouseButton.Left, held);
        }
    }

    public void HoldAbility(AbilityType ability, bool held)
    {
        var index = ability - AbilityType.ABILITY_1;
        if (onPad)
        {
            InputDevices.Pad.Set(AbilityButtons[index], held);
        }
        else
        {
            InputDevices.Keyboard.Set(AbilityKeys[index], held);
        }
    }

    public void LetGo()
    {
        Walk(Vector3.Zero);
        AimAt(null);
        HoldFire(false);
        for (var ability = AbilityType.ABILITY_1; ability <= AbilityType.ABILITY_3; ability++)
        {
            HoldAbility(ability, false);
        }
    }

    private static Vector2 ToPixels(Camera camera, Vector3 place)
    {
        var pixel = camera.WorldToScreenPoint(place with { Y = KorvalenConstants.ProjectileAltitude });
        return new Vector2(pixel.X, pixel.Y);
    }

    private static Vector2 OnScreen(Vector3 direction) =>
        (Quaternion.FromYaw(-(CameraController.Current?.GetCameraRotation() ?? 0)) * direction).XZ.Normalized;
}
