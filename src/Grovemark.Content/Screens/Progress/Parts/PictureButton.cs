namespace Grovemark.Content.Screens.Progress.Parts;

/// <summary>A button whose face is a sprite that a rule chooses, under a row of content.</summary>
public sealed class PictureButton : ThemedButton
{
    // The captions are a light shade of the face's own colour, and need a darker ground.
    private const float Dimming = 0.86f;

    public PictureButton(float height, params Widget[] content)
        : base(ButtonStyle.Quiet)
    {
        (Height, Face.Enabled) = (height, false);
        Picture = Face.AddChild(new Image { Anchor = Anchor.Fill, Fit = SpriteFit.Stretch, Color = Color.White * Dimming });
        Picture.SiblingIndex = 0;
        AddChild(new Row
        {
            Anchor = Anchor.Fill,
            Margin = new Insets(height / 3, 0, height / 3, height / 10),
            Spacing = height / 8,
            Children = content,
        });
    }

    public Image Picture { get; }
}
