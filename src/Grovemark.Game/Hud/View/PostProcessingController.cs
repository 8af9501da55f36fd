namespace Grovemark.Game.Hud.View;

/// <summary>The damage overlay.</summary>
public sealed class PostProcessingController : Component
{
    public void SetCurrentHealthPercentage(float fraction) => throw new NotImplementedException();
}
