namespace Grovemark.Game.Hud.Fingers;

/// <summary>A finger on an on-screen button. It gives way to the real pointer, and loses a button that is hidden.</summary>
internal sealed class ButtonFinger(OnScreenButton button)
{
    private bool _isDown;
    private bool _isChangeUnseen;

    public bool CanTouch => button is { IsActiveAndEnabled: true, Widget: { IsUsable: true, IsPressed: false } };

    public bool IsDown => _isDown && button.IsTouched && CanTouch;

    public void Hold()
    {
        if (CanTouch && !IsDown)
        {
            _isDown = true;
            button.OnPointerDown(default);
        }
    }

    public void Lift()
    {
        if (IsDown)
        {
            button.OnPointerUp(default);
        }

        _isDown = false;
    }

    /// <summary>
    /// Follows a key for an action that is read once a tick: each press and release lasts until one has seen it.
    /// </summary>
    public void Follow(KeyPress key, InputFrame frame)
    {
        _isChangeUnseen &= !frame.Ticked;
        if (!CanTouch)
        {
            key.Forget();
        }

        if (_isChangeUnseen)
        {
            return;
        }

        if (_isDown && (!IsDown || !key.IsDown || key.IsPending))
        {
            Lift();
            _isChangeUnseen = true;
        }
        else if (key.IsPending)
        {
            key.Forget();
            Hold();
            _isChangeUnseen = true;
        }
    }
}
