namespace Grovemark.Content.Screens.Kit.Fields;

/// <summary>A text field in a dark well, whose rim lights up while it has the keyboard.</summary>
public sealed class InputBox : TextField
{
    private readonly Well _well = new() { Anchor = Anchor.Fill, Floating = true, Outline = 3 };

    public InputBox(string? placeholderKey = null)
    {
        Size = new Vector2(560, 80);
        Padding = Insets.Symmetric(24);
        AddChild(_well).SiblingIndex = 0;
        (Label.FontSize, Label.Color) = (34, Theme.Text);
        (Placeholder.FontSize, Placeholder.Italic) = (30, true);
        if (placeholderKey is not null)
        {
            Placeholder.Localized(placeholderKey);
        }
    }

    protected override void Animate(float deltaTime) =>
        _well.OutlineColor = IsFocused ? Theme.Main : IsHovered ? Theme.Muted : Theme.Quiet;
}
