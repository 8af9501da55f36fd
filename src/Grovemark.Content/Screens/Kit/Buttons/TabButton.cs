using static Grovemark.Game.Core.Widgets.ButtonClickController;

namespace Grovemark.Content.Screens.Kit.Buttons;

/// <summary>
/// One of a set of choices. The chosen one is the one that is not interactable, and it takes the side's colour.
/// </summary>
public sealed class TabButton : ActionButton
{
    public TabButton(string? key, Sprite? icon = null, float height = 72)
        : base(key, ButtonStyle.Card, icon, ClickAudioType.SELECT, height) =>
        Chosen = Face.AddChild(new Plate { Anchor = Anchor.Fill, Bevel = 5, Shadow = 0, Alpha = 0 }.SideColored());

    protected override bool LooksDisabled => false;

    private Panel Chosen { get; }

    protected override void Animate(float deltaTime)
    {
        base.Animate(deltaTime);
        Chosen.Alpha = Interactable ? 0 : 1;
        Label.Color = Interactable ? Theme.Muted : Theme.Text;
    }
}
