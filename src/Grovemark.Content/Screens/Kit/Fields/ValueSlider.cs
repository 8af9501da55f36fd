/*
 * Makes a progress bar draggable by giving it a knob as its Handle and a SliderGrip.
 */
namespace Grovemark.Content.Screens.Kit.Fields;

/// <summary>A bar with a knob that the player drags.</summary>
public sealed class ValueSlider : ProgressBar
{
    private const float KnobHeight = 56;

    private readonly Panel _knob = new Plate(Theme.Text)
    {
        Size = new Vector2(40, KnobHeight),
        Bevel = 5,
        Shade = 0.2f,
        Radius = 12,
    };

    public ValueSlider()
    {
        Size = new Vector2(440, KnobHeight);
        // Half the knob's width of 40, so that the knob stays inside the slider at both ends.
        Padding = Insets.Symmetric(20);
        // Leaves a track 56 - 2 * 12 = 32 high, the default height for which the base constructor
        // chose its rim and radius.
        Track.Margin = Insets.Symmetric(0, 12);
        Handle = AddChild(_knob);
        Grip = Add(new SliderGrip());
    }

    public SliderGrip Grip { get; }

    protected override void Animate(float deltaTime) =>
        _knob.Flourish = Flourish.None with { Scale = IsUsable && (IsHovered || IsPressed) ? 1.12f : 1 };
}
