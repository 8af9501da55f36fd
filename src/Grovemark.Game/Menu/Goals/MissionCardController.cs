/*
 * Draws one mission on a card and pays out its reward. ShowMission must come before Claim, because
 * it stores the mission and the index that Claim uses. SetProgress only changes the view and
 * decides whether the claim button can be reached.
 */
namespace Grovemark.Game.Menu.Goals;

/// <summary>A mission with its progress, and its claim button once it is finished.</summary>
public sealed class MissionCardController : Component
{
    private KorvalenMission? _mission;
    private int _index;

    public required Image Icon { get; init; }

    public required Label Header { get; init; }

    public required Label Description { get; init; }

    public required Label Reward { get; init; }

    public required SceneObject ClaimButton { get; init; }

    public required CurrencyDropOrigin CurrencyDrop { get; init; }

    public required Slider ProgressBar { get; init; }

    public required Label ProgressText { get; init; }

    public void ShowMission(KorvalenMission mission, int index)
    {
        (_mission, _index) = (mission, index);
        Icon.Sprite = mission.Icon;
        Header.Text = MenuText.Localized(mission.MissionName);
        (Description.Text, Reward.Text) = (mission.GetDescription(), $"{mission.Reward}");
    }

    public void SetProgress(int current, int max)
    {
        ProgressText.Text = $"{current}/{max}";
        // The bar and the claim button exclude each other: 3/5 shows the bar, while 5/5 or more
        // shows the button.
        ProgressBar.SetActive(current < max);
        ProgressBar.ShowProgress(current, max);
        ClaimButton.SetActive(current >= max);
    }

    public void Claim()
    {
        if (_mission is { } mission)
        {
            // Emptying the field before the payout makes a second press do nothing until
            // ShowMission stores a mission again.
            _mission = null;
            CurrencyDrop.Drop(CurrencyType.MISSION_TOKEN, mission.Reward);
            MissionsManager.Instance.MissionClaimed(_index);
        }
    }
}
