/*
 * Eases one number, _shown, between 0 for off and 1 for on, and derives both the track's colour
 * and the knob's place from it.
 */
namespace Grovemark.Content.Screens.Kit.Fields;

/// <summary>An on/off switch whose knob slides over.</summary>
public sealed class Switch : Toggle
{
    /// <summary>
    /// Half the room the knob leaves in the track: (120 - 60) / 2 = 30 units either way from the
    /// centre.
    /// </summary>
    private const float Travel = 30;

    private readonly Panel _track = new Plate { Anchor = Anchor.Fill, Shadow = 0 };
    private readonly Panel _knob = new Plate(Theme.Text) { Size = new Vector2(60, 56), Bevel = 5, Shade = 0.2f, Shadow = 3 };
    private float? _shown;

    public Switch()
    {
        Size = new Vector2(120, 56);
        Children = [_track, _knob];
        Add(new ButtonClickController());
    }

    protected override void Animate(float deltaTime)
    {
        var target = IsOn ? 1f : 0;
        // On the first call _shown is null and starts at the target, so a switch that is already
        // on appears so without sliding.
        var shown = float.Lerp(_shown ?? target, target, Maths.Damp(22, deltaTime));
        _shown = shown;
        _track.Color = Color.Lerp(Theme.Panel, Theme.Good, shown);
        // Maps 0, 0.5 and 1 to shifts of -30, 0 and 30.
        _knob.Flourish = new Flourish(new Vector2((shown * 2 - 1) * Travel, 0), IsHovered && IsUsable ? 1.08f : 1);
        Flourish = Flourish with { Greyness = IsUsable ? 0 : 1 };
    }
}
