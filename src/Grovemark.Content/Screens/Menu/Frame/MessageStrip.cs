/*
 * Builds the strip for short messages and returns the controller that has its text and animator.
 * The strip starts inactive inside a full-size widget that lets the pointer through. Its animator
 * fades it in, waits for the "hide" trigger, then fades it out and calls the hider.
 */
namespace Grovemark.Content.Screens.Menu.Frame;

/// <summary>The ribbon on which the menu shows a short message.</summary>
public static class MessageStrip
{
    private const float FadeSeconds = 0.18f;

    public static MenuMessagesController Build()
    {
        var text = new Heading(size: 40) { RichText = false };
        var strip = new Plate(Theme.Panel)
        {
            ActiveSelf = false,
            Anchor = Anchor.Top,
            Offset = new Vector2(0, -(Theme.TopBarHeight + Theme.Gap)),
            Padding = Insets.Symmetric(64, 20),
            OutlineColor = Theme.Main,
            Children = [text],
        };
        var hider = strip.Add(new MenuMessageHider());
        var animator = new Animator { UnscaledTime = true };
        var show = animator.State("show", FadeSeconds).Tween(0, 1, Show, Ease.OutCubic);
        // Hiding plays the same tween backwards, and PerformHide runs only at its end, so the fade
        // is seen in full.
        var hide = animator.State("hide", FadeSeconds).Tween(1, 0, Show).OnEnd(hider.PerformHide);
        show.To(hide).OnTrigger("hide");
        return new Widget { Name = "Messages", Anchor = Anchor.Fill, IgnoresPointer = true, Children = [strip] }
            .Add(new MenuMessagesController { Text = text, Animator = strip.Add(animator) });

        // Halfway, at a share of 0.5, the strip has an alpha of 0.5 and a scale of 0.9.
        void Show(float share) => (strip.Alpha, strip.Scale) = (share, new Vector2(float.Lerp(0.8f, 1, share)));
    }
}
