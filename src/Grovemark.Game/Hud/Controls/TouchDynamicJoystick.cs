namespace Grovemark.Game.Hud.Controls;

/// <summary>A stick whose base jumps to wherever the finger lands, and returns when it lifts.</summary>
public class TouchDynamicJoystick : TouchJoystick
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        UpdateBackgroundPosition(pointer.Position);
        base.OnPointerDown(pointer);
    }

    protected void UpdateBackgroundPosition(Vector2 position)
    {
        BackgroundCanvasGroup.ScreenPosition = position;
        SetNeutralPosition(position);
    }

    protected override void ReturnHome()
    {
        base.ReturnHome();
        BackgroundCanvasGroup.Offset = InitialPosition;
        SetNeutralPosition(BackgroundCanvasGroup.ScreenPosition);
    }
}
