using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Kit.Buttons;

/// <summary>
/// A raised face that lights up under the pointer, dips when pressed, turns grey when it cannot be used, and clicks.
/// Its children are its content.
/// </summary>
public class ThemedButton : Button
{
    private const float HoverGrowth = 6;
    private const float PressDip = 10;
    private const float Responsiveness = 24;

    private static readonly Color Shine = Color.Hex(0xCFE6FF);

    private readonly Panel _shine;
    private float _hover;
    private float _press;

    public ThemedButton(ButtonStyle style, ClickAudioType sound = ClickAudioType.CLICK, float slant = Theme.Slant)
    {
        Face = AddChild(new Plate(ColorOf(style))
        {
            Anchor = Anchor.Fill,
            Floating = true,
            Slant = slant,
            Bevel = 7,
            Shade = 0.24f,
        });
        _shine = Face.AddChild(new Panel { Anchor = Anchor.Fill, Margin = Theme.Outline, Color = Shine, Alpha = 0 });
        Add(new ButtonClickController { Type = sound });
        if (style == ButtonStyle.Side)
        {
            Face.SideColored();
        }
    }

    /// <summary>The coloured shape, to recolour or reshape.</summary>
    public Panel Face { get; }

    protected virtual bool LooksDisabled => !IsUsable;

    protected static Color ColorOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Main => Theme.Main,
        ButtonStyle.Good => Theme.Good,
        ButtonStyle.Danger => Theme.Danger,
        ButtonStyle.Special => Theme.Special,
        ButtonStyle.Hunter or ButtonStyle.Side => Theme.Hunter,
        ButtonStyle.Monster => Theme.Monster,
        ButtonStyle.Card => Theme.Raised,
        _ => Theme.Quiet,
    };

    protected override void Animate(float deltaTime)
    {
        var step = Maths.Damp(Responsiveness, deltaTime);
        var isHovered = IsHovered && IsUsable;
        _hover = float.Lerp(_hover, isHovered ? 1 : 0, step);
        _press = float.Lerp(_press, isHovered && IsPressed ? 1 : 0, step);

        // The same few units at any size, so that a wide row does not lurch.
        var units = _hover * HoverGrowth - _press * (HoverGrowth + PressDip);
        var growth = units / Math.Max(Theme.ButtonHeight, PlacedRect.Width * 0.6f);
        Flourish = Flourish with { Scale = 1 + growth, Greyness = LooksDisabled ? 1 : 0 };
        _shine.Alpha = 0.13f * _hover * (1 - _press);
        (_shine.Radius, _shine.Slant) = (Face.Radius - Theme.Outline, Face.Slant);
    }
}
