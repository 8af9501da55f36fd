using System.Runtime.CompilerServices;

namespace Grovemark.Engine.Devices;

/// <summary>
/// The buttons of one device: which are down, and which changed since the last frame. A tap between two frames is both.
/// </summary>
public abstract class ButtonDevice<TButton>
    where TButton : unmanaged, Enum
{
    private ulong _down;
    private ulong _pressed;

    public bool WasAnyPressed => _pressed != 0;

    public bool IsDown(TButton button) => (_down & Bit(button)) != 0;

    public bool WasPressed(TButton button) => (_pressed & Bit(button)) != 0;

    public void Set(TButton button, bool down) => SetAll(down ? _down | Bit(button) : _down & ~Bit(button));

    internal virtual void Release() => SetAll(0);

    internal virtual void EndFrame() => _pressed = 0;

    private static ulong Bit(TButton button) => 1UL << Unsafe.BitCast<TButton, int>(button);

    private void SetAll(ulong down)
    {
        _pressed |= down & ~_down;
        _down = down;
    }
}
