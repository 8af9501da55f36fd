namespace Grovemark.Game.Hud.Controls;

/// <summary>The movement stick. Its knob stays under the finger and its base trails behind, unless the player fixed it.</summary>
public sealed class TouchRepositionableJoystick : TouchDynamicJoystick
{
    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (NewTargetPosition.Length() > MaxRange && !LocalStorageManager.Instance.HasFixedMovementJoystick())
        {
            MoveBackground(NewTargetPosition);
        }
    }

    protected override Vector2 ClampKnobPosition(Vector2 offset) => offset;

    private void MoveBackground(Vector2 offset)
    {
        var excess = offset.Length() - MaxRange;
        UpdateBackgroundPosition(NeutralPosition + (excess * offset / (Math.Abs(offset.X) + Math.Abs(offset.Y))));
    }
}
