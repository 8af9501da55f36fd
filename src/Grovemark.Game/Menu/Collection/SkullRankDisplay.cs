namespace Grovemark.Game.Menu.Collection;

/// <summary>A character's rank, and how far its skulls have come towards the next.</summary>
public sealed record SkullRankDisplay(Label Rank, Label SkullCount, Slider SkullCountSlider)
{
    public void Show(PlayerCharacter character)
    {
        var manager = SkullsManager.Instance;
        var (rank, skulls) = (manager.GetCharacterRank(character), manager.GetCharacterSkulls(character));
        var (reached, next) = (manager.GetSkullsForRank(rank), manager.GetSkullsForRank(rank + 1));
        Rank.Text = $"{rank}";
        SkullCount.Text = $"{skulls}/{next}";
        SkullCountSlider.Value = Maths.InverseLerp(reached, next, skulls);
    }
}
