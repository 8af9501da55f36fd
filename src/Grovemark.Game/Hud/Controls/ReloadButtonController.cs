namespace Grovemark.Game.Hud.Controls;

/// <summary>The reload button.</summary>
public sealed class ReloadButtonController : Component
{
    public void SetClickable(bool clickable) => throw new NotImplementedException();
}
