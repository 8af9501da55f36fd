namespace Grovemark.Game.Hud.Controls;

/// <summary>Holds a button of the virtual pad down for as long as it is touched.</summary>
public class OnScreenButton : OnScreenControl, IPressListener
{
    public bool IsTouched { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsTouched = true;
        Send(1);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsTouched = false;
        Send(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsTouched = false;
    }
}
