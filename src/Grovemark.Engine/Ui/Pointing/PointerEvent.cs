namespace Grovemark.Engine.Ui.Pointing;

/// <summary>
/// Where the pointer is and how far it has just moved, in pixels with y up, like <see
/// cref="Widget.ScreenPosition"/>.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
