/*
 * Acts like its base marker until Collected is called. From then on the base no longer positions
 * it, and the Fly routine moves it to the given pixel, shrinks it and has the object destroyed.
 */
namespace Grovemark.Game.Hud.Markers;

/// <summary>Marks something to pick up or eat, and can fly off to where it is counted.</summary>
public sealed class CollectAlertUIController : AlertUIController
{
    private const float ShrinkStart = 0.7f;
    private const float ShrinkSeconds = 0.3f;
    private const float Arrived = 0.1f;
    private const float LingerSeconds = 1;

    private bool _collected;

    /// <param name="flyTo">A pixel of the window.</param>
    public void Collected(Vector2 flyTo)
    {
        // IsTerminated turns a later Hide into a no-op, and _collected keeps LateUpdate from
        // pulling the marker back to its world point.
        IsTerminated = _collected = true;
        Animator.SetBool("Collecting", true);
        StartRoutine(Fly(flyTo));
    }

    protected override void UpdateScreenPosition()
    {
        if (!_collected)
        {
            base.UpdateScreenPosition();
        }
    }

    private IEnumerator<Wait> Fly(Vector2 target)
    {
        var (position, scale) = (Widget.ScreenPosition, Widget.Scale.X);
        // The whole distance is covered per second, so a flight takes about one second however
        // long the way is.
        var speed = Vector2.Distance(position, target);
        for (var elapsed = 0f; Vector2.Distance(position, target) > Arrived; elapsed += Time.Delta)
        {
            position += (target - position).ClampedTo(speed * Time.Delta);
            Widget.ScreenPosition = position;
            // From a scale of 1 it stays full until 0.7 s, is 0.5 at 0.85 s and 0 at 1 s.
            Widget.Scale = new Vector2(Math.Clamp(scale - ((elapsed - ShrinkStart) / ShrinkSeconds), 0, scale));
            yield return Wait.Frame;
        }

        SceneObject.DestroyAfter(LingerSeconds);
    }
}
