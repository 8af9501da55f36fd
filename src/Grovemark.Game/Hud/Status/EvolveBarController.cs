namespace Grovemark.Game.Hud.Status;

/// <summary>A monster's progress toward evolving: one pip for each meal that it takes.</summary>
public sealed class EvolveBarController : Component
{
    public required WidgetList Meats { get; init; }

    public required WidgetList Empties { get; init; }

    /// <summary>Has the bool "full".</summary>
    public required Animator Animator { get; init; }

    public void SetProgress(int points, int needed, bool evolved)
    {
        Animator.SceneObject.SetActive(true);
        if (needed > 1)
        {
            Meats.Resize(Math.Min(points, needed));
            Empties.Resize(needed - points);
            Animator.SetBool("full", evolved);
        }
    }

    /// <summary>The pixel of the window at which a collected marker should end.</summary>
    public Vector2 GetFlyToPosition()
    {
        if (Empties.Count > 0)
        {
            return Empties[Empties.Count - 1].ScreenPosition;
        }

        Log.Error("Trying to add to full evolve bar");
        return Meats.Count > 0 ? Meats[0].ScreenPosition : Vector2.Zero;
    }

    public void Hide(bool hide) => SceneObject.SetActive(!hide);
}
