namespace Grovemark.Content.Screens.Menu.Home;

/// <summary>The hand that shows a new player what to press. It starts hidden, and taps at one side of its parent.</summary>
public sealed class PointingHand : Widget
{
    private const float TapSeconds = 0.9f;
    private const float Distance = 64;
    private const float Travel = 16;

    /// <param name="side">The middle of one of the parent's sides.</param>
    public PointingHand(Anchor side)
    {
        (Name, Anchor, ActiveSelf, Floating, IgnoresPointer) = ("Hand", side, false, true, true);
        (Size, Pivot) = (Vector2.One, Anchor.Center.Middle);
        var outwards = (side.Middle - Anchor.Center.Middle) * 2;
        var ring = AddChild(new Image(Icons.Effect.Ring, 160) { Floating = true, Color = Theme.Main });

        // The drawing points up, which is right for a hand below.
        var hand = AddChild(new Image(Icons.Hand, 136) { Floating = true, Rotation = 90 * outwards.X });
        Add(new Animator { UnscaledTime = true }.Loop(TapSeconds, t =>
        {
            hand.Offset = outwards * (Distance + (Travel * Easing.Wave(t)));
            (ring.Scale, ring.Alpha) = (new Vector2(t), 1 - t);
        }));
    }
}
