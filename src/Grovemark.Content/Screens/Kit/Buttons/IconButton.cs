using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Kit.Buttons;

/// <summary>A small button that shows only an icon.</summary>
public sealed class IconButton : ThemedButton
{
    public IconButton(
        Sprite icon,
        ButtonStyle style = ButtonStyle.Quiet,
        float size = Theme.ButtonHeight,
        ClickAudioType sound = ClickAudioType.CLICK)
        : base(style, sound)
    {
        Size = new Vector2(size * 1.14f, size);
        Icon = AddChild(new Image(icon, size * 0.64f) { Offset = new Vector2(0, 2) });
    }

    public Image Icon { get; }

    /// <summary>The arrow that leaves a screen. Esc presses it.</summary>
    public static IconButton Back() =>
        new(Icons.Back, ButtonStyle.Side, sound: ClickAudioType.CANCEL) { Name = "Back", IsBack = true, Width = 128 };

    /// <summary>The cross that closes a dialog. Esc presses it.</summary>
    public static IconButton Close() =>
        new(Icons.Close, ButtonStyle.Danger, 68, ClickAudioType.CANCEL) { Name = "Close", IsBack = true };
}
