/*
 * Holds two versions of a hint and shows the one that fits the input device in use. The choice is
 * made again on each Animate, so the hint follows a player who switches device mid-match.
 */
namespace Grovemark.Content.Screens.Hud;

/// <summary>Names what works a control: its key, or its pad button while the pad is in use.</summary>
internal sealed class KeyHint : Widget
{
    private const float CapHeight = 36;

    private readonly Widget _onKeys;
    private readonly Widget _onPad;

    public KeyHint(string key, string padButton, float height = CapHeight)
        : this(new KeyCap(key, height), padButton, height)
    {
    }

    /// <summary>
    /// Floats centred on its parent's bottom edge and lets the pointer through to the control. The
    /// pad's text is half the height but at least 20: a height of 36 gives 20, and 80 gives 40.
    /// </summary>
    public KeyHint(Widget onKeys, string padButton, float height = CapHeight)
    {
        (Anchor, Pivot, Floating, IgnoresPointer) = (Anchor.Bottom, Anchor.Center.Middle, true, true);
        _onKeys = AddChild(onKeys);
        _onPad = AddChild(new Plate(Theme.Quiet)
        {
            Height = height,
            Slant = 0,
            Radius = height,
            Outline = 3,
            Shadow = 3,
            ActiveSelf = false,
            Children = [new Caption(size: Math.Max(20, height / 2)) { Text = padButton, Margin = Insets.Symmetric(height / 3) }],
        });
    }

    protected override void Animate(float deltaTime)
    {
        _onKeys.SetActive(!InputDevices.IsPadInUse);
        _onPad.SetActive(InputDevices.IsPadInUse);
    }
}
