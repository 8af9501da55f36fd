using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Kit.Buttons;

/// <summary>A slanted button with a caption, an icon or both. It is as wide as they need, unless given a width.</summary>
public class ActionButton : ThemedButton
{
    /// <param name="key">The caption's text key; without one, set the label's text from code.</param>
    /// <param name="height">The caption and the icon grow with it.</param>
    public ActionButton(
        string? key,
        ButtonStyle style = ButtonStyle.Side,
        Sprite? icon = null,
        ClickAudioType sound = ClickAudioType.CLICK,
        float height = Theme.ButtonHeight)
        : base(style, sound)
    {
        Height = height;
        Padding = new Insets(height * 0.4f, 4, height * 0.4f, 8);
        Content = AddChild(new Row { Anchor = Anchor.Fill, Spacing = height / 8 });
        Icon = Content.AddChild(new Image(icon, height * 0.62f) { ActiveSelf = icon is not null });
        Label = Content.AddChild(new Heading(key, Math.Max(22, height * 0.4f)));
    }

    public Image Icon { get; }

    public Label Label { get; }

    /// <summary>The row of icon and caption, to add to.</summary>
    public Row Content { get; }
}
