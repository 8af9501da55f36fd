using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Kit.Buttons;

/// <summary>A card or a list row that can be clicked. It keeps its colours when it cannot.</summary>
public class CardButton : ThemedButton
{
    public CardButton(Color? color = null, ClickAudioType sound = ClickAudioType.CLICK)
        : base(ButtonStyle.Card, sound, slant: 0)
    {
        Padding = Theme.Gap;
        (Face.Color, Face.Radius, Face.Bevel) = (color ?? Theme.Raised, Card.CornerRadius, Card.BevelHeight);
    }

    protected override bool LooksDisabled => false;
}
