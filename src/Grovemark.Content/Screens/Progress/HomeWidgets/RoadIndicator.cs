/*
 * Builds a bar that starts inactive and ignores the pointer, and exposes its controller so that
 * other code can drive it.
 */
namespace Grovemark.Content.Screens.Progress.HomeWidgets;

/// <summary>The character road's bar, which hangs under a top bar while scans fly to it.</summary>
public sealed class RoadIndicator : Plate
{
    public RoadIndicator()
        : base(Theme.Panel)
    {
        (ActiveSelf, Floating, IgnoresPointer) = (false, true, true);
        (Anchor, Pivot, Offset, Size) = (Anchor.BottomRight, Vector2.One, new Vector2(-Theme.Edge, -8), new Vector2(420, 80));
        Children =
        [
            new ProgressBar(KorvalenConfiguration.GetInstance().ScansColor, 40)
            {
                // Clears the 88-wide icon on the left, and on the right the portrait, which takes
                // 72 + 14 = 86.
                Anchor = Anchor.FillWidth,
                Margin = Insets.Symmetric(88),
            }
                .As(out var bar),
            new Image(Icons.Currency.Scan, 88) { Anchor = Anchor.Left, Floating = true }.As(out var icon),
            new Image(null, 72) { Anchor = Anchor.Right, Offset = new Vector2(-14, 0) }.As(out var portrait),
        ];
        // Unscaled time keeps the animation going while the game's time scale is zero.
        var animator = this.SlidingIn(y: 40).Add(new Animator { UnscaledTime = true });
        Controller = Add(new CharacterRoadIndicatorController
        {
            Amount = bar.Label,
            Progress = bar,
            CurrencyIcon = icon,
            CharImage = portrait,
            Animator = animator,
        });
        // Needs Controller to be set already, as HideFinal is bound here. Alpha falls from 1 to 0
        // as the toggle fills, and HideFinal runs once it is full.
        animator.Toggle("hiding", 0.3f, gone => Alpha = 1 - gone, onFull: Controller.HideFinal);
    }

    public CharacterRoadIndicatorController Controller { get; }
}
