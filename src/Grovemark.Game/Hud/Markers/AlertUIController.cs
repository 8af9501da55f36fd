namespace Grovemark.Game.Hud.Markers;

/// <summary>A marker that stands over a point of the world, or at the edge of the screen turned toward it.</summary>
public class AlertUIController : WidgetComponent<Widget>
{
    private const float Forever = 600;
    private const float FadeSeconds = 1;
    private const float NoProximity = 0.01f;

    /// <summary>In camera depths from the middle of the view. It keeps the point in front of the camera.</summary>
    private const float FurthestPoint = 1.25f;

    private bool _hidden;

    /// <summary>Seconds until it hides. With 0, or 600 and more, it stays.</summary>
    public float AlertDuration { get; init; } = 5;

    /// <summary>The content that stays upright while the marker turns.</summary>
    public required Widget RotateRect { get; init; }

    /// <summary>Has the bool "Hide".</summary>
    public required Animator Animator { get; init; }

    public Slider? Slider { get; init; }

    /// <summary>It hides while the local player is within so many metres.</summary>
    public float DistanceToPlayerHide { get; init; }

    public bool DestroyOnEnd { get; init; } = true;

    public Vector3 AlertPosition { get; private set; }

    public bool IsTerminated { get; protected set; }

    /// <summary>Metres from the local character to the ground under the point; none without a character.</summary>
    protected float? DistanceToPlayer =>
        GameController.Current?.GetLocalPlayer()?.LivingCharacter is { } own
            ? Vector3.Distance(own.GetPosition(), AlertPosition.Flat)
            : null;

    public virtual void Initialise(Vector3 position)
    {
        AlertPosition = position;
        SceneObject.SetActive(true);
        CancelCalls();
        if (IsTerminated)
        {
            IsTerminated = false;
            SetHidden(false);
        }

        if (AlertDuration is > 0 and < Forever)
        {
            CallLater(Hide, AlertDuration);
        }

        UpdateScreenPosition();
    }

    public void Hide()
    {
        if (!IsTerminated && !IsDestroyed)
        {
            IsTerminated = true;
            SetHidden(true);
            CallLater(HideFinal, FadeSeconds);
        }
    }

    public void SetProgress(float progress) => Slider?.Value = progress;

    protected override void LateUpdate() => UpdateScreenPosition();

    protected virtual void UpdateScreenPosition()
    {
        if (CameraController.Current?.GetMainCamera() is not { } camera || Widget.ParentWidget is not { } area)
        {
            return;
        }

        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        var depth = eye.Y / Math.Abs(forward.Y);
        var centre = eye + (forward * depth);
        var pixel = camera.WorldToScreenPoint(Vector3.MoveTowards(centre, AlertPosition, FurthestPoint * depth));
        ClipToEdges(area.FromScreen(new Vector2(pixel.X, pixel.Y)), area.Rect.Size / 2);
        CheckHiding();
    }

    protected virtual void HideProximityPlayer(bool near) => SetHidden(near);

    private void ClipToEdges(Vector2 point, Vector2 halfSize)
    {
        var beyond = Vector2.Abs(point) / halfSize;
        var overshoot = Math.Max(beyond.X, beyond.Y);
        Widget.Offset = overshoot > 1 ? point / overshoot : point;
        Widget.Rotation = overshoot <= 1 ? 0
            : beyond.X > beyond.Y ? 90 * Math.Sign(point.X)
            : point.Y > 0 ? 180 : 0;
        RotateRect.Rotation = -Widget.Rotation;
    }

    private void CheckHiding()
    {
        if (DistanceToPlayerHide <= NoProximity || IsTerminated || !MatchWidget.IsPlaying)
        {
            return;
        }

        var near = DistanceToPlayer < DistanceToPlayerHide;
        if (near != _hidden)
        {
            HideProximityPlayer(near);
        }
    }

    private void SetHidden(bool hidden)
    {
        _hidden = hidden;
        Animator.SetBool("Hide", hidden);
    }

    private void HideFinal()
    {
        if (DestroyOnEnd)
        {
            SceneObject.Destroy();
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }
}
