namespace Grovemark.Engine.Ui.Pointing;

/// <summary>
/// A widget, or a component on one, that takes pointer events. Such a widget covers what lies below it, and also gets the
/// events of children that do not listen for them.
/// </summary>
public interface IPointerListener;
