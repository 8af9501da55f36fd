/*
 * Holds templates for two kinds of flying reward. Both start from Root, which makes a label that
 * rises and fades, and each adds its own controller and the picture that flies.
 */
namespace Grovemark.Content.Screens.Progress.Parts;

/// <summary>The rewards that fly across the menu.</summary>
public static class DropTemplates
{
    private const float LabelSeconds = 1.8f;
    private const float LabelRise = 110;

    private static readonly ParticleStyle Trail = new()
    {
        Rate = 14,
        Life = 0.7f,
        Speed = 150,
        Size = (44, 12),
        Spin = 200,
        Blending = Blending.Transparent,
    };

    public static Template<CurrencyDropController> Currency { get; } = new(() => Root(out var label, out var animator).Add(
        new CurrencyDropController
        {
            AmountText = label,
            Animator = animator,
            Currency = new(() => new Image(Icons.Currency.Evolution, 76)),
        }));

    /// <summary>
    /// The animator is discarded here but still plays, because Root has already added it to the
    /// widget.
    /// </summary>
    public static Template<GeneratorUpgradeDropController> GeneratorUpgrade { get; } = new(() =>
    {
        var root = Root(out var label, out _);
        var drop = root.AddChild(new Widget
        {
            Children = [new UiParticles(Trail).As(out var trail), new Image(null, 144).As(out var image)],
        });
        return root.Add(new GeneratorUpgradeDropController
        {
            AmountText = label,
            Drop = drop,
            DropImage = image,
            ParticleImage = trail,
        });
    });

    private static Widget Root(out Label label, out Animator animator)
    {
        // The local copy is needed because Rise, a local function, cannot capture an out
        // parameter.
        var text = label = new Heading(size: 72) { Color = Theme.Main, Floating = true };
        animator = new Animator { UnscaledTime = true }.Once(LabelSeconds, Rise, Ease.Linear);
        return new Widget { Name = "Drop", Floating = true, IgnoresPointer = true, Children = [text], Components = [animator] };

        // Runs with t going evenly from 0 to 1 over 1.8 seconds. The label grows from 0.4 to full
        // size by t = 0.18, stays opaque until 0.7 (1.26 seconds), then fades out.
        void Rise(float t)
        {
            text.Scale = new Vector2(0.4f + 0.6f * Easing.Ramp(t, 0, 0.18f, Ease.OutBack));
            text.Offset = new Vector2(0, LabelRise * Ease.OutCubic.Apply(t));
            text.Alpha = 1 - Easing.Ramp(t, 0.7f, 1);
        }
    }
}
