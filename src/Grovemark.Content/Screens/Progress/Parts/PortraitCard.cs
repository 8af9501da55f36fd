namespace Grovemark.Content.Screens.Progress.Parts;

/// <summary>A character's portrait on its rarity card, with its side in the corner and its name along the foot.</summary>
public sealed class PortraitCard : Image
{
    private const float Rim = 8;

    public PortraitCard(float nameSize = 36)
    {
        (Anchor, Fit) = (Anchor.Fill, SpriteFit.Stretch);
        var foot = nameSize * 1.6f;
        var portrait = AddChild(new Image
        {
            Anchor = Anchor.Fill,
            Fit = SpriteFit.Cover,
            Margin = new Insets(Rim, Rim, Rim, Rim + foot),
        });
        var name = new Heading(size: nameSize) { Anchor = Anchor.Fill, Margin = Insets.Symmetric(Theme.Gap) };
        AddChild(new Well { Anchor = Anchor.BottomEdge, Height = foot, Margin = Rim, Radius = 8, Children = [name] });
        Likeness = new CharacterLikeness(
            portrait, name, AddChild(new Image(null, nameSize * 1.6f) { Anchor = Anchor.TopLeft, Margin = 14 }));
    }

    public CharacterLikeness Likeness { get; }
}
