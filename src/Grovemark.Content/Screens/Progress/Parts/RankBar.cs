namespace Grovemark.Content.Screens.Progress.Parts;

/// <summary>A character's rank on its emblem, and a bar of its skulls towards the next.</summary>
public sealed class RankBar : Widget
{
    public RankBar(float height)
    {
        Height = height;
        Bar = AddChild(new ProgressBar(Theme.Main, height * 0.56f)
        {
            Anchor = Anchor.FillWidth,
            Margin = new Insets(Left: height * 0.7f),
        });
        Bar.AddChild(new Image(Icons.Currency.Skull, height * 0.66f) { Anchor = Anchor.Right, Floating = true });
        Display = new SkullRankDisplay(AddChild(new RankEmblem(height) { Anchor = Anchor.Left }).Number, Bar.Label, Bar);
    }

    public ProgressBar Bar { get; }

    public SkullRankDisplay Display { get; }
}
