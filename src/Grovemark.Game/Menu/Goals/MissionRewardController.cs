namespace Grovemark.Game.Menu.Goals;

/// <summary>A reward on the track that mission tokens buy.</summary>
public sealed class MissionRewardController : Component
{
    public required Image Image { get; init; }

    public required Label Name { get; init; }

    public required Label Amount { get; init; }

    public void Initialise(KorvalenReward reward) =>
        (Image.Sprite, Amount.Text, Name.Text) = (reward.Image, $"{reward.GetAmount()}", reward.GetName());
}
