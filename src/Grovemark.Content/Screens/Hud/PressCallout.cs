namespace Grovemark.Content.Screens.Hud;

/// <summary>Bobs over an ability's slot while a tutorial waits for it, and says what to press.</summary>
internal sealed class PressCallout : Widget
{
    private const float Lift = 190;
    private const float Bob = 12;
    private const float BobsPerSecond = 1.4f;

    private readonly AbilityControl _slot;
    private readonly Widget _bubble;

    public PressCallout(AbilityControl slot, string key, string padButton)
    {
        (_slot, Floating, IgnoresPointer) = (slot, true, true);
        var cap = new KeyHint(key, padButton, height: 80) { Floating = false, Anchor = Anchor.Center };
        _bubble = AddChild(new Plate(Theme.Panel)
        {
            ActiveSelf = false,
            Width = 176,
            Slant = 0,
            Padding = 16,
            Glow = 24,
            OutlineColor = Theme.Main,
            Children = [new Column { Spacing = 8, Children = [new Heading("TutorialPress", 32) { Width = 144, Color = Theme.Main }, cap] }],
        }.PoppingIn());
    }

    protected override void Animate(float deltaTime)
    {
        _bubble.SetActive(_slot.IsTutorialOn);
        if (_slot.IsTutorialOn)
        {
            Offset = new Vector2(0, Lift + (Bob * Easing.Wave(Time.Real * BobsPerSecond)));
        }
    }
}
