namespace Grovemark.Game.Hud.Controls;

/// <summary>An on-screen stick with a fixed base. It has no dead zone: the readers of its action apply their own.</summary>
public class TouchJoystick : OnScreenControl, IPressListener, IDragListener
{
    private const string Pressed = "Pressed";

    private AbilityControl? _abilityControl;
    private bool _tutorialAnimOn;

    /// <summary>Has the bools "Pressed" and "Tutorial".</summary>
    public required Animator Animator { get; init; }

    /// <summary>Shares its parent and its anchor with the base.</summary>
    public required Widget KnobRect { get; init; }

    public required Widget BackgroundCanvasGroup { get; init; }

    /// <summary>Pixels from the centre at which the output is full.</summary>
    public float MaxRange { get; set; } = 1.5f;

    /// <summary>The pixel from which the output is measured.</summary>
    public Vector2 NeutralPosition { get; private set; }

    public bool IsTouched { get; private set; }

    /// <summary>The offset of the base and of the knob at rest.</summary>
    protected Vector2 InitialPosition { get; private set; }

    /// <summary>The finger's distance from the neutral position at the last drag, after clamping.</summary>
    protected Vector2 NewTargetPosition { get; private set; }

    public void SetTutorial(bool on)
    {
        _tutorialAnimOn = on;
        Animator.SetBool("Tutorial", on);
    }

    /// <summary>Takes a new range, and finds its centre again, after the window has changed its size.</summary>
    public void Refit(float maxRange)
    {
        MaxRange = maxRange;
        ReturnHome();
        Initialize();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        SetKnobPressed();
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        NewTargetPosition = ClampKnobPosition(pointer.Position - NeutralPosition);
        KnobRect.ScreenPosition = NeutralPosition + NewTargetPosition;
        Send(new Vector2(EvaluateInputValue(NewTargetPosition.X), EvaluateInputValue(NewTargetPosition.Y)));
        if (_tutorialAnimOn)
        {
            SetTutorial(false);
        }

        _abilityControl?.JoyStickDragged();
    }

    public void OnDragEnd(PointerEvent pointer) => Send(Vector2.Zero);

    // A press beside the centre deflects the stick without any drag, so the end of a drag alone would leave it deflected.
    public void OnPointerUp(PointerEvent pointer)
    {
        Send(Vector2.Zero);
        SetKnobUnpressed();
        ReturnHome();
    }

    protected virtual Vector2 ClampKnobPosition(Vector2 offset) => offset.ClampedTo(MaxRange);

    protected virtual void ReturnHome() => KnobRect.Offset = InitialPosition;

    protected void SetNeutralPosition(Vector2 position) => NeutralPosition = position;

    protected override void Wake() => _abilityControl = GetComponentInParent<AbilityControl>();

    protected override void OnEnable() => Initialize();

    protected override void OnDisable()
    {
        base.OnDisable();
        SetKnobUnpressed();
        ReturnHome();
    }

    private void Initialize()
    {
        SetNeutralPosition(KnobRect.ScreenPosition);
        InitialPosition = BackgroundCanvasGroup.Offset;
    }

    private float EvaluateInputValue(float offset) => MaxRange == 0 ? 0 : Math.Clamp(offset / MaxRange, -1, 1);

    private void SetKnobPressed()
    {
        IsTouched = true;
        Animator.SetBool(Pressed, true);
    }

    private void SetKnobUnpressed()
    {
        IsTouched = false;
        Animator.SetBool(Pressed, false);
    }
}
