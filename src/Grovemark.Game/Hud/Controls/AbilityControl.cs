namespace Grovemark.Game.Hud.Controls;

/// <summary>The button or joystick of one ability.</summary>
public sealed class AbilityControl : Component
{
    public void SetIcon(Sprite icon) => throw new NotImplementedException();

    public void Disable(bool disabled) => throw new NotImplementedException();
}
