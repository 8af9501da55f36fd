namespace Grovemark.Game.Menu.Shell;

/// <summary>Moves the menu's camera between its normal pose and the one that shows off a skin.</summary>
public sealed class MenuCameraController : Component
{
    private const float MoveSeconds = 1.5f;
    private const float SmallestArc = 0.0001f;

    private Routine? _move;

    public static MenuCameraController? Current { get => field.Exists() ? field : null; private set; }

    public required Vector3 NormalPosition { get; init; }

    /// <summary>Euler angles.</summary>
    public required Vector3 NormalRotation { get; init; }

    public required Vector3 SkinsPosition { get; init; }

    /// <inheritdoc cref="NormalRotation"/>
    public required Vector3 SkinsRotation { get; init; }

    public static MenuCameraController GetInstance() =>
        Current ?? throw new InvalidOperationException("The scene has no menu camera.");

    public void SetSkinsPosition() => MoveTo(SkinsPosition, SkinsRotation);

    public void SetNormalPosition() => MoveTo(NormalPosition, NormalRotation);

    protected override void Wake() => Current = this;

    protected override void Start() => Transform.SetPose(NormalPosition, Quaternion.Euler(NormalRotation));

    /// <summary>Turns the direction and stretches the length evenly, so that the camera swings round the character.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float share)
    {
        var (start, end) = (from.Normalized, to.Normalized);
        if (Vector3.Cross(start, end).Length() < SmallestArc)
        {
            return Vector3.Lerp(from, to, share);
        }

        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(start, end), share);
        return turn * start * float.Lerp(from.Length(), to.Length(), share);
    }

    private void MoveTo(Vector3 position, Vector3 angles)
    {
        _move?.Stop();
        _move = StartRoutine(Move(position, Quaternion.Euler(angles)));
    }

    // Each frame starts from the pose that the last one left, so the move slows towards its end.
    private IEnumerator<Wait> Move(Vector3 position, Quaternion rotation)
    {
        for (var left = MoveSeconds - Time.Delta; left > 0; left -= Time.Delta)
        {
            var share = left / MoveSeconds;
            Transform.SetPose(Slerp(position, Transform.Position, share), Quaternion.Slerp(rotation, Transform.Rotation, share));
            yield return Wait.Frame;
        }

        Transform.SetPose(position, rotation);
    }
}
