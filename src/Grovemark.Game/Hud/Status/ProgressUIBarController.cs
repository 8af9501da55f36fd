namespace Grovemark.Game.Hud.Status;

/// <summary>The bar that shows reloading, channelling and collecting.</summary>
public sealed class ProgressUIBarController : Component
{
    public void ShowProgress(float value, string text) => throw new NotImplementedException();

    public void HideProgress() => throw new NotImplementedException();

    public void UnhideProgress() => throw new NotImplementedException();
}
