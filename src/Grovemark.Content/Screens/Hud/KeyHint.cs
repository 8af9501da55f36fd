namespace Grovemark.Content.Screens.Hud;

/// <summary>Names what works a control: its key, or its pad button while the pad is in use.</summary>
internal sealed class KeyHint : Widget
{
    private const float CapHeight = 36;

    private readonly Widget _onKeys;
    private readonly Widget _onPad;

    public KeyHint(string key, string padButton)
        : this(new KeyCap(key, CapHeight), padButton)
    {
    }

    public KeyHint(Widget onKeys, string padButton)
    {
        (Anchor, Pivot, Floating, IgnoresPointer) = (Anchor.Bottom, Anchor.Center.Middle, true, true);
        _onKeys = AddChild(onKeys);
        _onPad = AddChild(new Plate(Theme.Quiet)
        {
            Height = CapHeight,
            Slant = 0,
            Radius = CapHeight,
            Outline = 3,
            Shadow = 3,
            ActiveSelf = false,
            Children = [new Caption(size: 20) { Text = padButton, Margin = Insets.Symmetric(12) }],
        });
    }

    protected override void Animate(float deltaTime)
    {
        _onKeys.SetActive(!InputDevices.IsPadInUse);
        _onPad.SetActive(InputDevices.IsPadInUse);
    }
}
