namespace Grovemark.Content.Screens.Progress.Parts;

/// <summary>An icon with a number after it: a price, a reward, a power.</summary>
public sealed class IconValue : Row
{
    public IconValue(Sprite? icon, float size = 36)
    {
        Spacing = size / 5;
        Icon = AddChild(new Image(icon, size * 1.35f));
        Value = AddChild(new Heading(size: size));
    }

    public Image Icon { get; }

    public Label Value { get; }
}
