namespace Grovemark.Content.Screens.Progress.Parts;

/// <summary>The small motions that make a reward look alive.</summary>
public static class RewardMotion
{
    /// <summary>Sparks thrown out in all directions, for something gained.</summary>
    public static ParticleStyle Sparks { get; } = new()
    {
        Burst = 36,
        Life = 1.1f,
        Speed = 1100,
        Drag = 3,
        Gravity = 300,
        Size = (72, 16),
        Spin = 180,
        Color = Theme.Main,
    };

    /// <summary>Pulses with a glow while it is shown: something waits to be claimed.</summary>
    public static T Beckoning<T>(this T button)
        where T : ThemedButton
    {
        button.Face.GlowColor = button.Face.Color.WithAlpha(0.55f);
        return button.With(new Animator { UnscaledTime = true }.Loop(1.4f, t => button.Face.Glow = 14 + 8 * Easing.Wave(t)));
    }

    public static T Bobbing<T>(this T widget, float reach = 8)
        where T : Widget => widget.With(new Animator { UnscaledTime = true }
        .Loop(3, t => widget.Flourish = widget.Flourish with { Shift = new Vector2(0, reach * Easing.Wave(t)) }));
}
