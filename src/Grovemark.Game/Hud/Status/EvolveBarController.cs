namespace Grovemark.Game.Hud.Status;

/// <summary>A monster's progress toward evolving.</summary>
public sealed class EvolveBarController : Component
{
    public void SetProgress(int points, int needed, bool evolved) => throw new NotImplementedException();
}
