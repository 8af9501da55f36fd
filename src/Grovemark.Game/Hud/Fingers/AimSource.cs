namespace Grovemark.Game.Hud.Fingers;

/// <summary>Directions of the world as deflections of the aim stick, whose readers turn it by the camera's yaw.</summary>
internal static class AimSource
{
    private static PlayerCharacterController? Own => GameController.Current?.GetLocalPlayer()?.LivingCharacter;

    /// <summary>The cursor is taken at the height at which shots fly, so that they pass right under it.</summary>
    public static Vector2 TowardCursor() => Own is { } own && Camera.Main is { } camera
        ? ToStick(
            camera.ScreenPointToGround(InputDevices.Mouse.Position, KorvalenConstants.ProjectileAltitude) - own.GetPosition())
        : Vector2.Zero;

    public static Vector2 Facing() => Own is { } own ? ToStick(own.Transform.Forward) : Vector2.UnitY;

    public static Vector2 ToStick(Vector3 direction) =>
        (Quaternion.FromYaw(-(CameraController.Current?.GetCameraRotation() ?? 0)) * direction).XZ.Normalized;
}
