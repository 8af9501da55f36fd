/*
 * Shows a mission's description, icon and progress after a match. The text gives the final count
 * at once, while the bar takes a second to reach it.
 */
namespace Grovemark.Game.Menu.Results;

/// <summary>A mission's progress, with what this match added to it.</summary>
public sealed class MatchResultMissionCardController : Component
{
    private const float FillSeconds = 1;

    public required Label Header { get; init; }

    public required Image Icon { get; init; }

    public required Slider Slider { get; init; }

    public required Label SliderText { get; init; }

    public void Initialise(KorvalenMission mission, int value, int delta)
    {
        Header.Text = mission.GetDescription();
        Icon.Sprite = mission.Icon;
        SliderText.Text = delta > 0 ? $"{value}/{mission.Count} <color=green>+{delta}</color>" : $"{value}/{mission.Count}";
        Slider.MaxValue = mission.Count;
        // With a value of 7 and a delta of 3 the bar runs from 4 to 7; a negative delta counts as
        // 0, so the bar stays at 7.
        StartRoutine(CountUp.Bar(Slider, value - Math.Max(0, delta), value, FillSeconds));
    }
}
